/*
 * Checks how the default objects of the house are written to the saves, reset, and restored from
 * the recycle bin. Rows are seeded in batches as the engine's clock advances, so these tests step
 * the engine and look at what is saved and when the callback comes. The others first save what a
 * player might have changed, run one of the default configs over it, and check which values
 * survive. The store helpers come from StoreTest.
 */
using static Quillmere.Game.Core.DataSaved_Object;

namespace Quillmere.Tests.Game.Core;

public sealed class DefaultWorldTests : StoreTest
{
    /// <summary>
    /// Fifteen rows go in during the call itself and the rest in later batches of fifteen. For 200
    /// rows, 185 remain, which takes 13 more batches and about 2.6 seconds. With none remaining the
    /// allowed range is 0 to 0, so the report must come at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(15, 15, 0)]
    [InlineData(16, 15, 1)]
    [InlineData(200, 15, 13)]
    public void Seeding_writes_fifteen_rows_every_fifth_of_a_second_and_then_reports(int rows, int atOnce, int laterBatches)
    {
        List<(int Rows, float Time)> reports = [];
        // Counts the rows at the moment of the report, so one that comes before the last batch is
        // written shows too few.
        Floor(rows).Save_Data_Default(false, () => reports.Add((UtilGame.GetAllData().Count, Engine.Clock.Now)));
        Assert.Equal(atOnce, UtilGame.GetAllData().Count);

        while (Engine.Clock.Now < 4) Engine.Step();
        var report = Assert.Single(reports);
        Assert.Equal(rows, report.Rows);
        Assert.InRange(report.Time, laterBatches * 0.19f, laterBatches * 0.22f);
    }

    [Fact]
    public void A_row_that_fails_in_a_later_batch_holds_up_nothing()
    {
        var (floor, isDone) = (Floor(40), false);
        // Index 20 falls in the second batch, which holds 15 to 29. The rows after it must still
        // be written, the callback must still come, and the failure must appear once in the
        // journal.
        floor.m_All_Data_Default[20] = null!;
        floor.Save_Data_Default(false, () => isDone = true);
        while (Engine.Clock.Now < 1) Engine.Step();
        Assert.Equal((true, 39, 1), (isDone, UtilGame.GetAllData().Count, Engine.Journal.Faults.Count));
    }

    [Theory]
    [InlineData(false, 9, Status_Object.Status_1, Step_Plant_Tree.Step_3, Type_Water_Color.Green, Status_Food.Cooked, 1)]
    [InlineData(true, 4, Status_Object.Off, Step_Plant_Tree.None, Type_Water_Color.Pink, Status_Food.Not_Cook, 6)]
    public void Only_a_forced_reset_overwrites_what_the_player_changed(
        bool isForced, float x, Status_Object status, Step_Plant_Tree step, Type_Water_Color color, Status_Food food, int pieces)
    {
        var root = Root(Row(Cooker, 4), Row(Hat, 2));
        var (statuses, foods, bread) = (root.m_Data_Config_Status_Default!, root.m_Data_Config_Food_Default!, Key("10000004_0_7"));
        var secondCup = Key("15036_0_2");
        statuses.m_All_Plant_Tree.Add(Table);
        // A default colour is kept in the status field, so the colour is cast to that type by its
        // number.
        statuses.m_Data_Type_Color.Add(new() { m_Model_Key_Object = Table, m_Status_Object = (Status_Object)Type_Water_Color.Pink });
        // The entry names copy 0, yet the bread that is checked is copy 7: the box setting applies
        // to other copies of the type as well.
        foods.m_Data_Config_Food.Add(new() { m_Model_Key_Object = Key("10000004"), m_Is_In_Box = true });
        foods.m_Data_Config_Food.Add(new() { m_Model_Key_Object = secondCup });
        Set_Object_Position(Home, Cooker, new(9, 0));
        Set_Status_Object(Home, Cooker, Status_Object.Status_1);
        Set_Step_Plant_Tree(Table, Step_Plant_Tree.Step_3);
        Set_Type_Color(Table, Type_Water_Color.Green);
        Set_Status_Food(bread, Status_Food.Cooked);
        Set_Status_Food(secondCup, Status_Food.Cooked);
        Set_Count_Piece_Food(bread, 1);

        root.m_Data_Config_Object_Default_Manager!.Get_Data_Default_Config(Type_House.House_Noel_Floor_1)!.Save_Data_Default(isForced);
        foods.Delete_All_Key(isForced);
        statuses.Save_Data(isForced);

        Assert.Equal((x, status), (Get_Object_Position(Home, Cooker).X, Get_Status_Object(Home, Cooker)));
        Assert.Equal((step, color), (Get_Step_Plant_Tree(Table), Get_Type_Color(Table, Type_Water_Color.None)));
        // The 6 is the answer when no count is saved, so getting 6 shows that the saved 1 was
        // deleted.
        Assert.Equal((food, true, pieces), (Get_Status_Food(bread), Get_Food_Is_In_Box(bread), Get_Count_Piece_Food(bread, 6)));
        Assert.Equal(food, Get_Status_Food(secondCup));
        // In both cases the hat's row must land in Haunted and not in Home, whether or not the
        // reset is forced.
        Assert.Equal((true, false), (Check_Contain_Key(Haunted, Hat), Check_Contain_Key(Home, Hat)));
    }

    [Theory]
    [InlineData("KEY_Food_Is_In_Box_")]
    [InlineData("KEY_Status_Food_")]
    public void Clearing_the_foods_deletes_an_older_key_though_it_is_the_only_food_key_saved(string stem)
    {
        var (foods, cup, other) = (Root().m_Data_Config_Food_Default!, Key("15036_0_2"), Key("15036_0_3"));
        foods.m_Data_Config_Food.Add(new() { m_Model_Key_Object = cup });
        Put(stem + cup, 1);
        Put(stem + other, 1);

        // Keys are found from the configured foods, so the cup's key goes and that of the next
        // copy, which is not listed, stays.
        foods.Delete_All_Key();

        Assert.Equal([stem + other], UtilGame.GetAllData().Keys);
    }

    [Fact]
    public void Only_binned_objects_go_back_to_their_places_and_are_listed_once()
    {
        Data_Config_Object_Default floor = new() { m_All_Data_Default = [Row(Table, 1), Row(Cooker, 4, Table)] };
        Set_Object_Position(Home, Table, new(8, 0));
        // Two visits, because putting the cooker back a second time could list it twice under the
        // table.
        for (var visit = 0; visit < 2; visit++)
        {
            Set_Is_In_Recycle_Bin(Home, Cooker, true);
            Set_Status_Object(Home, Cooker, Status_Object.Status_1);
            floor.Check_Object_In_Recycle_Bin(Home);
        }

        // In the key, -1 is Home and 131_0_0 the cooker. The record starts with the default
        // position 4 and ends with the table, 21_0_0, as parent.
        Assert.Equal("4|0|0#1|1|1#0|0|0#0#0#Default#0#2#21|0|0", Saved("KEY_Full_Data_Object_-1131_0_0"));
        Assert.Equal([Cooker], Get_Object_All_Children(Home, Table));
        // The table was moved but never binned, so it keeps the player's 8 instead of its default
        // 1.
        Assert.Equal(8, Get_Object_Position(Home, Table).X);
    }

    [Fact]
    public void A_listed_container_gets_its_contents_restored_once_the_root_service_is_there()
    {
        Set_Status_Object(Home, Table, Status_Object.On);
        Set_Object_All_Children(Home, Table, [Cooker]);
        Set_Object_Position(Home, Cooker, new(9, 0));
        // The store is added before the root, so it has to wait for the root's default rows before
        // it can put the cooker back at 4.
        new Node("Store").Add<DataSaved>(store => store.m_Data_Key_Mall_Need_Checks = [Model_Key_Object.Parse($"{Table.m_Type_Object}")]);
        Root(Row(Cooker, 4, Table));
        while (Engine.Clock.Now < 0.3f) Engine.Step();
        Assert.Equal(4, Get_Object_Position(Home, Cooker).X);
    }

    /// <summary>
    /// Each row gets its own copy number and so its own key; equal keys would overwrite each other
    /// and spoil the counts of saved rows.
    /// </summary>
    private static Data_Config_Object_Default Floor(int rows) =>
        new() { m_All_Data_Default = [.. Enumerable.Range(0, rows).Select(copy => Row(new(Table.m_Type_Object, 0, copy), x: 1))] };
}
