/*
 * Remembers the current house, the floors, the camera positions and the character being carried
 * through a door, so that the next scene can pick them up. Values kept per house or per floor sit
 * under keys ending in enum numbers. Entry floors and camera positions may still be under older
 * keys ending in enum names; a read moves those over through the matching setter, which deletes
 * the older key before writing. Changing house while a character is still being carried first
 * settles that character in the house it was leaving.
 */
using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// Where the player is, and what a change of scene carries from one scene to the next.
public sealed partial class DataSaved
{
    private const string Key_Action = "Key_Type_Action_Change_Scene";
    private const string Key_House = "Key_Curr_House";
    private const string Key_Floor = "Key_Current_Floor_Of_House_";
    private const string Key_Prev_Floor = "Key_Prev_Floor_Of_House";
    private const string Key_Type_House = "Key_Curr_Type_House";
    private const string Key_Carried = "Data_Key_Object_Change_Scene";
    private const string Key_Camera = "Key_Position_Camera_";
    private const string Key_New_House = "Key_Is_Show_New_House_In_Town_";
    private const float HauntedGateCameraX = -10.65f;
    private const float HauntedHallCameraX = -33;

    public static Type_Action_Change_Scene Get_Type_Action_Change_Scene() => (Type_Action_Change_Scene)GetDataInt(Key_Action, 0);

    public static void Set_Type_Action_Change_Scene(Type_Action_Change_Scene action)
    {
        Log.Trace($"===> Set_Type_Action_Change_Scene : Type_Action_Change_Scene = {action}");
        SetDataInt(Key_Action, (int)action);
    }

    public static Type_House_In_Town Get_Curr_House() => (Type_House_In_Town)GetDataInt(Key_House, 0);
    /// <summary>
    /// Setting the same house again leaves the carried character alone, so it survives a change of
    /// floor.
    /// </summary>
    public static void Set_Curr_House(Type_House_In_Town house)
    {
        // After a quit between two floors, the character on its way must neither turn up in another house nor be lost to its own.
        if (house != Get_Curr_House() && Get_Data_Key_Object_Change_Scene() is { } carried)
        {
            // This must run before the new house is stored, while Get_Curr_House still names the
            // house the character belongs to.
            Send_Home(Get_Curr_House(), carried);
            Set_Null_Data_Key_Object_Change_Scene();
        }
        SetDataInt(Key_House, (int)house);
    }

    /// <summary>The floor being left during a change of floor.</summary>
    public static Type_Floor Get_Prev_Floor_Of_House() => (Type_Floor)GetDataInt(Key_Prev_Floor, 0);
    public static void Set_Prev_Floor_Of_House(Type_Floor floor) => SetDataInt(Key_Prev_Floor, (int)floor);

    /// <summary>The floor whose scene started last.</summary>
    public static Type_House Get_Curr_Type_House() => (Type_House)GetDataInt(Key_Type_House, 0);
    public static void Set_Curr_Type_House(Type_House floor) => SetDataInt(Key_Type_House, (int)floor);

    /// <summary>The character being carried through a door, or none.</summary>
    public static Model_Key_Object? Get_Data_Key_Object_Change_Scene() => Utils.Convert_String_To_Model_Key(GetString(Key_Carried, ""));
    public static void Set_Data_Key_Object_Change_Scene(Model_Key_Object? key) =>
        SetString(Key_Carried, Utils.Convert_Model_Key_To_String(key));
    public static void Set_Null_Data_Key_Object_Change_Scene() => Set_Data_Key_Object_Change_Scene(null);

    /// <summary>
    /// A house with no saved flag counts as new until the flag is set to false.
    /// </summary>
    public static bool Get_Is_Show_New_House_In_Town(Type_House_In_Town house) => GetBool(House_Key(Key_New_House, house), true);
    public static void Set_Is_Show_New_House_In_Town(Type_House_In_Town house, bool isNew) =>
        SetBool(House_Key(Key_New_House, house), isNew);

    /// <summary>The floor at which the house is entered next.</summary>
    public static Type_Floor Get_Current_Floor_Of_House(Type_House_In_Town house)
    {
        var older = Key_Floor + house;
        if (isHashkeyData(older)) Set_Current_Floor_Of_House(house, (Type_Floor)GetDataInt(older, 0));
        // The haunted house is entered at its gate, the others on the first floor. This matters
        // only while no floor is saved for the house.
        var entrance = house == Type_House_In_Town.House_Haunted ? Type_Floor.Floor_1_Gate : Type_Floor.Floor_1;
        return (Type_Floor)GetDataInt(House_Key(Key_Floor, house), (int)entrance);
    }

    public static void Set_Current_Floor_Of_House(Type_House_In_Town house, Type_Floor floor)
    {
        // Were the older key left behind, the next read would move its floor over the one saved
        // here.
        DeleteKeyData(Key_Floor + house);
        SetDataInt(House_Key(Key_Floor, house), (int)floor);
    }

    /// <summary>
    /// Only x and y are ever saved, so the returned z is 0 whatever was passed to the setter.
    /// </summary>
    public static Vector3 Get_Position_Camera(Type_House_In_Town house, Type_Floor floor)
    {
        var (key, older) = Camera_Keys(house, floor);
        if (isHashkeyData(older)) Set_Position_Camera(house, floor, new Vector3(GetDataVector3(older, Vector2.Zero), 0));
        // The starting x applies only while no position is saved, with y at 0: -10.65 at the
        // haunted gate, -33 on the haunted first floor and 0 elsewhere.
        var firstX = (house, floor) switch
        {
            (Type_House_In_Town.House_Haunted, Type_Floor.Floor_1_Gate) => HauntedGateCameraX,
            (Type_House_In_Town.House_Haunted, Type_Floor.Floor_1) => HauntedHallCameraX,
            _ => 0,
        };
        return new Vector3(GetDataVector3(key, new Vector2(firstX, 0)), 0);
    }

    public static void Set_Position_Camera(Type_House_In_Town house, Type_Floor floor, Vector3 position)
    {
        var (key, older) = Camera_Keys(house, floor);
        DeleteKeyData(older);
        SetDataVector3(key, position.AsVector2());
    }

    private static string House_Key(string stem, Type_House_In_Town house) => stem + Invariant.Text((int)house);

    /// <summary>
    /// The same place gives "2_1" in the current form and names joined by an underscore in the
    /// older one. Both share one stem, so only the ending tells them apart.
    /// </summary>
    private static (string Current, string Older) Camera_Keys(Type_House_In_Town house, Type_Floor floor) =>
        (Key_Camera + Invariant.Join('_', (int)house, (int)floor), $"{Key_Camera}{house}_{floor}");

    /// <summary>Puts a character back in its default place, or in the tray when it has none in this house.</summary>
    private static void Send_Home(Type_House_In_Town house, Model_Key_Object character)
    {
        // The match fails, and the character goes to the tray, when there is no RootManager, no
        // default data, no default parent, or a parent that belongs to another house. When it
        // succeeds, Instance is known to be set for the calls below.
        if (RootManager.Instance?.Get_Data_Default(character) is { m_Type_Object_Parent: { } place }
            && Utils.Get_Type_House_In_Town(place.m_Type_Object) == house)
        {
            RootManager.Instance.Reset_Data_To_Default(house, character);
            // The parent keeps its own list of children, so the character is entered there as well
            // as being reset.
            DataSaved_Object.Add_Object_To_All_Children(house, place, character);
        }
        else
        {
            var kind = Data_Config_Object_Default.Get_Type_Character(character.m_Type_Object);
            // Being in the tray means being absent from the house's list. The kind comes from the
            // object type, and the sub-object number is the character's skin.
            DataSaved_Skin_Character.Remove_Skin_Character_Out_House(house, kind, (Type_Skin_Player)character.m_Type_Sub_Object);
        }
    }
}
