/*
 * Turns object records and food entries into text and back, and maps an object's state onto the
 * record to be saved. A record has nine fields split by "#", and its parent key is split by "|"
 * inside the last one. Food entries use "_" throughout, with the key's three numbers first. Each
 * reader takes fields by position, so it must change together with its writer.
 */
namespace Quillmere.Game.Core;

// The text forms of an object's record and of the food lists' entries. The readers give none for a text they cannot read.
public static partial class Utils
{
    /// <summary>The record of an object that has never been saved.</summary>
    public static Model_Full_Data_Object Get_Empty_Model_Full_Data_Object() =>
        new() { m_Scale = Vector3.One, m_Sorting_Layer = "Default", m_Status_Object = Status_Object.None };

    /// <summary>
    /// No parent is written as an empty last field. The layer name goes in as it is, so it must not
    /// contain "#".
    /// </summary>
    public static string Convert_Model_Full_Data_Object_To_String(Model_Full_Data_Object record) => string.Join('#',
        record.m_Position.Convert_To_String(),
        record.m_Scale.Convert_To_String(),
        record.m_Rotation.Convert_To_String(),
        record.m_Is_In_Recycle_Bin ? "1" : "0",
        Invariant.Text(record.m_Id_Color),
        record.m_Sorting_Layer,
        Invariant.Text(record.m_Order_In_Layer),
        Invariant.Text((int)record.m_Status_Object),
        Convert_Model_Key_To_String(record.m_Object_Parent));

    public static Model_Full_Data_Object? Convert_Str_To_Model_Full_Data_Object(string? text)
    {
        // Needs at least nine fields and ignores later ones. One unreadable vector or integer
        // rejects the whole record; the parent is not tested here, because an empty one is valid.
        if (text?.Split('#') is not [var at, var size, var turn, var bin, var color, var layer, var order, var status, var parent, ..]
            || at.Try_Convert_To_Vertor_3() is not { } position
            || size.Try_Convert_To_Vertor_3() is not { } scale
            || turn.Try_Convert_To_Vertor_3() is not { } rotation
            || !Invariant.TryParse(bin, out int binFlag)
            || !Invariant.TryParse(color, out int colorId)
            || !Invariant.TryParse(order, out int orderInLayer)
            || !Invariant.TryParse(status, out int statusId))
            return null;

        // Only 1 means the recycle bin; another integer, such as 2, reads as false. An empty or
        // unreadable parent becomes null and the rest of the record stands.
        return new Model_Full_Data_Object
        {
            m_Position = position,
            m_Scale = scale,
            m_Rotation = rotation,
            m_Is_In_Recycle_Bin = binFlag == 1,
            m_Id_Color = colorId,
            m_Sorting_Layer = layer,
            m_Order_In_Layer = orderInLayer,
            m_Status_Object = (Status_Object)statusId,
            m_Object_Parent = Convert_String_To_Model_Key(parent),
        };
    }

    /// <summary>The record that saving this state would write.</summary>
    public static Model_Full_Data_Object Convert_Model_Tile_To_Full_Data(Model_Tile_Object tile) => new()
    {
        m_Position = tile.m_Posision with { Z = 0 },
        m_Scale = tile.m_Scale,
        m_Rotation = tile.m_Rotation,
        m_Is_In_Recycle_Bin = tile.m_Is_In_Recycle_Bin,
        m_Id_Color = tile.m_Id_Color,
        m_Sorting_Layer = tile.m_Sorting_Layer,
        m_Order_In_Layer = tile.m_Order_In_Layer,
        m_Status_Object = tile.m_Status_Object,
        m_Object_Parent = tile.m_Type_Object_Parent,
    };

    public static string Convert_Model_Data_Piece_Food_To_String(Model_Data_Piece_Food food) =>
        $"{food.m_Model_Key_Object}_{Invariant.Text(food.m_Count_Piece)}";

    /// <summary>
    /// "131_0_2_5" gives the key 131_0_2 with 5 pieces left; fewer than four numbers give null.
    /// </summary>
    public static Model_Data_Piece_Food? Convert_Str_To_Model_Data_Piece_Food(string? text) =>
        text.Convert_String_To_ListInt_V2("_") is [var kind, var sub, var copy, var count, ..]
            ? new(Key_Of([kind, sub, copy]), count)
            : null;

    public static string Convert_Model_Data_Cake_Merge_To_String(Model_Data_Cake_Merge cake) =>
        $"{cake.m_Model_Key_Object}_{Invariant.Join('_', (int)cake.m_Type_Vo_Banh, (int)cake.m_Type_Nhan_Banh)}";

    /// <summary>
    /// "131_0_2_4_1" gives the key 131_0_2, crust 4 and filling 1; numbers after the fifth are
    /// ignored.
    /// </summary>
    public static Model_Data_Cake_Merge? Convert_Str_To_Model_Data_Cake_Merge(string? text) =>
        text.Convert_String_To_ListInt_V2("_") is [var kind, var sub, var copy, var crust, var filling, ..]
            ? new(Key_Of([kind, sub, copy]), (Type_Vo_Banh)crust, (Type_Nhan_Banh)filling)
            : null;
}
