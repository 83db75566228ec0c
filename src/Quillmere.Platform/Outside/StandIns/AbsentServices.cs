namespace Quillmere.Platform.Outside;

// What stands where a desktop has no service. Each accepts every call, and answers a frame later where an answer is awaited.

/// <summary>Needs no form and allows no ads.</summary>
public sealed class NoConsent : IConsent
{
    public bool AllowsAdRequests => false;

    public void Forget() { }

    public void Refresh(bool underAgeOfConsent, Action<string?> answered) => Tween.After(0, () => answered(null));

    public void ShowFormIfNeeded(Action<string?> dismissed) => Tween.After(0, () => dismissed(null));
}

/// <summary>Fails every fetch.</summary>
public sealed class NoRemoteSettings : IRemoteSettings
{
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

    public void Fetch(Action<bool> finished) => Tween.After(0, () => finished(false));

    public void Activate() { }

    public string Read(string key) => "";
}

public sealed class NoAttribution : IAttribution
{
    public void Report(AdRevenue revenue) { }
}
