namespace Quillmere.Platform.Outside;

public enum AudioAdPlace
{
    TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public enum AudioAdKind
{
    Banner, RewardedBanner, Logo, RewardedLogo,
}

public enum AudioAdReward
{
    InLevel, EndOfLevel,
}

public enum AudioAdButton
{
    Mute, Close, None,
}

public enum AudioAdEvent
{
    Available, Unavailable, Shown, Closed, ClosedByUser, Clicked, Rewarded,
}

/// <summary>How the audio ad service is to start.</summary>
public sealed record AudioAdSetup(string Key, string StoreId, string PlayerId, bool LogsDetails, bool AsksToTrack);

/// <summary>How an audio ad looks and what it gives.</summary>
public sealed record AudioAdLayout(
    AudioAdKind Kind,
    (AudioAdPlace Place, int X, int Y, int Size) Logo,
    (AudioAdPlace Place, int X, int Y) Popup,
    (AudioAdReward When, int Value) Reward,
    Color ProgressBar,
    (AudioAdButton Kind, float Delay) Button,
    AudioAdPlace Banner);

/// <summary>The service behind ads that are heard while play goes on.</summary>
public interface IAudioAds
{
    /// <summary>Answers with an error text, or none.</summary>
    void Start(AudioAdSetup setup, Action<string?> answered);

    void SetPaused(bool paused);

    IAudioAdUnit CreateUnit(AudioAdLayout layout);
}

public interface IAudioAdUnit : IDisposable
{
    event Action<AudioAdEvent>? Reported;

    /// <summary>Gives the revenue in US dollars, and the country.</summary>
    event Action<double, string>? ImpressionMade;

    bool HasAd { get; }

    void Show();

    void Close();
}
