namespace Quillmere.Game.Core;

/// <summary>The season that the town is dressed for.</summary>
public enum GameSpecialEvent
{
    None = 0,
    Noel,
}

/// <summary>The root service of a run: its build switches, what it saves at every start, and when a rating may be asked for.</summary>
public sealed partial class RootManager
{
    private const string FoodStatesClearedMarker = "First_Delete_All_Key_Config_Food_Default";
    private const int FullPurse = 10000;
    private const int RatePromptsPerDay = 2;

    /// <summary>Unless the scene says otherwise, the log is as the run was asked to have it.</summary>
    public bool DisEnableLog = !Engine.Current.Options.Tracing;

    public bool is_Full_Coin;

    /// <summary>Fills the purse, skips interstitials and grants what videos unlock.</summary>
    public bool is_Build_For_Marketing;

    /// <summary>Grants at once what a rewarded video would.</summary>
    public bool isTestAds;

    public bool IsTestAudioAd;

    /// <summary>Ignores the remote rating delay and saves <see cref="m_Is_AB_Inter_Use_Clothes"/>.</summary>
    public bool is_Test_Level;

    public bool m_Is_AB_Inter_Use_Clothes;

    private int m_Time_Start_Open_App;

    public GameSpecialEvent CurrentGameSpecialEvent { get; set; }

    public bool Check_Is_Can_Show_Rate() =>
        Engine.Clock.LocalTime.Get_TimeStamp() - m_Time_Start_Open_App >= DataSaved.Get_Time_Start_Show_Rate_App()
        && DataSaved.Get_Count_Show_Rate_App_Daily() < RatePromptsPerDay;

    public void Update_Data_Time_Start_Show_Rate_App(int time)
    {
        if (!is_Test_Level)
            DataSaved.Set_Time_Start_Show_Rate_App(time);
    }

    public void OpenLinkRate() => WebSettings.Current.OpenStorePage();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        Node.KeepAcrossScenes();
        Engine.Journal.Tracing = !DisEnableLog;
        Clear_Food_States_Once();
        Finish_Interrupted_Reset();
        Run(Check_Init_Data());

        UtilGame.SetFirstTimeClickHouse(true);
        if (is_Test_Level)
            DataSaved.Set_AB_Inter_Use_Clothes(m_Is_AB_Inter_Use_Clothes);
        DataSaved.Set_On_Start_Root_Manager(true);
        DataSaved.Set_Is_Show_Rate_App(!DataSaved.Get_Is_Rate_App());
        m_Time_Start_Open_App = Engine.Clock.LocalTime.Get_TimeStamp();
        Check_New_Day();

        // Read now, so that a broken file is reported at the start; and last, so that nothing in it can cut the start short.
        _ = WebSettings.Current;
    }

    protected override void OnStart()
    {
        if (is_Full_Coin || is_Build_For_Marketing)
            DataSaved.Set_Coin(FullPurse, isNotify: true);
    }

    private void Clear_Food_States_Once()
    {
        if (Engine.Saves.Plain.Has(FoodStatesClearedMarker))
            return;
        Engine.Saves.Plain.Set(FoodStatesClearedMarker, 1);
        m_Data_Config_Food_Default?.Delete_All_Key(false);
    }

    // Nothing saves the new-day flag as false, so in practice the count of rating prompts starts again with every run.
    private void Check_New_Day()
    {
        var now = Engine.Clock.LocalTime;
        if (UtilGame.isHashkeyData(DataSaved.KEY_Is_New_Day))
        {
            if (now.Get_Sub_Day(DataSaved.Get_Last_Date_Played()) > 0)
                DataSaved.Set_Is_New_Day(true);
            if (!DataSaved.Get_Is_New_Day())
                return;
        }
        DataSaved.Set_Last_Date_Played(now);
        DataSaved.Set_Count_Show_Rate_App_Daily(0);
    }
}
