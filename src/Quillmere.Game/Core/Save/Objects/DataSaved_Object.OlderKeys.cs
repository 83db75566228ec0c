using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// Before the record, each field had a key of its own: at first without the house, later with it.
public static partial class DataSaved_Object
{
    private static readonly Field
        Position = new("KEY_Object_Position_", (record, older) => record.m_Position = new(GetDataVector2(older, Vector2.Zero), 0)),
        Scale = new("KEY_Object_Scale_", (record, older) => record.m_Scale = new(GetDataVector3(older, Vector2.One), 0)),
        Rotation = new("KEY_Object_Rotation_", (record, older) => record.m_Rotation = new(GetDataVector3(older, Vector2.Zero), 0)),
        InBin = new("KEY_Is_In_Recycle_Bin_", (record, older) => record.m_Is_In_Recycle_Bin = GetDataBool(older, false)),
        ColorId = new("KEY_Object_Color_", (record, older) => record.m_Id_Color = GetDataInt(older, 0)),
        Order = new("KEY_Object_Order_In_Layer_", (record, older) => record.m_Order_In_Layer = GetDataInt(older, 0)),
        Layer = new("KEY_Sorting_Layer_", (record, older) => record.m_Sorting_Layer = GetDataString(older, "Default")),
        Status = new("KEY_Status_Object_", (record, older) => record.m_Status_Object = (Status_Object)GetDataInt(older, 0)),
        Parent = new("KEY_Object_Parent_", (record, older) =>
            record.m_Object_Parent = Utils.Get_Model_Key_Object(GetDataString(older, "")));

    private static readonly Field[] Fields = [Position, Scale, Rotation, InBin, ColorId, Order, Layer, Status, Parent];

    /// <summary>Whether an older position key is still there. Nothing is moved.</summary>
    public static bool Check_Contain_Key_Position(Type_House_In_Town house, Model_Key_Object key) =>
        Position.Find_Older(key.ToString(), Scoped(house, key)) is not null;

    public static bool Check_Contain_Key_Status_Object(Model_Key_Object key) => isHashkeyData(Status.Stem + key);

    /// <summary>Moves a status of the oldest form into the record. The answer is always 0.</summary>
    public static int Get_ID_Status_Object(Type_House_In_Town house, Model_Key_Object key)
    {
        if (Check_Contain_Key_Status_Object(key)) Read(house, key, Status);
        return 0;
    }

    /// <summary>The record with every older key moved into it and its status decided.</summary>
    internal static Model_Full_Data_Object Get_Settled_Record(Type_House_In_Town house, Model_Key_Object key)
    {
        var record = Read(house, key, Fields);
        if (record.m_Status_Object == Status_Object.None) record.m_Status_Object = Get_Status_Object(house, key);
        return record;
    }

    /// <summary>The record, after moving the older keys of these fields into it.</summary>
    private static Model_Full_Data_Object Read(Type_House_In_Town house, Model_Key_Object key, params ReadOnlySpan<Field> fields)
    {
        var record = Get_Full_Data_Object(house, key);
        var (text, scoped) = (key.ToString(), Scoped(house, key));
        foreach (var field in fields)
        {
            if (field.Find_Older(text, scoped) is not { } older) continue;
            field.Take(record, older);
            field.Delete_Older(key, scoped);
            Set_Full_Data_Object(house, key, record);
        }
        return record;
    }

    private static void Write(Type_House_In_Town house, Model_Key_Object key, Field field, Action<Model_Full_Data_Object> change)
    {
        field.Delete_Older(key, Scoped(house, key));
        var record = Get_Full_Data_Object(house, key);
        change(record);
        Set_Full_Data_Object(house, key, record);
    }

    /// <summary>A field of the record: the stem of its older keys, and how to take the value from one of them.</summary>
    private sealed record Field(string Stem, Action<Model_Full_Data_Object, string> Take)
    {
        /// <summary>The older key that holds a value. Of two, the oldest wins.</summary>
        public string? Find_Older(string text, string scoped) =>
            isHashkeyData(Stem + text) ? Stem + text : isHashkeyData(Stem + scoped) ? Stem + scoped : null;

        public void Delete_Older(Model_Key_Object key, string scoped)
        {
            DeleteKeyData(Stem + key);
            DeleteKeyData(Stem + scoped);
        }
    }
}
