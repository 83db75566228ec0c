/*
 * Stores small global values under fixed key names through UtilGame's typed reads and writes, and
 * holds no copy of its own. A getter names the value to return while nothing is saved. A setter
 * writes just the value it is given: marking the app as rated leaves the permission to ask as it
 * was, and saving the last date changes neither the new-day flag nor the daily count. Callers have
 * to keep such related values in step.
 */
using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// The player's settings, the flags of a run, and the bookkeeping of the rating prompt.
public sealed partial class DataSaved
{
    public const string KEY_Is_New_Day = "KEY_Is_New_Day";
    /// <summary>
    /// These texts are the names under which values are stored, so after a change to one, a value
    /// saved under the old text is no longer found and the default applies.
    /// </summary>
    private const string Key_Sound = "KEY_Status_Sound";
    private const string Key_Music = "KEY_Status_Music";
    private const string Key_Language = "Current_Language";
    private const string Key_Tray_Tab = "Key_Curr_Type_Tab_Group_Character";
    private const string Key_Just_Started = "Key_On_Start_Root_Manager";
    private const string Key_Enter_Sound = "Key_Is_Play_Sound_Enter_Home";
    private const string Key_Rate_Delay = "Key_Time_Start_Show_Rate_App";
    private const string Key_Rated = "Key_Is_Rate_App";
    private const string Key_May_Ask_Rate = "Key_Is_Show_Rate_App";
    private const string Key_Rate_Count = "Key_Count_Show_Rate_App_Daily";
    private const string Key_Last_Date = "KEY_Last_Date_Played";
    private const int DefaultRateDelaySeconds = 300;

    public static bool Get_Status_Sound() => GetBool(Key_Sound, true);
    public static void Set_Status_Sound(bool isOn) => SetBool(Key_Sound, isOn);

    public static bool Get_Status_Music() => GetBool(Key_Music, true);
    public static void Set_Status_Music(bool isOn) => SetBool(Key_Music, isOn);

    public static string Get_Current_Language() => GetString(Key_Language, "English");
    public static void Set_Current_Language(string language) => SetString(Key_Language, language);

    /// <summary>
    /// Asks the running translator, not the language saved by Set_Current_Language. Case is
    /// ignored, so "vietnamese" matches too, and a null language gives false because the call is
    /// made on the literal.
    /// </summary>
    public static bool Is_Vietnamese_Lang() => "Vietnamese".Equals(Engine.Current.Translator.Language, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The tab is stored as its enum number, so renumbering the enum would change what existing
    /// saves mean. The cast does not check that the number has a member.
    /// </summary>
    public static Type_Tab_Group_Character Get_Curr_Type_Tab_Group_Character() =>
        (Type_Tab_Group_Character)GetDataInt(Key_Tray_Tab, (int)Type_Tab_Group_Character.Player_Creater);

    public static void Set_Curr_Type_Tab_Group_Character(Type_Tab_Group_Character tab) => SetDataInt(Key_Tray_Tab, (int)tab);

    public static bool Get_On_Start_Root_Manager() => GetBool(Key_Just_Started, false);
    public static void Set_On_Start_Root_Manager(bool hasJustStarted) => SetBool(Key_Just_Started, hasJustStarted);

    /// <summary>Always true: the experiment is over, and the saved value is no longer read.</summary>
    public static bool Get_AB_Inter_Use_Clothes() => true;
    public static void Set_AB_Inter_Use_Clothes(bool value) => SetBool("Key_AB_Inter_Use_Clothes", value);

    public static bool Get_Is_Play_Sound_Enter_Home() => GetBool(Key_Enter_Sound, false);
    public static void Set_Is_Play_Sound_Enter_Home(bool value) => SetBool(Key_Enter_Sound, value);

    /// <summary>Seconds from the start of a run before the rating prompt may show.</summary>
    public static int Get_Time_Start_Show_Rate_App() => GetDataInt(Key_Rate_Delay, DefaultRateDelaySeconds);
    public static void Set_Time_Start_Show_Rate_App(int seconds) => SetDataInt(Key_Rate_Delay, seconds);

    public static bool Get_Is_Rate_App() => GetBool(Key_Rated, false);
    public static void Set_Is_Rate_App(bool hasRated) => SetBool(Key_Rated, hasRated);

    /// <summary>Whether the rating prompt may still be offered in this run.</summary>
    public static bool Get_Is_Show_Rate_App() => GetBool(Key_May_Ask_Rate, false);
    public static void Set_Is_Show_Rate_App(bool mayAsk) => SetBool(Key_May_Ask_Rate, mayAsk);

    public static int Get_Count_Show_Rate_App_Daily() => GetDataInt(Key_Rate_Count, 0);
    public static void Set_Count_Show_Rate_App_Daily(int count) => SetDataInt(Key_Rate_Count, count);
    /// <summary>
    /// Reads, adds one and writes back, so the first call on an empty save stores 1. A new day does
    /// not reset the count by itself.
    /// </summary>
    public static void Increase_Count_Show_Rate_App_Daily() => Set_Count_Show_Rate_App_Daily(Get_Count_Show_Rate_App_Daily() + 1);

    public static bool Get_Is_New_Day() => GetBool(KEY_Is_New_Day, true);
    public static void Set_Is_New_Day(bool isNewDay) => SetBool(KEY_Is_New_Day, isNewDay);

    /// <summary>The midnight that began the day last played; today's when none is saved.</summary>
    public static DateTime Get_Last_Date_Played() =>
        GetDataInt(Key_Last_Date, Engine.Current.Clock.LocalTime.Get_TimeStamp_Not_Second()).TimeStamp_To_Date();

    /// <summary>
    /// Must stay the inverse of Get_Last_Date_Played, which turns the number back with
    /// TimeStamp_To_Date.
    /// </summary>
    public static void Set_Last_Date_Played(DateTime date) => SetDataInt(Key_Last_Date, date.Get_TimeStamp_Not_Second());
}
