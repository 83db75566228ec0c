namespace Quillmere.Platform.Outside;

/// <summary>
/// Everything of one run that lies beyond the machine. The defaults are stand-ins that show nothing and send nothing. Every service
/// calls back on the run's own thread.
/// </summary>
public sealed record OutsideServices
{
    public IDevice Device { get; init; } = new Desk();

    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();

    public IConsent Consent { get; init; } = new NoConsent();

    public IRemoteSettings RemoteSettings { get; init; } = new NoRemoteSettings();

    public IAdMediation Mediation { get; init; } = new NoMediation();

    public IAppOpenAds AppOpenAds { get; init; } = new NoAppOpenAds();

    public IAudioAds AudioAds { get; init; } = new NoAudioAds();

    public IAttribution Attribution { get; init; } = new NoAttribution();

    public INotifications Notifications { get; init; } = new ListedNotifications();

    /// <summary>The one real service. It is given no address unless the player's settings name a host.</summary>
    public IWeb Web { get; init; } = new Web();
}
