/*
 * Stands in for the ad services where there are none, so that callers run their usual failure
 * paths. Answers go through a timer of zero seconds, which completes at its first step, so a
 * caller never hears back from inside its own call. The timers have no owner, so no destroyed
 * object can cancel an answer.
 */
namespace Quillmere.Platform.Outside;

/// <summary>Never has an ad: every load fails a frame later.</summary>
public sealed class NoMediation : IAdMediation
{
    public event Action<MediationEvent>? Reported;

    /// <summary>
    /// Never raised, so handlers are not kept.
    /// </summary>
    public event Action<AdImpression>? ImpressionMade { add { } remove { } }

    public string Name => "none";

    public bool HasInterstitial => false;

    public bool HasVideo => false;

    public void Start(MediationSetup setup) => ReportLater(MediationEvent.Started);

    public void SetConsent(bool given) { }

    public void SetPaused(bool paused) { }

    public void LoadBanner() => ReportLater(MediationEvent.BannerLoadFailed);

    public void SetBannerVisible(bool visible) { }

    public void LoadInterstitial() => ReportLater(MediationEvent.InterstitialLoadFailed);

    public void ShowInterstitial() => ReportLater(MediationEvent.InterstitialShowFailed);

    public void ShowVideo() => ReportLater(MediationEvent.VideoShowFailed);

    /// <summary>
    /// The handlers are looked up when the timer fires, so one added just after the call still
    /// hears the event.
    /// </summary>
    private void ReportLater(MediationEvent what) => Tween.After(0, () => Reported?.Invoke(what));
}

/// <inheritdoc cref="NoMediation"/>
public sealed class NoAppOpenAds : IAppOpenAds
{
    public event Action<AppState>? AppStateChanged { add { } remove { } }

    public string Name => "none";

    public void Start(Action started) => Tween.After(0, started);

    /// <summary>
    /// No ad and an error text together take the caller's path for a failed load.
    /// </summary>
    public void Load(string unit, Action<IAppOpenAd?, string?> answered) => Tween.After(0, () => answered(null, "there is no ad service"));
}

/// <summary>Accepts every call and never has an ad.</summary>
public sealed class NoAudioAds : IAudioAds, IAudioAdUnit
{
    public event Action<AudioAdEvent>? Reported { add { } remove { } }

    public event Action<double, string>? ImpressionMade { add { } remove { } }

    public bool HasAd => false;

    public void Start(AudioAdSetup setup, Action<string?> answered) { }

    public void SetPaused(bool paused) { }

    /// <summary>
    /// The service is its own unit, shared by all callers, which works because it holds no state
    /// and disposing it does nothing.
    /// </summary>
    public IAudioAdUnit CreateUnit(AudioAdLayout layout) => this;

    public void Show() { }

    public void Close() { }

    public void Dispose() { }
}
