/*
 * Holds at most one loaded app-open ad and replaces it after each showing. LoadAppOpen requests an
 * ad, On_App_Open_Loaded keeps it and attaches the handlers, and On_App_Open_Event requests the
 * next one when the ad closes or fails to open. OnAppStateChanged shows the held ad on a return to
 * the foreground, subject to a cool-down and to the showing marks kept for interstitials and
 * videos. A load that is given up, or the end of a showing, also releases the start-up screen.
 */
namespace Quillmere.Game.Services;

// The ad that shows once during start-up, and when the player comes back to the app.
public sealed partial class AdsManager
{
    private const int MostRepeatsOfEmptyLoads = 2;

    public string AD_UNIT_APP_OPEN = "";
    public string AD_UNIT_IOS = "";

    private IAppOpenAd? _appOpenAd;
    private bool isShowingAd;
    private bool isResumeShowAD;
    private int CountADLoadAOA;

    public bool IsAdAvailable => _appOpenAd is not null;

    /// <summary>Replaces the held ad. With <paramref name="show"/>, it also tells the start-up screen that consent is settled.</summary>
    public void LoadAppOpen(bool show)
    {
        _appOpenAd?.Dispose();
        _appOpenAd = null;
        Outside.AppOpenAds.Load(For_This_Device(AD_UNIT_APP_OPEN, AD_UNIT_IOS), On_App_Open_Loaded);
        if (!show || !m_Is_Loading_Start_Game)
            return;
        StartScreen?.Set_Is_Stop_Loading(false);
        StartScreen?.Set_Is_Agree_CMP();
    }

    public void ShowAdIfAvailable()
    {
        if (_appOpenAd is null || isShowingAd)
            Log.Trace($"NULL IsAdAvailable {isShowingAd}");
        else
            _appOpenAd.Show();
    }

    public bool isCheckCanShowADResume()
    {
        Log.Trace($"Resume ad: cool-down over {isCanshowADReumseCheck}, setting {AdSetting_Resume}");
        return isCanshowADReumseCheck && !isShowingIntertitial && !isShowingVideoReweard && AdSetting_Resume > 0;
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Trace($"App state: {state}");
        // While this saved flag is set, a state change only clears it, whatever the state, so no
        // ad shows for that change.
        if (DataSaved.Get_On_Start_Root_Manager())
        {
            DataSaved.Set_On_Start_Root_Manager(false);
        }
        else if (state == AppState.Foreground && isCheckCanShowADResume() && IsAdAvailable)
        {
            isResumeShowAD = true;
            ShowAdIfAvailable();
        }
    }

    private static void Release_Start_Screen()
    {
        StartScreen?.Set_Is_Stop_Loading(false);
        StartScreen?.Loading_Done();
    }

    private void Watch_App_State()
    {
        // InitLoadAds passes this method to Start on each call, so the flag keeps the handler from
        // being added twice and running twice per change.
        if (!isInitAppOpen)
            Outside.AppOpenAds.AppStateChanged += OnAppStateChanged;
        isInitAppOpen = true;
    }

    private void On_App_Open_Loaded(IAppOpenAd? ad, string? error)
    {
        Log.Trace(error is not null ? $"App open ad failed to load an ad with error : {error}"
            : ad is not null ? "App open ad loaded" : "App open ad: unexpectedly, neither an ad nor an error");
        if (error is null && ad is not null)
        {
            _appOpenAd = ad;
            RegisterEventHandlers(ad);
        }
        else if (error is null && CountADLoadAOA < MostRepeatsOfEmptyLoads)
        {
            // Counts 0 and 1 allow a repeat; a third empty answer finds 2 and releases the
            // start-up screen instead. A load that ends with an error is not repeated.
            CountADLoadAOA++;
            LoadAppOpen(false);
        }
        else
        {
            Release_Start_Screen();
        }
    }

    private void RegisterEventHandlers(IAppOpenAd ad)
    {
        ad.Paid += Report_App_Open_Revenue;
        ad.Reported += On_App_Open_Event;
    }

    private void On_App_Open_Event(AppOpenEvent what)
    {
        Log.Trace($"App open ad: {what}");
        if (what == AppOpenEvent.Opened)
            isShowingAd = true;
        if (what is not (AppOpenEvent.Closed or AppOpenEvent.OpenFailed))
            return;

        // This must come before the marks are cleared, since isResumeShowAD tells whether the ad
        // was shown on a return; only such an ad restarts the cool-down here.
        if (what == AppOpenEvent.Closed && isResumeShowAD)
            UpdateTimerCanShowADResumeWithAD();
        isShowingAd = isResumeShowAD = false;
        Release_Start_Screen();
        LoadAppOpen(false);
    }
}
