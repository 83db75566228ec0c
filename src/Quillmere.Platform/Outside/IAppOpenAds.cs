namespace Quillmere.Platform.Outside;

public enum AppState
{
    Background,
    Foreground,
}

public enum AppOpenEvent
{
    Opened, Seen, Clicked, Closed, OpenFailed,
}

/// <summary>The service behind the ad that shows when the application opens or comes back. The application is paused meanwhile.</summary>
public interface IAppOpenAds
{
    event Action<AppState>? AppStateChanged;

    /// <summary>What revenue reports call this service.</summary>
    string Name { get; }

    void Start(Action started);

    /// <summary>Answers with an ad, with an error text, or, when the service misbehaves, with neither.</summary>
    void Load(string unit, Action<IAppOpenAd?, string?> answered);
}

public interface IAppOpenAd : IDisposable
{
    event Action<AppOpenEvent>? Reported;

    /// <summary>Gives the amount in millionths, and its currency code.</summary>
    event Action<long, string>? Paid;

    void Show();
}
