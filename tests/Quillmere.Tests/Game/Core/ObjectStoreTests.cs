/*
 * Checks how objects and characters are kept as text in the saves: what is written, how damaged
 * text is read, and what deleting a character does to the things it held. Most tests put raw
 * strings or typed values into the store, call one operation, and read the result through the
 * typed getters or as raw text. Root supplies the default rows, which decide whether an object has
 * a home to go back to. A parent and its list of children are saved separately, so tests set and
 * check both sides.
 */
using static Quillmere.Game.Core.DataSaved_Object;

namespace Quillmere.Tests.Game.Core;

public sealed class ObjectStoreTests : StoreTest
{
    [Fact]
    public void Saving_by_difference_ignores_noise_and_keeps_the_status_and_the_parent_unless_given()
    {
        Root();
        Utils.Save_Model_Tile_Object(Home, Cooker, Row(Cooker, 1, Table), is_Save_Status: false);
        // Without this the first save would still count as unsaved and the check after the next
        // one would fail.
        Engine.Saves.Commit();

        // A shift of a millionth is taken as no change, and a row without a parent does not clear
        // the saved one.
        Utils.Save_Model_Tile_Object(Home, Cooker, Row(Cooker, 1.000001f), is_Save_Status: false);
        Assert.False(Engine.Saves.HasUnsavedChanges);
        Assert.Equal(Status_Object.Off, Get_Status_Object(Home, Cooker));

        Utils.Save_Model_Tile_Object(Home, Cooker, Row(Cooker, 1.001f), is_Save_Status: true);
        // Compares the whole store, so a second key written by mistake fails too. The new x of
        // 1.001 is there, and the table, 21|0|0, is still the parent.
        Assert.Equal("KEY_Full_Data_Object_-1131_0_0=1.001|0|0#1|1|1#0|0|0#0#0#Default#0#0#21|0|0", Everything());
    }

    [Fact]
    public void A_damaged_record_reads_as_its_default_row_or_as_missing_and_is_logged_once()
    {
        Root(Row(Cooker, 4, Table));
        Put("KEY_Full_Data_Object_-1131_0_0", "rubbish");
        Put("KEY_Full_Data_Object_-121_0_0", "1|2#3");

        // The cooker has a default row to fall back on; the table has none and therefore counts as
        // missing.
        Assert.Equal((new Vector2(4, 0), Table), (Get_Object_Position(Home, Cooker), Get_Object_Parent(Home, Cooker)));
        Assert.Equal((true, false), (Check_Contain_Key(Home, Cooker), Check_Contain_Key(Home, Table)));
        // Two lines for two damaged records, though the cooker's was read three times.
        Assert.Equal(2, LogLines.ToString().Count(letter => letter == '\n'));
    }

    [Fact]
    public void Bad_list_entries_are_skipped_and_a_damaged_look_is_missing()
    {
        // The empty entry and x_1 are dropped, while the good ones on either side keep their
        // order.
        Put("KEY_Object_All_Children_-121_0_0", "131_0_0||x_1|205_2_0");
        Put("KEY_Count_Piece_Food", "9_9|131_0_0_2|21_0_0_5");
        Put("KEY_All_Skin_Character_In_House_0_0", "2|x|3");
        Put("KEY_Full_Data_Skin_Character_0_3", "1#2");

        // The cooker's saved 2 becomes 1, so the 9 passed in is not used when a count is saved.
        // Writing the list back also drops the broken entry 9_9.
        Decrease_Count_Piece_Food(Cooker, 9);
        Assert.Equal("131_0_0_1|21_0_0_5", Get_Data_Count_Piece_Food());
        Assert.Equal([Cooker, Hat], Get_Object_All_Children(Home, Table));
        Assert.Equal([Type_Skin_Player.Skin_3, Skin], DataSaved_Skin_Character.Get_All_Skin_Character_In_House(Home, User));
        Assert.False(DataSaved_Skin_Character.Check_Contain_Key(User, Skin));
    }

    /// <summary>
    /// Values from 5 to 99 are read as they are, anything huge as 99, and zero or less as 3.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, 99)]
    [InlineData(int.MaxValue, 99)]
    [InlineData(0, 3)]
    [InlineData(-7, 3)]
    public void A_damaged_count_of_carousel_slots_reads_as_one_that_there_are_characters_for(int saved, int read)
    {
        Put(DataSaved_Skin_Character.KEY_Max_Slot_Skin_Character_Unlocked, saved);
        Assert.Equal(read, DataSaved_Skin_Character.Get_Max_Slot_Character_Unlocked());
    }

    [Fact]
    public void Copies_go_on_past_99_and_are_counted_in_each_house()
    {
        Root();
        // Each call must find the first free copy number, and saving a colour takes it. The colour
        // equals the copy number, so copies 99 and 101 show that none was reused once the numbers
        // reach three digits.
        for (var made = 0; made < 102; made++) Set_Object_Color(Home, Utils.Get_Model_Key_Object(Hat.m_Type_Object, 2), made);
        Assert.Equal((99, 101), (Get_Object_Color(Home, Key("205_2_99")), Get_Object_Color(Home, Key("205_2_101"))));

        DataSaved.Set_Curr_House(Haunted);
        // Nothing is saved in Haunted, so numbering starts again at copy 0, which is the hat's own
        // key.
        Assert.Equal(Hat, Utils.Get_Model_Key_Object(Hat.m_Type_Object, 2));
    }

    [Fact]
    public void Deleting_a_character_takes_it_out_of_its_room_and_sends_what_it_held_home()
    {
        Root(Row(Cooker, 4, Table));
        var (child, floor) = (Utils.Get_Key_Character(User, Skin), Key("0_0_0"));
        DataSaved_Skin_Character.Set_Hat_Skin_Character(User, Skin, 1);
        DataSaved_Skin_Character.Set_Object_In_Hand(Home, User, Skin, Type_Hand.Right, Cooker);
        Set_Object_Parent(Home, child, floor);
        Set_Object_All_Children(Home, floor, [child, Table]);
        // Saved by hand beside the look, so the character must count as gone even with this
        // separate body key present.
        Put("KEY_Body_Skin_Character_0_3", 2);

        DataSaved_Skin_Character.Remove_Key(Home, User, Skin);

        Assert.False(DataSaved_Skin_Character.Check_Contain_Key(User, Skin));
        Assert.Null(DataSaved_Skin_Character.Get_Object_In_Hand(Home, User, Skin, Type_Hand.Right));
        Assert.Equal([Table], Get_Object_All_Children(Home, floor));
        // The cooker has a default row under the table, so it returns there with its default
        // position and status, and the table's list gets it back.
        Assert.Equal([Cooker], Get_Object_All_Children(Home, Table));
        Assert.Equal((4, Status_Object.Off), (Get_Object_Position(Home, Cooker).X, Get_Status_Object(Home, Cooker)));
    }

    [Fact]
    public void A_container_sent_home_from_a_deleted_characters_hand_keeps_what_it_holds_now()
    {
        // The table held the cooker at first; the player has since put the cooker down elsewhere and the hat on the table.
        var table = Row(Table);
        // If the table's contents were reset along with its place, this default list would replace
        // the hat with the cooker.
        table.m_All_Children = ["131_0_0"];
        Root(Row(Cooker, 4), table);
        DataSaved_Skin_Character.Set_Object_In_Hand(Home, User, Skin, Type_Hand.Right, Table);
        Set_Object_All_Children(Home, Table, [Hat]);

        DataSaved_Skin_Character.Remove_Key(Home, User, Skin);

        Assert.Equal([Hat], Get_Object_All_Children(Home, Table));
    }

    [Fact]
    public void What_a_deleted_character_made_and_held_stays_where_it_stood_or_from_the_tray_goes_and_sends_its_contents_home()
    {
        Root(Row(Cooker, 4, Table), Row(Table));
        // Neither gift nor second has a default row, so there is no home to send them to.
        var (child, floor, gift, second) = (Utils.Get_Key_Character(User, Skin), Key("0_0_0"), Key("205_2_7"), Key("205_2_8"));
        DataSaved_Skin_Character.Set_Object_In_Hand(Home, User, Skin, Type_Hand.Left, gift);
        Set_Object_Parent(Home, child, floor);
        Set_Object_Position(Home, child, new(3, -4));
        Set_Object_All_Children(Home, floor, [child, Table]);

        // One in the tray stands nowhere.
        DataSaved_Skin_Character.Set_Object_In_Hand(Home, User, Type_Skin_Player.Skin_3, Type_Hand.Right, second);
        // The cooker does have a home, so it must be saved from the deletion of the object that
        // holds it.
        Set_Object_All_Children(Home, second, [Cooker]);

        DataSaved_Skin_Character.Remove_Key(Home, User, Skin);
        DataSaved_Skin_Character.Remove_Key(Home, User, Type_Skin_Player.Skin_3);

        // The child leaves the list and the gift is added at its end, taking over the floor as
        // parent and the child's position.
        Assert.Equal([Table, gift], Get_Object_All_Children(Home, floor));
        Assert.Equal((floor, new Vector2(3, -4)), (Get_Object_Parent(Home, gift), Get_Object_Position(Home, gift)));
        Assert.Equal([Cooker], Get_Object_All_Children(Home, Table));
        Assert.False(Check_Contain_Key(Home, second));
    }

    [Fact]
    public void Reading_the_current_house_allocates_nothing()
    {
        DataSaved.Set_Curr_House(Haunted);
        // A first read does any work that happens only once, so that the measured read shows the
        // lasting cost.
        DataSaved.Get_Curr_House();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var house = DataSaved.Get_Curr_House();
        Assert.Equal((0, Haunted), (GC.GetAllocatedBytesForCurrentThread() - before, house));
    }
}
