/*
 * Grows a flower in the garden pot by holding the seed bag and then the watering can over it, and
 * follows the plant's step through restarts and visits. Hold_Over_Pot does each tool's work and
 * puts the tool back where it stood. The picked or standing flower is counted among the room's
 * objects, since a reload must neither lose nor double it.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class GardenTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private Base_Object Pot => The(Room_Normal_F1_GD7_Flower_Pots);

    private Base_Object Can => The(Room_Normal_F1_GD9_Sprinkler);

    private Step_Plant_Tree Step => Pot.Get<Plant_Tree_Controller>()!.m_Curr_Step_Plant_Tree;

    [Fact]
    public void A_flower_is_sown_watered_and_picked()
    {
        // Watering comes before sowing on purpose: an empty pot must stay at None.
        Hold_Over_Pot(Can, 2);
        Assert.Equal(Step_Plant_Tree.None, Step);
        Hold_Over_Pot(The(Room_Normal_F1_Seed_Bag), 2);
        AssertSurvivesRestart();
        Assert.Equal(Step_Plant_Tree.Step_0, Step);

        Hold_Over_Pot(Can, 3.5f);
        Game.Wait(3);
        Restart();
        Assert.Equal(Step_Plant_Tree.Step_3, Step);
        // The can must be upright again after the reload, not saved in its pouring tilt.
        Assert.Equal(0, Can.Node.LocalAngle);

        Hold_Over_Pot(Can, 5);
        Restart();
        var flower = Assert.Single(Game.Objects, item => item.Get_Curr_Type_Object() == Plant_Tree_Flower);
        Game.Carry(flower, new Vector2(18, -4.5f));
        AssertSurvivesRestart();
        // Picking the flower empties the pot, which can then be sown again from None.
        Assert.Equal(Step_Plant_Tree.None, Step);
        Assert.Single(Game.Objects, item => item.Get_Curr_Type_Object() == Plant_Tree_Flower);
    }

    [Fact]
    public void A_flower_left_standing_is_saved_once_however_often_the_garden_is_visited()
    {
        Hold_Over_Pot(The(Room_Normal_F1_Seed_Bag), 1);
        Hold_Over_Pot(Can, 6);
        for (int visit = 0; visit < 3; visit++)
        {
            Game.Enter(Type_Scene.Home);
            Game.Enter(Type_Scene.Room_Normal_Floor_1);
            Game.Settle();
        }
        Restart();

        var flower = Assert.Single(Game.Objects, item => item.Get_Curr_Type_Object() == Plant_Tree_Flower);
        // Looks up copy numbers 0 to 9 in the save and expects one hit, the key of the flower that
        // stands there. A second hit would mean that a visit had saved another copy.
        Assert.Equal([flower.m_Model_Key_Object], Enumerable.Range(0, 10).Select(copy => new Model_Key_Object(Plant_Tree_Flower, 0, copy))
            .Where(key => DataSaved_Object.Check_Contain_Key(Type_House_In_Town.None, key)));
        Game.Carry(flower, new Vector2(18, -4.5f));
        AssertSurvivesRestart();
        Assert.Single(Game.Objects, item => item.Get_Curr_Type_Object() == Plant_Tree_Flower);
    }

    [Fact]
    public void The_can_pours_over_a_tree_until_it_is_let_go()
    {
        Game.PickUp(Can);
        Game.CarryTo(new(36, 2));
        Game.Wait(1);
        // Over a tree the can tilts by 20 degrees and holds that angle until it is let go.
        Assert.Equal(20, Can.Node.LocalAngle, 0.01f);
        Game.Up();
        Game.Wait(2);
        Assert.False(Can.Get<SoundSource>()!.IsPlaying);
        Assert.Equal(0, Can.Node.LocalAngle);
    }

    /// <summary>The tool is let go over the pot, and then put out of the way.</summary>
    private void Hold_Over_Pot(Base_Object tool, float seconds)
    {
        var aside = FootOf(tool);
        Game.PickUp(tool);
        // The tool is lifted to height 3, moved across at that height and then lowered, so it does
        // not brush along the floor on its way.
        Game.CarryTo(aside with { Y = 3 });
        Game.CarryTo(new(FootOf(Pot).X + 0.7f, 3));
        Game.CarryTo(FootOf(Pot) + new Vector2(0.7f, 1.3f));
        Game.Wait(seconds);
        Game.Up();
        Game.Settle();
        Game.Carry(tool, aside);
    }
}
