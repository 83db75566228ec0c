/*
 * Pins the save format, on which existing saves depend. Writes maps the complete expected save to
 * the one call that produces it, and Moves maps an older key to the read that must carry its value
 * into the current key. The theories receive only the dictionary key and look the rest up again.
 * Every case begins with a new engine from StoreTest, so comparing the whole save also catches
 * extra keys and older keys left behind.
 */
using static Quillmere.Game.Core.DataSaved;
using static Quillmere.Game.Core.DataSaved_Object;
using static Quillmere.Game.Core.DataSaved_Skin_Character;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Core;

/// <summary>The exact keys and texts of the save, which players' existing saves depend on.</summary>
public sealed class SaveKeyTests : StoreTest
{
    /// <summary>
    /// The prefix is followed by -1 and the object key 131_0_0 with no separator. The cooker gets
    /// -1 even in the haunted house, while the hat there gets the house number, as in 1205_2_0.
    /// </summary>
    private const string CookerRecord = "KEY_Full_Data_Object_-1131_0_0=";
    /// <summary>
    /// Gives 900000000_3_0, in which 3 is the number of Skin_4.
    /// </summary>
    private static readonly Model_Key_Object Child = Utils.Get_Key_Character(User, Skin);

    /// <summary>
    /// Each action runs on an empty save, so fields it does not set show their defaults. Some rows
    /// also fix a limit or a loss: taking 5 coins from none leaves 0, the camera's depth of 5 is
    /// saved as 0, and the time of day is dropped, so that the seconds saved are those of midnight.
    /// The animation keys use the house's own number even for the cooker, as in 1131_0_0.
    /// </summary>
    private static readonly Dictionary<string, Action> Writes = new()
    {
        [CookerRecord + "-1.5|2|0#1|1|1#0|0|0#0#0#Default#0#-1#"] = () => Set_Object_Position(Haunted, Cooker, new(-1.5f, 2)),
        ["KEY_Full_Data_Object_1205_2_0=0|0|0#1|1|1#0|0|0#0#0#Default#0#-1#21|0|0"] = () => Set_Object_Parent(Haunted, Hat, Table),
        ["KEY_Object_All_Children_-121_0_0=205_2_0|131_0_0"] = () => Set_Object_All_Children(Home, Table, [Hat, Cooker]),
        ["KEY_Status_Object_-1131_0_0=3"] = () => Set_Status_Object(Home, Cooker, 3),
        ["KEY_Object_Type_Anim_Character1900000000_3_0=1011"] =
            () => Set_Object_Type_Anim_Character(Haunted, Child, Type_Anim_Character.Sit),
        ["KEY_Object_Type_Direction_Anim_Character1131_0_0=0"] = () => Set_Object_Type_Direction_Anim_Character(Haunted, Cooker, 0),
        ["KEY_Step_Plant_Tree131_0_0=0"] = () => Increase_Step_Plant_Tree(Cooker),
        ["KEY_Status_Food_Full_131_0_0=0|1"] = () => Set_Food_Is_In_Box(Cooker, true),
        ["KEY_Status_Food_131_0_0=3"] = () => Set_Type_Color(Cooker, Type_Water_Color.Pink),
        ["KEY_Count_Piece_Food=131_0_0_0"] = () => Decrease_Count_Piece_Food(Cooker, 0),
        ["KEY_Info_Cake_Merge=131_0_0_1_4"] = () => Set_Info_Cake_Merge(Cooker, Type_Vo_Banh.Vo_Banh_2, Type_Nhan_Banh.Nhan_Banh_5),
        ["KEY_Full_Data_Skin_Character_0_None=1#0#-1#-1#-1#-1#0#1004#-1#-1#0#-1#-1#-1#-1"] =
            () => Set_Hair_Skin_Character(User, Type_Skin_Player.None, 1004),
        ["KEY_Object_In_Hand_10_3_Left=205|2|0"] = () => Set_Object_In_Hand(Haunted, User, Skin, Type_Hand.Left, Hat),
        ["KEY_All_Skin_Character_In_House_1_2=3"] = () => Add_Skin_Character_To_House(Haunted, Type_Character.NPC, Skin),
        ["KEY_Max_Slot_Character_Unlocked=4"] = Increase_Max_Slot_Character_Unlocked,
        ["Key_Makeup_Unlock2_-1=True"] = () => Set_Makeup_Unlock(Tab_Eye, -1, true),
        ["Key_Makeup_Notify_New_2_5=True"] = () => Set_Makeup_Notify_New(Tab_Eye, 5, true),
        ["Key_Position_Camera_1_2=<4.5, -2, 0>"] = () => Set_Position_Camera(Haunted, Type_Floor.Floor_1_Gate, new(4.5f, -2, 5)),
        ["KEY_Last_Date_Played=1709596800"] = () => Set_Last_Date_Played(new DateTime(2024, 3, 5, 15, 20, 0)),
        ["key_coin=0"] = () => Decrease_Coin(5, isNotify: true),
    };

    /// <summary>By older key: what it holds, the read that moves it, and the save afterwards.</summary>
    private static readonly Dictionary<string, (SavedValue Value, Action Read, string After)> Moves = new()
    {
        ["KEY_Object_Position_131_0_0"] = (new Vector2(3, 4), ReadCooker, CookerRecord + "3|4|0#1|1|1#0|0|0#0#0#Default#0#-1#"),
        ["KEY_Object_Scale_-1131_0_0"] = (new Vector3(2, 3, 4), ReadCooker, CookerRecord + "0|0|0#2|3|0#0|0|0#0#0#Default#0#-1#"),
        ["KEY_Object_Rotation_131_0_0"] = (new Vector3(0, 180, 9), ReadCooker, CookerRecord + "0|0|0#1|1|1#0|180|0#0#0#Default#0#-1#"),
        ["KEY_Is_In_Recycle_Bin_131_0_0"] = (true, ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#1#0#Default#0#-1#"),
        ["KEY_Object_Color_131_0_0"] = (5, ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#0#5#Default#0#-1#"),
        ["KEY_Sorting_Layer_-1131_0_0"] = ("Window", ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#0#0#Window#0#-1#"),
        ["KEY_Object_Order_In_Layer_131_0_0"] = (7, ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#0#0#Default#7#-1#"),
        ["KEY_Status_Object_-1131_0_0"] = (3, ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#0#0#Default#0#3#"),
        ["KEY_Object_Parent_131_0_0"] = ("21", ReadCooker, CookerRecord + "0|0|0#1|1|1#0|0|0#0#0#Default#0#-1#21|0|0"),
        ["KEY_Object_All_Children_131_0_0"] = ("1_2_3", ReadCooker, "KEY_Object_All_Children_-1131_0_0=1_2_3"),
        ["KEY_Object_Type_Anim_Character900000000_3_0"] =
            (1013, () => Get_Object_Type_Anim_Character(Home, Child), "KEY_Object_Type_Anim_Character0900000000_3_0=1013"),
        ["KEY_Body_Skin_Character_0_3"] = (2, ReadLook, Look("2#0#-1#-1#-1#-1#0#1000")),
        ["KEY_Eye_Skin_Character_User_Skin_4"] = (5, ReadLook, Look("1#0#5#-1#-1#-1#0#1000")),
        ["KEY_Hair_Skin_Character_User_Skin_4"] = (1004, ReadLook, Look("1#0#-1#-1#-1#-1#0#1004")),
        ["KEY_Hair_Skin_Character_0_3"] = (1004, ReadLook, Look("1#0#-1#-1#-1#-1#1004#1000")),
        ["KEY_Hair_After_Skin_Character0_3"] = (1002, ReadLook, Look("1#0#-1#-1#-1#-1#0#1002")),
        ["KEY_Color_Makeup_Character_User_Skin_4_Tab_Body"] =
            (9, () => Get_Color_Makeup_Character(User, Skin, Tab_Body),
                "KEY_V2_Color_Makeup_Character_0_3=9#0#19#0#0#0#66#0#48#48#0#0#0#0#66"),
        ["KEY_Object_In_Hand_0_3_Right"] =
            ("205|2|0", () => Get_Object_In_Hand(Haunted, User, Skin, Type_Hand.Right), "KEY_Object_In_Hand_10_3_Right=205|2|0"),
        ["KEY_All_Skin_Character_In_House_House_Haunted_User"] =
            ("2|5", () => Get_All_Skin_Character_In_House(Haunted, User), "KEY_All_Skin_Character_In_House_1_0=2|5"),
        ["Key_Current_Floor_Of_House_House_Haunted"] = (1, () => Get_Current_Floor_Of_House(Haunted), "Key_Current_Floor_Of_House_1=1"),
        ["Key_Position_Camera_House_Haunted_Floor_1"] =
            (new Vector3(1, 2, 3), () => Get_Position_Camera(Haunted, Type_Floor.Floor_1), "Key_Position_Camera_1_0=<1, 2, 0>"),
        ["Key_Makeup_UnlockTab_Eye_5"] = (true, () => Get_Makeup_Unlock(Tab_Eye, 5), "Key_Makeup_Unlock2_5=True"),
    };

    /// <summary>
    /// A new entry in the dictionary becomes a test case without further change.
    /// </summary>
    public static TheoryData<string> WrittenForms => [.. Writes.Keys];

    public static TheoryData<string> OlderKeys => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(WrittenForms))]
    public void A_write_saves_exactly(string expected)
    {
        Writes[expected]();
        Assert.Equal(expected, Everything());
    }

    /// <summary>
    /// The same prefix can mean different parts depending on its ending.
    /// KEY_Hair_Skin_Character_User_Skin_4 moves to the eighth number of the look, whereas
    /// KEY_Hair_Skin_Character_0_3 moves to the seventh.
    /// </summary>
    [Theory]
    [MemberData(nameof(OlderKeys))]
    public void A_read_moves_the_older_key(string older)
    {
        Put(older, Moves[older].Value);
        Moves[older].Read();
        // Equality with the whole save proves that the older key was removed as well as copied.
        Assert.Equal(Moves[older].After, Everything());
    }

    /// <summary>
    /// For the cooker, the key without a house part beats the one with -1, so 1 wins over 2. For
    /// the look, the key that spells out names beats the one with numbers, so 5 wins over 7.
    /// </summary>
    [Fact]
    public void Of_two_older_keys_the_oldest_wins_and_both_go()
    {
        Put("KEY_Object_Color_131_0_0", 1);
        Put("KEY_Object_Color_-1131_0_0", 2);
        Put("KEY_Eye_Skin_Character_User_Skin_4", 5);
        Put("KEY_Eye_Skin_Character_0_3", 7);
        Assert.Equal((1, 5), (Get_Object_Color(Home, Cooker), Get_Eye_Skin_Character(User, Skin)));
        // Four older keys went in; what remains is one record for the cooker and one for the look.
        Assert.Equal(2, UtilGame.GetAllData().Count);
    }

    /// <summary>
    /// The app version decides which houses count as already known: version 31 adds house 2 and
    /// version 45 adds house 3.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1")]
    [InlineData(31, "0 1 2")]
    [InlineData(45, "0 1 2 3")]
    public void A_first_run_fills_slot_0_and_marks_the_houses_it_came_with_as_known(int version, string known)
    {
        // The version has to be set before DataSaved is added, because adding it performs the
        // first run.
        AppInfo.Current.VersionCode = version;
        // This leftover key must be gone afterwards, as the expected save does not list it.
        Put("KEY_DEFAULT_Color_Makeup_Character_14", 1);
        new Node("Store").Add<DataSaved>();
        var badges = string.Join(' ', known.Split(' ').Select(house => $"Key_Is_Show_New_House_In_Town_{house}=False"));
        Assert.Equal($"First_Install_All=True KEY_Skin_Player_In_Slot_0=0 {badges}", Everything());
    }

    /// <summary>
    /// The record returned is dropped; the tests need only the move that reading causes.
    /// </summary>
    private static void ReadCooker() => Utils.Get_Model_Tile_Object_Saved(Home, Cooker);

    private static void ReadLook() => Utils.Get_Model_Data_Character(User, Skin);

    /// <summary>
    /// Takes the first eight numbers of a look and adds the seven defaults that follow, so a row
    /// shows only the part that can differ.
    /// </summary>
    private static string Look(string firstParts) => $"KEY_Full_Data_Skin_Character_0_3={firstParts}#-1#-1#0#-1#-1#-1#-1";
}
