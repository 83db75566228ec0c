using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// What is saved beside the record for foods and liquids, the same in every house.
public static partial class DataSaved_Object
{
    private const string Key_Food = "KEY_Status_Food_Full_";
    private const string Older_Key_In_Box = "KEY_Food_Is_In_Box_";

    /// <summary>Older versions kept a food's status under this very key, so deleting that deletes the colour.</summary>
    private const string Key_Water_Color = "KEY_Status_Food_";

    /// <summary>The food's status and its in-box flag. A food without them first gets its kind's default.</summary>
    public static List<int> Get_Status_Food_Full(Model_Key_Object key)
    {
        var name = Key_Food + key;
        if (!isHashkeyData(name)) RootManager.Instance?.Reset_Data_Config_Food_Default(key);
        var state = SavedTexts.Read_Ints(name);
        return [state.ElementAtOrDefault(0), state.ElementAtOrDefault(1)];
    }

    public static void Set_Status_Food_Full(Model_Key_Object key, Status_Food status, bool isInBox) =>
        SetDataString(Key_Food + key, Invariant.Join('|', (int)status, isInBox ? 1 : 0));

    /// <summary>Forgets the state of every food, placed or made, so that each takes its kind's default when it is next read.</summary>
    public static void Delete_All_Status_Food_Full() => DeleteKeysStartingWith(Key_Food);

    public static Status_Food Get_Status_Food(Model_Key_Object key) => (Status_Food)Get_Status_Food_Full(key)[0];
    public static void Set_Status_Food(Model_Key_Object key, Status_Food status) =>
        Set_Status_Food_Full(key, status, Get_Food_Is_In_Box(key));

    public static bool Get_Food_Is_In_Box(Model_Key_Object key) => Get_Status_Food_Full(key)[1] == 1;
    public static void Set_Food_Is_In_Box(Model_Key_Object key, bool isInBox) => Set_Status_Food_Full(key, Get_Status_Food(key), isInBox);

    public static bool Check_Contain_Key_Status_Food(Model_Key_Object key) => Check_Has_Key_Type_Color(key);
    public static void Delete_Key_Status_Food(Model_Key_Object key) => Delete_Key_Type_Color(key);
    public static void Delete_Key_Food_Is_In_Box(Model_Key_Object key) => DeleteKeyData(Older_Key_In_Box + key);

    /// <summary>Whether anything is saved under the keys that <see cref="Delete_Key_Status_Food"/> and <see cref="Delete_Key_Food_Is_In_Box"/> delete.</summary>
    public static bool Has_Older_Food_Keys() => HasKeysStartingWith(Key_Water_Color) || HasKeysStartingWith(Older_Key_In_Box);

    public static Type_Water_Color Get_Type_Color(Model_Key_Object key, Type_Water_Color fallback)
    {
        var color = (Type_Water_Color)GetDataInt(Key_Water_Color + key, (int)fallback);
        Log.Trace($"=====> type_Object = {key.m_Type_Object} : Get_Type_Color = {color}");
        return color;
    }

    public static void Set_Type_Color(Model_Key_Object key, Type_Water_Color color)
    {
        Log.Trace($"=====> type_Object = {key.m_Type_Object} : Set_Type_Color = {color}");
        SetDataInt(Key_Water_Color + key, (int)color);
    }

    public static bool Check_Has_Key_Type_Color(Model_Key_Object key) => isHashkeyData(Key_Water_Color + key);
    public static void Delete_Key_Type_Color(Model_Key_Object key) => DeleteKeyData(Key_Water_Color + key);
}
