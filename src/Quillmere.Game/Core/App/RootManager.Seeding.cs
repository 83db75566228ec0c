/*
 * Fills the save with the default characters, statuses and room objects. At a start without the
 * version's marker, Check_Init_Data runs Load_Data_From_Root, which spreads the work over several
 * frames and sets the marker at the end. Floors normally wait for Load_Data_Default_Config, called
 * with the scene to be entered. Unforced seeding keeps what is saved, while a forced one writes
 * over it; the step-by-step world reset uses the same seeding methods with force.
 */
namespace Quillmere.Game.Core;

// Writing the default world into the save: once for each version, and again when the player resets the world.
public sealed partial class RootManager
{
    private const int BuiltInSkinsCleared = 100;

    public Data_Skin_Character_Manager? m_Data_Skin_Character_Manager;

    /// <summary>Seeds every floor at the first start, instead of each at its first visit.</summary>
    public bool m_Is_Test_Load_Data_All_Room;

    /// <summary>Saves a room's default objects, then runs <paramref name="action"/>: at once for other scenes or on failure.</summary>
    public void Load_Data_Default_Config(Type_Scene type_Scene, Action? action)
    {
        // Both the config and the last line below may call it, for instance when saving throws
        // after it has already run the action, so it is wrapped to run once.
        var goOn = Once.Only(action);
        try
        {
            if (Utils.Check_Scene_Has_Data(type_Scene) && Config_Of(Utils.Convert_Type_Scene_To_Type_House(type_Scene)) is { } config)
            {
                // From here the config has charge of the callback, hence the return before goOn.
                config.Save_Data_Default(false, goOn);
                return;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
        // Reached for a scene without data, a floor without a config, or a fault, so that the
        // caller is not left waiting.
        goOn();
    }

    /// <summary>The data work of the world reset. Unless forced, it fills in only what is not saved.</summary>
    public void On_Restart_Data(bool is_Force_Reset_Data_Default)
    {
        Seed_Floors(is_Force_Reset_Data_Default);
        Seed_Characters(Type_Character.Default, is_Force_Reset_Data_Default);
        Seed_Characters(Type_Character.NPC, is_Force_Reset_Data_Default);
        m_Data_Config_Food_Default?.Delete_All_Key(is_Force_Reset_Data_Default);
        m_Data_Config_Status_Default?.Save_Data(is_Force_Reset_Data_Default);
    }

    /// <summary>Takes every character out of every house, with its posture, its facing and what it held there.</summary>
    public void On_Reset_Anim_Character()
    {
        DataSaved_Skin_Character.Clear_Data_Skin_Character_In_House();
        Forget_Postures(Type_Character.User, DataSaved_Skin_Character.Get_Max_Slot_Character_Unlocked());
        Forget_Postures(Type_Character.Default, BuiltInSkinsCleared);
        Forget_Postures(Type_Character.NPC, BuiltInSkinsCleared);
    }

    private static void Forget_Postures(Type_Character kind, int skins)
    {
        foreach (var house in Utils.TownHouses)
        {
            // The count is an upper bound that is not itself reached: 100 clears skins 0 to 99 in
            // each town house.
            for (Type_Skin_Player skin = 0; (int)skin < skins; skin++)
            {
                DataSaved_Object.Delete_KEY_Object_Type_Anim_Character(house, Utils.Get_Key_Character(kind, skin));
                DataSaved_Object.Delete_KEY_Object_Type_Direction_Anim_Character(house, Utils.Get_Key_Character(kind, skin));
                DataSaved_Skin_Character.Remove_Object_In_Hand(house, kind, skin);
            }
        }
    }

    private IEnumerable<Wait> Check_Init_Data()
    {
        yield return Wait.EndOfFrame;
        if (Version_Run_Markers.FirstInstall.IsSet)
            yield break;
        Log.Trace("===== On_Restart_Data");
        Run(Load_Data_From_Root());
    }

    private IEnumerable<Wait> Load_Data_From_Root()
    {
        yield return Wait.EndOfFrame;
        if (m_Is_Test_Load_Data_All_Room)
        {
            Seed_Floors(isForced: false);
            yield return Wait.EndOfFrame;
        }
        // Each wait ends the frame's share of work, so the two kinds of character and the statuses
        // are not all written in one frame.
        Seed_Characters(Type_Character.Default, isForced: false);
        yield return Wait.EndOfFrame;
        Seed_Characters(Type_Character.NPC, isForced: false);
        yield return Wait.EndOfFrame;
        m_Data_Config_Status_Default?.Save_Data(false);
        DataSaved.Set_Check_Clear_Notify_New(true);
        // Set last, so that a start cut short before this point seeds again next time; characters
        // already saved are then skipped.
        Version_Run_Markers.FirstInstall.Set();
    }

    private Data_Config_Object_Default? Config_Of(Type_House floor) => m_Data_Config_Object_Default_Manager?.Get_Data_Default_Config(floor);

    private void Seed_Floors(bool isForced)
    {
        // Relies on the floors being numbered without gaps from 0 up to Total; a floor with no
        // config is passed over.
        for (Type_House floor = 0; floor < Type_House.Total; floor++)
            Config_Of(floor)?.Save_Data_Default(isForced);
    }

    private void Seed_Characters(Type_Character kind, bool isForced)
    {
        if (m_Data_Skin_Character_Manager is not { } looks)
            return;
        bool isNpc = kind == Type_Character.NPC;
        int count = isNpc ? looks.Get_Count_Character_NPC() : looks.Get_Count_Character_Default();
        for (int index = 0; index < count; index++)
        {
            // The place in the manager's list serves as the skin number in the save key, so
            // reordering that list would pair saved characters with other defaults.
            var skin = (Type_Skin_Player)index;
            // Keeps the player's changes. With 30 characters saved and 31 in the list, indexes 0
            // to 29 are skipped and only 30 is written.
            if (!isForced && DataSaved_Skin_Character.Check_Contain_Key(kind, skin))
                continue;
            var look = isNpc ? looks.Get_Data_Skin_Character_NPC(index) : looks.Get_Data_Skin_Character(index);
            Utils.Save_Data_Skin_Character(kind, skin, look.m_Model_Character);
            Utils.Save_All_Color_Skin_Character(kind, skin, look);
        }
    }
}
