/*
 * Implements the outside service interfaces in one object, so that a test can play the outside
 * world. Calls from the game are mostly written to Diary through Note, while callbacks whose
 * timing matters are kept until the test invokes them. The Raise methods send events the other
 * way, into the game. Remote settings are a dictionary that takes the defaults first and then the
 * values given to Serve.
 */
namespace Quillmere.Tests.Game.Services;

/// <summary>Outside services that do only what a test tells them, and keep a diary of what they are asked.</summary>
public sealed class ScriptedServices : IConsent, IRemoteSettings, IAdMediation, IAppOpenAds, IAudioAds, IAnalytics, IAttribution
{
    /// <summary>
    /// Later writes win, so defaults set after a Serve would overwrite what it served. Reading a
    /// key that was never set throws.
    /// </summary>
    private readonly Dictionary<string, string> remote = [];
    /// <summary>
    /// Null until the game starts a fetch, so Serve throws if it is called before that.
    /// </summary>
    private Action<bool>? fetched;

    public event Action<MediationEvent>? Reported;

    public event Action<AdImpression>? ImpressionMade;

    public event Action<AppState>? AppStateChanged;

    public List<string> Diary { get; } = [];

    public List<AdRevenue> Revenues { get; } = [];

    public Action<string?>? ConsentAsked { get; private set; }

    public Action<string?>? FormShown { get; private set; }

    /// <summary>
    /// Holds the game's callback from its latest app-open load. A test answers that load by
    /// invoking it, with either an ad or an error.
    /// </summary>
    public Action<IAppOpenAd?, string?>? AppOpenAsked { get; private set; }

    /// <summary>
    /// Made on first use and then kept, so the app-open ad and the audio unit are the same object
    /// and write to this diary.
    /// </summary>
    public ScriptedAd Ad => field ??= new(Diary);

    /// <summary>The call that throws, if any.</summary>
    public string? Broken { get; set; }

    public bool AllowsAdRequests => false;

    public bool HasInterstitial { get; set; }

    public bool HasVideo { get; set; }

    public string Name => "scripted";

    public OutsideServices All => new()
    {
        Consent = this,
        RemoteSettings = this,
        Mediation = this,
        AppOpenAds = this,
        AudioAds = this,
        Analytics = this,
        Attribution = this,
    };

    /// <summary>
    /// Handlers run in the order given and before this returns.
    /// </summary>
    public void Raise(params MediationEvent[] events) => Array.ForEach(events, what => Reported?.Invoke(what));

    public void Raise(AdImpression impression) => ImpressionMade?.Invoke(impression);

    public void Raise(AppState state) => AppStateChanged?.Invoke(state);

    /// <summary>Ends the fetch with the defaults, and these values over them.</summary>
    public void Serve(params (string Key, string Value)[] values)
    {
        Array.ForEach(values, entry => remote[entry.Key] = entry.Value);
        fetched!(true);
    }

    void IConsent.Forget() => Note("forget consent");

    void IConsent.Refresh(bool underAgeOfConsent, Action<string?> answered) => ConsentAsked = answered;

    /// <summary>
    /// The callback is kept only if the note succeeds, so a broken "form" leaves FormShown as it
    /// was.
    /// </summary>
    void IConsent.ShowFormIfNeeded(Action<string?> dismissed) => Note("form", () => FormShown = dismissed);

    void IRemoteSettings.SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        defaults.ToList().ForEach(entry => remote[entry.Key] = $"{entry.Value}");

    void IRemoteSettings.Fetch(Action<bool> finished) => fetched = finished;

    void IRemoteSettings.Activate() => Note("activate");

    string IRemoteSettings.Read(string key) => remote[key];

    void IAdMediation.Start(MediationSetup setup) => Note("start");

    void IAdMediation.SetConsent(bool given) => Note($"consent {given}");

    void IAdMediation.LoadBanner() => Note("load banner");

    void IAdMediation.SetBannerVisible(bool visible) => Note(visible ? "banner on" : "banner off");

    void IAdMediation.LoadInterstitial() => Note("load interstitial");

    void IAdMediation.ShowInterstitial() => Note("show interstitial");

    void IAdMediation.ShowVideo() => Note("show video");

    /// <summary>
    /// Answers within the call, as the audio start and the analytics check do, so a test has no
    /// step to take for them.
    /// </summary>
    void IAppOpenAds.Start(Action started) => started();

    void IAppOpenAds.Load(string unit, Action<IAppOpenAd?, string?> answered) => Note("load app-open", () => AppOpenAsked = answered);

    void IAudioAds.Start(AudioAdSetup setup, Action<string?> answered) => answered(null);

    IAudioAdUnit IAudioAds.CreateUnit(AudioAdLayout layout) => Ad;

    void IAnalytics.Prepare(Action<AnalyticsReadiness> answered) => answered(AnalyticsReadiness.Available);

    void IAnalytics.StartCollecting(string signUpMethod) => Note("collect");

    /// <summary>
    /// Gives one line per event, the name first and then name=value pairs in the order passed.
    /// Values are written the same way under any culture, so tests can compare the text.
    /// </summary>
    void IAnalytics.Record(string name, params (string Name, object Value)[] parameters) =>
        Note(string.Join(' ', parameters.Select(entry => $"{entry.Name}={Invariant.Text(entry.Value)}").Prepend(name)));

    void IAnalytics.Release() => Note("release");

    void IAttribution.Report(AdRevenue revenue) => Revenues.Add(revenue);

    public void SetPaused(bool paused) => Note($"paused {paused}");

    private void Note(string call, Action? then = null)
    {
        // Throws before the diary entry and the follow-up, so a broken call leaves neither behind.
        if (call == Broken)
            throw new InvalidOperationException($"The script broke '{call}'.");
        Diary.Add(call);
        then?.Invoke();
    }
}
