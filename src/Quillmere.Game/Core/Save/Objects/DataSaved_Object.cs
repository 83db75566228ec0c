using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

/// <summary>
/// The saved state of every placed object: one record each, and a few facts beside it. Characters and garments are saved per town
/// house; for everything else the house that is passed plays no part. Reads move what older versions saved into the record.
/// </summary>
public static partial class DataSaved_Object
{
    private const string Key_Record = "KEY_Full_Data_Object_";

    /// <summary>The object's record. One that is damaged reads as its default row; without either it is the empty record.</summary>
    public static Model_Full_Data_Object Get_Full_Data_Object(Type_House_In_Town house, Model_Key_Object key) =>
        Find_Record(house, key) ?? Utils.Get_Empty_Model_Full_Data_Object();

    public static void Set_Full_Data_Object(Type_House_In_Town house, Model_Key_Object key, Model_Full_Data_Object record) =>
        SetDataString(Key_Record + Scoped(house, key), Utils.Convert_Model_Full_Data_Object_To_String(record));

    /// <summary>Whether the object is saved. A record without a status gets its default one on the way.</summary>
    public static bool Check_Contain_Key(Type_House_In_Town house, Model_Key_Object? key) =>
        key is not null && Find_Record(house, key) is not null && Get_Status_Object(house, key) != Status_Object.None;

    /// <summary>
    /// The first key from this copy number on that no saved object has. The search goes on past copy 99: there is no last copy.
    /// </summary>
    public static Model_Key_Object Get_Free_Key(Type_House_In_Town house, Model_Key_Object first)
    {
        var key = first;
        while (Check_Contain_Key(house, key)) key = key with { m_Type_Sub_Object_2 = key.m_Type_Sub_Object_2 + 1 };
        return key;
    }

    /// <summary>Deletes the statuses that are stored beside the record; the record stays.</summary>
    public static void Delete_Key_Object(Type_House_In_Town house, Model_Key_Object key) => Status.Delete_Older(key, Scoped(house, key));

    /// <summary>Deletes the object's oldest keys, its plant step and its water colour. Its record, children and food state stay.</summary>
    public static void Remove_Key(Model_Key_Object? key)
    {
        var text = Utils.Get_String_Key_Object(key);
        foreach (var field in Fields)
            if (field != Parent) DeleteKeyData(field.Stem + text);
        foreach (var stem in (ReadOnlySpan<string>)[Key_Children, Key_Water_Color, Older_Key_In_Box, Key_Plant_Step])
            DeleteKeyData(stem + text);
    }

    /// <summary>Deletes all that is saved of an object that was never put anywhere, so that its key is free for the next one made.</summary>
    public static void Delete_Object(Type_House_In_Town house, Model_Key_Object key)
    {
        Remove_Key(key);
        Delete_Key_Object(house, key);
        DeleteKeyData(Key_Record + Scoped(house, key));
    }

    /// <summary>Puts the object back in its default parent, in its default state, still holding what it holds now.</summary>
    public static void Reset_Object_To_Config_Default(Type_House_In_Town house, Model_Key_Object key)
    {
        if (RootManager.Instance is not { } root) return;
        Add_Object_To_All_Children(house, root.Get_Data_Default(key)?.m_Type_Object_Parent, key);

        // The default row lists what it held at first, and that is wherever the player has put it since.
        var stillListed = Get_Object_All_Children(house, key);
        root.Reset_Data_To_Default(house, key);
        Set_Object_All_Children(house, key, stillListed);
    }

    private static Model_Full_Data_Object? Find_Record(Type_House_In_Town house, Model_Key_Object key)
    {
        var name = Key_Record + Scoped(house, key);
        if (!isHashkeyData(name)) return null;
        return SavedTexts.Read(name, Utils.Convert_Str_To_Model_Full_Data_Object)
            ?? (RootManager.Instance?.Get_Data_Default(key) is { } row ? Utils.Convert_Model_Tile_To_Full_Data(row) : null);
    }

    /// <summary>The end of an object's save keys: its house, or -1 when all houses share it, and then its key text.</summary>
    private static string Scoped(Type_House_In_Town house, Model_Key_Object key) =>
        In_House(Utils.Check_Is_Saved_Per_House(key) ? house : Type_House_In_Town.None, key);

    private static string In_House(Type_House_In_Town house, Model_Key_Object key) => Invariant.Text((int)house) + key;
}
