using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// What is saved beside the record for characters and plants.
public static partial class DataSaved_Object
{
    private const string Key_Posture = "KEY_Object_Type_Anim_Character";
    private const string Key_Facing = "KEY_Object_Type_Direction_Anim_Character";
    private const string Key_Plant_Step = "KEY_Step_Plant_Tree";

    public static Type_Anim_Character Get_Object_Type_Anim_Character(Type_House_In_Town house, Model_Key_Object key)
    {
        if (isHashkeyData(Key_Posture + key)) Set_Object_Type_Anim_Character(house, key, Read_Posture(Key_Posture + key));
        return Read_Posture(Key_Posture + Scoped(house, key));
    }

    public static void Set_Object_Type_Anim_Character(Type_House_In_Town house, Model_Key_Object key, Type_Anim_Character posture)
    {
        DeleteKeyData(Key_Posture + key);
        SetDataInt(Key_Posture + Scoped(house, key), (int)posture);
    }

    public static void Delete_KEY_Object_Type_Anim_Character(Type_House_In_Town house, Model_Key_Object key) =>
        DeleteKeyData(Key_Posture + In_House(house, key));

    /// <summary>The character faces right again, as one that has never been turned.</summary>
    public static void Delete_KEY_Object_Type_Direction_Anim_Character(Type_House_In_Town house, Model_Key_Object key) =>
        DeleteKeyData(Key_Facing + In_House(house, key));

    /// <summary>
    /// Forgets what the house saved of a character that is gone for good: its record, posture and facing, so that one made in its
    /// place starts as new. A character's key is its slot, never a free copy number, so its record may go.
    /// </summary>
    public static void Delete_Character(Type_House_In_Town house, Model_Key_Object key)
    {
        DeleteKeyData(Key_Record + Scoped(house, key));
        DeleteKeyData(Key_Posture + key);
        Delete_KEY_Object_Type_Anim_Character(house, key);
        Delete_KEY_Object_Type_Direction_Anim_Character(house, key);
    }

    public static Type_Direction Get_Object_Type_Direction_Anim_Character(Type_House_In_Town house, Model_Key_Object key) =>
        (Type_Direction)GetDataInt(Key_Facing + In_House(house, key), (int)Type_Direction.Right);

    public static void Set_Object_Type_Direction_Anim_Character(Type_House_In_Town house, Model_Key_Object key, Type_Direction facing) =>
        SetDataInt(Key_Facing + In_House(house, key), (int)facing);

    public static Step_Plant_Tree Get_Step_Plant_Tree(Model_Key_Object key) =>
        (Step_Plant_Tree)GetDataInt(Key_Plant_Step + key, (int)Step_Plant_Tree.None);

    public static void Set_Step_Plant_Tree(Model_Key_Object key, Step_Plant_Tree step) => SetDataInt(Key_Plant_Step + key, (int)step);

    public static void Increase_Step_Plant_Tree(Model_Key_Object key) => Set_Step_Plant_Tree(key, Get_Step_Plant_Tree(key) + 1);

    public static bool Check_Contain_Key_Step_Plant_Tree(Model_Key_Object key) => isHashkeyData(Key_Plant_Step + key);

    private static Type_Anim_Character Read_Posture(string name) => (Type_Anim_Character)GetDataInt(name, (int)Type_Anim_Character.Idle);
}
