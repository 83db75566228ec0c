/*
 * Fetches tunable values for ads, rating prompts and energy, and copies them into public fields.
 * InitAwake calls initRemoteConfig, which prepares the lists, registers defaults and starts the
 * fetch. FetchComplete then activates the result, reads it through Read_Remote_Values and applies
 * it to what is already running. It also sets up audio ads, so a failed fetch skips that step.
 */
namespace Quillmere.Game.Services;

// The settings that a server may change. They keep the values given here unless a fetch succeeds.
public sealed partial class AdsManager
{
    /// <summary>
    /// The texts, not the constant names, are what the settings service sees, and the two can
    /// differ: KEY_LEVEL_SHOW_CMP holds CMP_RESET_GAME.
    /// </summary>
    public const string KEY_AdSetting_ResumeGame = "AdSetting_ResumeGame";
    public const string KEY_Time_ResumeGame = "Time_ResumeGame";
    public const string KEY_Time_Resume_Inter_Ads = "KEY_Time_Resume_Inter_Ads";
    public const string KEY_TIME_AD_BUTTONCLOSE = "KEY_TIME_AD_BUTTONCLOSE";
    public const string KEY_Time_Start_Show_Rate_App = "Time_Start_Show_Rate_App";
    public const string KEY_Level_Show_Rate = "level_show_rate";
    public const string KEY_AB_Hold_Level3012 = "AB_Hold_Level3012";
    public const string KEY_Time_Full_Level_pencent = "Time_Full_Level_pencent";
    public const string KEY_Max_Energy = "Max_Energy";
    public const string KEY_AB_AUDIO_ADS = "AB_Audio_ADS";
    public const string KEY_AUDIO_ADS_VALUE_SHOW = "AUDIO_ADS_VALUE_SHOW";
    public const string KEY_LEVEL_SHOW_CMP = "CMP_RESET_GAME";

    private const int AudioAdsOff = 0;
    private const int AudioAdsOn = 1;

    /// <summary>An app-open ad may show on a return to the foreground only while this is above 0.</summary>
    public int AdSetting_Resume = 1;

    /// <summary>Seconds of the cool-down for such ads.</summary>
    public int Timer_Resume = 10;

    /// <summary>Seconds of the cool-down for interstitials.</summary>
    public int ADtimeNormal = 10;

    public int Time_Start_Show_Rate_App = 300;
    public int AB_Audio_ADS = AudioAdsOff;

    /// <summary>Every how many interstitials an audio ad may take the place of one.</summary>
    public int AUDIO_ADS_VALUE_SHOW = 3;

    // Fetched and kept, though nothing depends on them.
    public int mTime_AD_ShowButton_Close = 120;
    public int Time_Full_Level_pencent = 10;
    public int Max_Energy = 10;
    public bool AB_Hold_Level3012;
    public string Level_show_rate = "5,15,51,81,151,301";
    public List<int> SettingShowRate = [];

    /// <summary>The whole numbers of a text with commas; [0] for an empty text or "off". Other pieces are skipped.</summary>
    public static List<int> ConvertStringToInt(string text) =>
        text.Length == 0 || text.Equals("off", StringComparison.OrdinalIgnoreCase) ? [0] : text.Convert_String_To_ListInt_V2(",");

    private void initRemoteConfig()
    {
        // The lists are parsed before the fetch, so they hold numbers even if it fails.
        SettingShowRate = ConvertStringToInt(Level_show_rate);
        SettingShowCMP = ConvertStringToInt(Level_show_CMP);
        // These defaults go to the settings service and differ from some fields: AdSetting_Resume
        // starts at 1 but is registered as 0, and ADtimeNormal starts at 10 but is registered as
        // 60.
        Outside.RemoteSettings.SetDefaults(new Dictionary<string, object>
        {
            [KEY_AdSetting_ResumeGame] = 0,
            [KEY_Time_ResumeGame] = 20,
            [KEY_Time_Resume_Inter_Ads] = 60,
            [KEY_TIME_AD_BUTTONCLOSE] = 120,
            [KEY_Time_Start_Show_Rate_App] = 300,
            [KEY_Level_Show_Rate] = Level_show_rate,
            [KEY_AB_Hold_Level3012] = 0,
            [KEY_Time_Full_Level_pencent] = 10,
            [KEY_Max_Energy] = 10,
            [KEY_AB_AUDIO_ADS] = AudioAdsOff,
            [KEY_AUDIO_ADS_VALUE_SHOW] = 3,
            [KEY_LEVEL_SHOW_CMP] = Level_show_CMP,
        });
        FetchDataAsync();
    }

    private void FetchDataAsync() => Outside.RemoteSettings.Fetch(FetchComplete);

    private void FetchComplete(bool succeeded)
    {
        if (!succeeded)
            return;
        // Activation comes before reading, so that the values read are those just fetched.
        Outside.RemoteSettings.Activate();
        Read_Remote_Values();

        // A cool-down under way was started with the old length, so it begins again with the new
        // ADtimeNormal.
        if (!isCanShowAD)
            UpdateTimerCanShowADIntertitial();
        if (RootManager.Instance is { } root)
            root.Update_Data_Time_Start_Show_Rate_App(Time_Start_Show_Rate_App);
        else
            DataSaved.Set_Time_Start_Show_Rate_App(Time_Start_Show_Rate_App);

        // This follows the reading, which would otherwise overwrite the forced setting; the test
        // switch thus brings audio ads even where the server has them off.
        if (IsTestingAudioAds)
            AB_Audio_ADS = AudioAdsOn;
        if (AB_Audio_ADS != AudioAdsOn)
            return;
        InitializeAudioAd();
        CreateAdAudio();
    }

    private void Read_Remote_Values()
    {
        AdSetting_Resume = Convert_Key_Int(KEY_AdSetting_ResumeGame, AdSetting_Resume);
        Timer_Resume = Convert_Key_Int(KEY_Time_ResumeGame, Timer_Resume);
        // An unreadable number here falls back to 0, which means no cool-down, while Timer_Resume
        // above keeps its current value.
        ADtimeNormal = Convert_Key_Int(KEY_Time_Resume_Inter_Ads, 0);
        mTime_AD_ShowButton_Close = Convert_Key_Int(KEY_TIME_AD_BUTTONCLOSE, mTime_AD_ShowButton_Close);
        Max_Energy = Convert_Key_Int(KEY_Max_Energy, Max_Energy);
        Time_Full_Level_pencent = Convert_Key_Int(KEY_Time_Full_Level_pencent, Time_Full_Level_pencent);
        AB_Hold_Level3012 = Convert_Key_Bool(KEY_AB_Hold_Level3012, false);
        Time_Start_Show_Rate_App = Convert_Key_Int(KEY_Time_Start_Show_Rate_App, 0);
        Level_show_rate = Outside.RemoteSettings.Read(KEY_Level_Show_Rate);
        SettingShowRate = ConvertStringToInt(Level_show_rate);
        AB_Audio_ADS = Convert_Key_Int(KEY_AB_AUDIO_ADS, AB_Audio_ADS);
        AUDIO_ADS_VALUE_SHOW = Convert_Key_Int(KEY_AUDIO_ADS_VALUE_SHOW, AUDIO_ADS_VALUE_SHOW);
    }

    /// <summary>
    /// Text that does not parse as an integer gives the fallback, so a caller that passes the field
    /// itself keeps its present value.
    /// </summary>
    private int Convert_Key_Int(string key, int fallback) =>
        Invariant.TryParse(Outside.RemoteSettings.Read(key), out int value) ? value : fallback;

    /// <summary>
    /// Only 1 counts as true, so 2 gives false; the fallback becomes 1 or 0 to pass through the
    /// same comparison.
    /// </summary>
    private bool Convert_Key_Bool(string key, bool fallback) => Convert_Key_Int(key, fallback ? 1 : 0) == 1;
}
