/*
 * Connects the services and routes mediation reports to the banner, interstitial and video code.
 * InitAwake attaches the handlers and begins the settings fetch but requests no banner or
 * interstitial; that waits for InitLoadAds, which the consent steps call and may call again after
 * a new answer. The flags isInitMediation and isInitAppOpen keep such repeats from starting
 * mediation or watching the app state twice. OnDestroy detaches the mediation and app-state
 * handlers.
 */
namespace Quillmere.Game.Services;

/// <summary>Drives every ad service. Screens reach it through <see cref="Ads_Controller"/>.</summary>
public sealed partial class AdsManager : SingletonAllScene<AdsManager>
{
    private const int MostReloads = 3;

    private static readonly Dictionary<string, string> MediationMetadata = new() { ["do_not_sell"] = "false", ["cache_mode"] = "images" };

    public string sdkKeyMediation = "";
    public string sdkKeyMediation_IOS = "";

    private bool isInitMediation;
    private bool isInitAppOpen;
    private int CountLoadBanner;

    private OutsideServices Outside => Engine.Outside;

    private IAdMediation Mediation => Outside.Mediation;

    /// <summary>Starts the ad services, or tells them of a new answer to the consent question.</summary>
    public void InitLoadAds(bool isConsent)
    {
        Outside.AppOpenAds.Start(Watch_App_State);
        // Earlier failures no longer count, so the load below gets its full number of retries.
        countLoadIntertitical = 0;
        if (!isInitMediation)
            Start_Mediation();
        // Consent is passed on at each call, not just the first, so a changed answer reaches
        // mediation before the loads below.
        Mediation.SetConsent(isConsent);
        LoadBanner();
        LoadInterstitial();
    }

    public void LoadBanner() => Mediation.LoadBanner();

    /// <summary>
    /// Without a network this hides the banner rather than leaving it as it was.
    /// </summary>
    public void showBanner() => Mediation.SetBannerVisible(UtilGame.IsConnectionNetwork());

    public void HideBanner() => Mediation.SetBannerVisible(false);

    protected override void InitAwake()
    {
        Mediation.Reported += On_Mediation_Event;
        Mediation.ImpressionMade += ImpressionDataReadyEvent;
        btn_X_ads?.Click += _Btn_Close_Loading_Ads_OnClick;
        initRemoteConfig();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Mediation.Reported -= On_Mediation_Event;
        Mediation.ImpressionMade -= ImpressionDataReadyEvent;
        Outside.AppOpenAds.AppStateChanged -= OnAppStateChanged;
    }

    protected override void OnPause(bool paused)
    {
        Mediation.SetPaused(paused);
        // FetchComplete starts the audio service only under this setting, so otherwise it is not
        // told of pauses.
        if (AB_Audio_ADS == AudioAdsOn)
            Outside.AudioAds.SetPaused(paused);
    }

    private static void Log_Ad_Event(string name) => HandleAnalytics.Instance?.LogEventWithString(name);

    private string For_This_Device(string first, string second) => Outside.Device.UsesSecondAdKeys ? second : first;

    private void Start_Mediation()
    {
        string key = For_This_Device(sdkKeyMediation, sdkKeyMediation_IOS);
        Mediation.Start(new(key, RewardsOnDevice: true, ChecksItself: true, WatchesNetwork: true, MediationMetadata));
        isInitMediation = true;
    }

    private void On_Mediation_Event(MediationEvent what)
    {
        Log.Trace($"Ads: {what}");
        // Each handler ignores the kinds it has no case for, so a report can go to all three.
        On_Banner_Event(what);
        On_Interstitial_Event(what);
        On_Video_Event(what);
    }

    private void On_Banner_Event(MediationEvent what)
    {
        switch (what)
        {
            case MediationEvent.BannerLoaded:
                CountLoadBanner = 0;
                break;
            case MediationEvent.BannerLoadFailed:
                // Three failures in a row each bring a new request at once; the fourth stops, and
                // a loaded banner sets the count back to 0.
                if (++CountLoadBanner <= MostReloads)
                    LoadBanner();
                break;
            case MediationEvent.BannerPresented:
                Outside.Analytics.Record("ADS_BANNER_TOTAL");
                break;
        }
    }
}
