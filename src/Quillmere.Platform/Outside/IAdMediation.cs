namespace Quillmere.Platform.Outside;

public enum MediationEvent
{
    Started,
    BannerLoaded, BannerLoadFailed, BannerClicked, BannerPresented, BannerDismissed, BannerLeftApplication,
    InterstitialReady, InterstitialLoadFailed, InterstitialOpened, InterstitialClicked, InterstitialShown, InterstitialShowFailed,
    InterstitialClosed,
    VideoAvailable, VideoUnavailable, VideoOpened, VideoClicked, VideoRewarded, VideoShowFailed, VideoClosed,
}

/// <summary>One showing of a mediated ad; the revenue is in US dollars, when it is known.</summary>
public sealed record AdImpression(double? Revenue, string Network, string Unit, string Placement, string Instance);

/// <summary>How the mediation service is to start.</summary>
public sealed record MediationSetup(
    string AppKey, bool RewardsOnDevice, bool ChecksItself, bool WatchesNetwork, IReadOnlyDictionary<string, string> Metadata);

/// <summary>The service behind banners, interstitials and rewarded videos.</summary>
public interface IAdMediation
{
    event Action<MediationEvent>? Reported;

    event Action<AdImpression>? ImpressionMade;

    /// <summary>What revenue reports call this service.</summary>
    string Name { get; }

    bool HasInterstitial { get; }

    bool HasVideo { get; }

    void Start(MediationSetup setup);

    void SetConsent(bool given);

    void SetPaused(bool paused);

    /// <summary>Loads a banner of the service's own size for the bottom of the screen.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();
}
