namespace Quillmere.Game.Services;

// Asking for consent: at start-up, and again before an interstitial when enough time has passed without it.
public sealed partial class AdsManager
{
    /// <summary>Seconds, separated by commas, after any of which consent may be asked for again.</summary>
    public string Level_show_CMP = "600";

    private List<int> SettingShowCMP = [];
    private float m_Time_Start_Game;

    /// <summary>The start-up screen is still waiting for consent and for the first app-open ad.</summary>
    public bool m_Is_Loading_Start_Game { get; set; }

    private static UI_Loading_Start_Game? StartScreen => UI_Loading_Start_Game.Instance;

    public bool isCMPConsent() => CanShowAds() || CanShowPersonalizedAds();

    public bool Check_Is_Agree_CMP() => isCMPConsent();

    public bool CanShowAds() => Consent_Purpose_Test.Passes(key => NativePreferences.GetString(key, ""), [1]);

    public bool CanShowPersonalizedAds() => Consent_Purpose_Test.Passes(key => Engine.Saves.Plain.Get(key).Or(""), [1, 3, 4]);

    /// <summary>The start-up step, which the start-up screen calls once.</summary>
    public void StarCMP_Ads()
    {
        m_Is_Loading_Start_Game = true;
        if (isCMPConsent())
            Start_Without_Form();
        else
            ResetCMP_Ads();
    }

    public void ResetCMP_Ads()
    {
        Outside.Consent.Forget();
        Outside.Consent.Refresh(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error($"Consent information could not be had: {error}");
            Start_Without_Form();
            return;
        }

        StartScreen?.Set_Is_Stop_Loading(true);
        try
        {
            Outside.Consent.ShowFormIfNeeded(On_Form_Dismissed);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            On_Form_Dismissed(fault.Message);
        }
    }

    /// <summary>Asks again if that is due, and tells the callback at once whether it did.</summary>
    public void CheckReloadCMP_With_Time(Action<bool>? callback)
    {
        Log.Trace($"Ads may be requested: {Outside.Consent.AllowsAdRequests}");
        bool isDue = isCheckTime_With_CMP_Remote();
        if (isDue)
            ResetCMP_Ads();
        callback?.Invoke(isDue);
    }

    /// <summary>Whether it is time to ask again; answering true starts the next wait.</summary>
    public bool isCheckTime_With_CMP_Remote()
    {
        int elapsed = (int)(Engine.Clock.Now - m_Time_Start_Game);
        if (isCMPConsent() || !SettingShowCMP.Exists(seconds => seconds < elapsed))
            return false;
        m_Time_Start_Game = Engine.Clock.Now;
        return true;
    }

    private void Start_Without_Form()
    {
        InitLoadAds(isCMPConsent());
        LoadAppOpen(false);
        StartScreen?.Set_Is_Agree_CMP();
    }

    private void On_Form_Dismissed(string? error)
    {
        // First, so that no failure below can leave the bar held.
        StartScreen?.Set_Is_Stop_Loading(false);
        if (error is not null)
            Log.Error($"The consent form failed: {error}");
        InitLoadAds(isCMPConsent());
        LoadAppOpen(true);
    }
}
