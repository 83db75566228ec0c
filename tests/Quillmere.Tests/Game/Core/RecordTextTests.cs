/*
 * Checks the text forms in which records are saved. The first test sends a text through a reader
 * and its writer by way of Forms, without touching the store, so padding, dropped parts and
 * refusals show up as a changed text or null. The second fixes the order in which fields are
 * written, both by the converters and through the store. The third damages stored values one
 * position at a time and runs the code that reads them, which must never throw.
 */
namespace Quillmere.Tests.Game.Core;

public sealed class RecordTextTests : StoreTest
{
    /// <summary>
    /// A character's look is fifteen numbers joined by #. The eighth, 1000 here, belongs to the tab
    /// numbered 14, so a place in the text is not the same as a tab number.
    /// </summary>
    private const string EmptyLook = "1#0#-1#-1#-1#-1#0#1000#-1#-1#0#-1#-1#-1#-1";

    /// <summary>Each reads a text and writes the result again; none stands for "unreadable".</summary>
    private static readonly Dictionary<string, Func<string, string?>> Forms = new()
    {
        ["key"] = Through(Utils.Get_Model_Key_Object, Utils.Get_String_Key_Object),
        ["pipe key"] = Through(Utils.Convert_String_To_Model_Key, Utils.Convert_Model_Key_To_String),
        ["record"] = Through(Utils.Convert_Str_To_Model_Full_Data_Object, Utils.Convert_Model_Full_Data_Object_To_String),
        ["pieces"] = Through(Utils.Convert_Str_To_Model_Data_Piece_Food, Utils.Convert_Model_Data_Piece_Food_To_String),
        ["cake"] = Through(Utils.Convert_Str_To_Model_Data_Cake_Merge, Utils.Convert_Model_Data_Cake_Merge_To_String),
        ["look"] = Through(Utils.Convert_Str_To_Model_Data_Skin_Character, Utils.Convert_Model_Data_Skin_Character_To_String),
        ["colours"] = Through(Utils.Convert_Str_To_Model_Data_Color_Tab_Make_Up, Utils.Convert_Model_Data_Color_Tab_Make_Up_To_String),
    };

    /// <summary>
    /// A null result means that the reader refuses the whole text. Short keys are padded and long
    /// ones cut, so 12 gives 12_0_0 and 12_3_4_x gives 12_3_4, but the empty part in 12__4 is
    /// refused. In a record, decimal commas are accepted, an empty scale reads as 0|0|0, a flag of
    /// 2 reads as 0 and an unreadable parent as none. NaN, or a missing # before the parent,
    /// refuses it.
    /// </summary>
    [Theory]
    [InlineData("key", "12", "12_0_0")]
    [InlineData("key", "12_-1", "12_-1_0")]
    [InlineData("key", "12_3_4_x", "12_3_4")]
    [InlineData("key", "12__4", null)]
    [InlineData("key", "", null)]
    [InlineData("pipe key", "131|-1|2", "131|-1|2")]
    [InlineData("pipe key", "12|3", null)]
    [InlineData("pipe key", "a|b|c", null)]
    [InlineData("record", "-1.5|2|0#1|1|1#0|0|45#1#3#Window#-7#-1#21|0|1", "-1.5|2|0#1|1|1#0|0|45#1#3#Window#-7#-1#21|0|1")]
    [InlineData("record", "-1,5|2,25|0##1E-05|0|0#2#0#Default#0#0#x", "-1.5|2.25|0#0|0|0#1E-05|0|0#0#0#Default#0#0#")]
    [InlineData("record", "0|0|0#1|1|1#0|0|0#0#0#Default#0#-1", null)]
    [InlineData("record", "NaN|0|0#1|1|1#0|0|0#0#0#Default#0#-1#", null)]
    [InlineData("record", "0|0#1|1|1#0|0|0#0#0#Default#0#-1#", null)]
    [InlineData("pieces", "205_3_x_0_4", "205_3_0_4")]
    [InlineData("pieces", "205_3_0", null)]
    [InlineData("cake", "18100_0_1_2_3", "18100_0_1_2_3")]
    [InlineData("cake", "18100_0_1_2", null)]
    [InlineData("look", EmptyLook + "#more", EmptyLook)]
    [InlineData("look", "1#0#-1", null)]
    [InlineData("colours", "0#0#19#0#0#0#66#0#48#48#0#0#0#0#99999999999", null)]
    public void A_text_reads_as(string form, string text, string? expected) => Assert.Equal(expected, Forms[form](text));

    [Fact]
    public void Records_list_their_fields_in_the_saved_order()
    {
        Assert.Equal("0|0|0#1|1|1#0|0|0#0#0#Default#0#-1#",
            Utils.Convert_Model_Full_Data_Object_To_String(Utils.Get_Empty_Model_Full_Data_Object()));
        Assert.Equal(EmptyLook, Utils.Convert_Model_Data_Skin_Character_To_String(Utils.Get_Empty_Model_Data_Skin_Character()));

        // Each tab holds its own number, so the saved text spells out the order: 14 comes between
        // 6 and 7.
        var look = new Model_Data_Character();
        for (Type_Tab_Make_Up tab = 0; tab < Type_Tab_Make_Up.Total; tab++) look[tab] = (int)tab;
        Utils.Save_Data_Skin_Character(User, Skin, look);
        DataSaved_Skin_Character.Set_Color_Makeup_Character(User, Skin, Type_Tab_Make_Up.Tab_Mouth, -4);
        // Setting one colour saves the whole colour record. Only the fourth place becomes -4; the
        // others get their defaults, such as 19 in the third place and 66 in the seventh.
        Assert.Equal(
            "KEY_Full_Data_Skin_Character_0_3=0#1#2#3#4#5#6#14#7#8#9#10#11#12#13 "
            + "KEY_V2_Color_Makeup_Character_0_3=0#0#19#-4#0#0#66#0#48#48#0#0#0#0#66", Everything());
    }

    /// <summary>
    /// Some of the actions are updates, such as adding a child or decreasing a count. They are
    /// listed because they have to read the old text before they can save a new one.
    /// </summary>
    [Fact]
    public void No_damaged_text_makes_a_reader_throw()
    {
        (string Key, string Good, Action Read)[] values =
        [
            ("KEY_Full_Data_Object_-1131_0_0", "1|2|0#1|1|1#0|0|45#1#3#Window#7#0#21|0|0",
                () => Utils.Get_Model_Tile_Object_Saved(Home, Cooker)),
            ("KEY_Object_Parent_131_0_0", "21_0_0", () => DataSaved_Object.Get_Object_Parent(Home, Cooker)),
            ("KEY_Object_All_Children_-121_0_0", "1_2_3|4_5_6", () => DataSaved_Object.Add_Object_To_All_Children(Home, Table, Hat)),
            ("KEY_Status_Food_Full_131_0_0", "1|1", () => DataSaved_Object.Set_Status_Food(Cooker, Status_Food.Cooked)),
            ("KEY_Count_Piece_Food", "1_2_3_4|131_0_0_2", () => DataSaved_Object.Decrease_Count_Piece_Food(Cooker, 4)),
            ("KEY_Info_Cake_Merge", "131_0_0_1_2|5_5_5_0_0", () => DataSaved_Object.Remove_Key_Info_Cake_Merge(Cooker)),
            ("KEY_Full_Data_Skin_Character_0_3", EmptyLook, () => Utils.Get_Model_Data_Character(User, Skin)),
            ("KEY_V2_Color_Makeup_Character_0_3", EmptyLook, () => DataSaved_Skin_Character.Get_Color_Makeup_Character_V2(User, Skin)),
            ("KEY_Object_In_Hand_00_3_Left", "205|2|0", () => DataSaved_Skin_Character.Remove_Key(Home, User, Skin)),
            ("KEY_All_Skin_Character_In_House_0_0", "1|2", () => DataSaved_Skin_Character.Add_Skin_Character_To_House(Home, User, Skin)),
            ("Data_Key_Object_Change_Scene", "900000000|3|0", () => DataSaved.Get_Data_Key_Object_Change_Scene()),
        ];
        string[] damage = ["", "#", "|", "_", "-", ",", "x", " ", "\0", "e999", "99999999999", "\ud800"];
        Root(Row(Cooker));

        foreach (var (key, good, read) in values)
        {
            // Each position gives two texts per damage: the good text cut off there with the
            // damage appended, and the good text with that one character replaced. For 1|1 at
            // position 1 with x, these are 1x and 1x1. The empty damage gives a plain cut and a
            // deletion.
            var texts = Enumerable.Range(0, good.Length)
                .SelectMany(at => damage.SelectMany(bad => (string[])[good[..at] + bad, good[..at] + bad + good[(at + 1)..]]));
            // The number 7 comes last as a value that is not stored as text at all.
            foreach (var value in texts.Select(text => (SavedValue)text).Append(7))
            {
                // The value is put back before each read, since the action may itself rewrite or
                // remove the key.
                Put(key, value);
                Assert.True(Record.Exception(read) is null, $"{key} = {value}");
            }
        }
    }

    /// <summary>
    /// A null from the reader is passed on without calling the writer, which is how refusals reach
    /// the theory as null.
    /// </summary>
    private static Func<string, string?> Through<T>(Func<string, T?> read, Func<T, string> write) where T : class =>
        text => read(text) is { } value ? write(value) : null;
}
