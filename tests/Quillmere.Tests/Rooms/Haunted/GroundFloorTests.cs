using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class GroundFloorTests() : CharacterTest(Type_Scene.Room_Haunted_F1)
{
    [Fact]
    public void The_cart_rolls_level_on_turning_wheels_and_keeps_its_load()
    {
        var cart = The(Room_Haunted_F1_Pumpkin_Cart);
        Game.Carry(The(Room_Haunted_F1_Item_Decor_10), cart);
        Seat(BringOut(new(-31, -4.4f)), cart);
        var (start, wheel) = (FootOf(cart), cart.Get<Pumpkin_Cart_Controller>()!.m_Wheels[0]);
        var load = cart.ChildObjects.ToDictionary(item => item, item => FootOf(item) - start);
        Assert.Equal(5, load.Count);

        Game.LookAt(-33);
        var grip = Game.PointAt(start + new Vector2(0, 0.8f));
        Game.Down(grip);
        Game.Glide(grip + new Vector2(600, -300), seconds: 1.5f);
        Game.Wait(0.3f);
        Game.Up();

        AssertNear(start + new Vector2(6, 0), FootOf(cart));
        Assert.NotEqual(0, wheel.LocalAngle);
        Assert.Contains("WheelSqueekLoop", Game.TakeSounds());
        Assert.All(load, item => AssertNear(FootOf(cart) + item.Value, FootOf(item.Key)));
        AssertSurvivesRestart();
    }

    /// <summary>The ride leaves 2.5 s after the tap. Around then the two ways out met, and the overlay waited for ever.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(147)]
    [InlineData(151)]
    [InlineData(154)]
    [InlineData(155)]
    public void Leaving_for_the_town_as_the_elevator_rides_goes_one_way_only(int frames)
    {
        var button = Game.PointAt(FootOf(The(Room_Haunted_F1_Elevator)) + new Vector2(2.46f, 2.45f));
        Game.Tap(button);
        Game.Step(frames);
        Game.Tap("Back");
        Game.WaitUntil(() => Game.IsReady);
        Assert.Equal(Type_Scene.Home.ToString(), Game.State().Scene);
        Game.Settle();
    }

    /// <summary>The test driver leaves a room as its buttons and doors do, by the one way out of the visit: a ride that has begun goes first.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(155)]
    [InlineData(156)]
    [InlineData(157)]
    public void The_driver_going_to_the_town_as_the_elevator_rides_arrives_there(int frames)
    {
        Game.Tap(Game.PointAt(FootOf(The(Room_Haunted_F1_Elevator)) + new Vector2(2.46f, 2.45f)));
        Game.Step(frames);
        Assert.Contains("ElevatorOldDoorsClose", Game.TakeSounds());
        Game.Enter(Type_Scene.Home);
        Assert.Equal(Type_Scene.Home.ToString(), Game.State().Scene);
    }

    [Fact]
    public void The_elevator_rides_once_and_a_tap_carries_nobody()
    {
        BringOut(new(-32, -4.4f));
        var button = Game.PointAt(FootOf(The(Room_Haunted_F1_Elevator)) + new Vector2(2.46f, 2.45f));
        Game.Tap(button);
        Game.Wait(1);
        Game.Tap(button);
        Assert.True(Game.IsReady);
        Assert.Single(Game.TakeSounds(), "ElevatorOldDoorsClose");

        Game.Wait(2);
        Game.Settle();
        Assert.Equal(Type_Scene.Room_Haunted_F2, Data_Manager.Instance!.m_Type_Scene);
        Assert.DoesNotContain(Game.Objects, item => item.m_Model_Key_Object == Own);
    }

    /// <summary>
    /// One let go beyond the end of the floor is pushed back onto it, and the ride upstairs may leave before it is there, when the
    /// save is all that stays. It was listed on the floor as it left the tray, with no saved parent, so that deleting it, which goes
    /// by the saved parent, left the floor naming somebody who was gone.
    /// </summary>
    [Fact]
    public void A_character_being_pushed_back_onto_the_floor_is_saved_as_the_floors_already()
    {
        var (house, floor) = (DataSaved.Get_Curr_House(), Data_Manager.Instance!.m_Floor_Of_Room.m_Model_Key_Object);
        Game.LookAt(-33.4f);
        OpenTray();
        Game.PickUp(Child.m_Base_Object);
        Game.CarryTo(new(Data_Manager.Instance!.Get_Min_X_Room() - 1, -5.7f));
        Game.Up();
        Game.Step(6);

        Assert.True(Child.m_Base_Object.IsInMotion);
        Assert.Equal(floor, DataSaved_Object.Get_Object_Parent(house, Own));
        Assert.Contains(Own, DataSaved_Object.Get_Object_All_Children(house, floor));
    }

    /// <summary>The fire burns on the hearth under the mantelpiece, which answers for it there as well as on its shelf.</summary>
    [Fact]
    public void A_tap_on_the_hearth_puts_the_fire_out_and_one_on_the_shelf_lights_it_again()
    {
        var mantel = The(Room_Haunted_F1_Floor);
        void AssertBurning(bool burning)
        {
            Assert.Equal(burning, mantel.m_Sprite!.Node.Find("Fire")!.IsActive);
            Assert.Equal(!burning, mantel.m_Sprite!.Node.Find("Embers")!.IsActive);
        }

        AssertBurning(true);
        Game.LookAt(FootOf(mantel).X);
        Game.TakeSounds();
        Game.Tap(Game.PointAt(FootOf(mantel) + new Vector2(0.3f, -2.2f)));
        Game.Wait(0.5f);
        AssertBurning(false);
        Assert.Contains("Candle_Out", Game.TakeSounds());
        AssertSurvivesRestart();

        mantel = The(Room_Haunted_F1_Floor);
        AssertBurning(false);
        Game.LookAt(FootOf(mantel).X);
        Game.Tap(Game.PointAt(FootOf(mantel) + new Vector2(0, 0.2f)));
        Game.Wait(0.5f);
        AssertBurning(true);
        Assert.Contains("Candle_Light", Game.TakeSounds());
    }

    [Fact]
    public void The_gramophone_and_the_radio_switch_together_and_play_on_after_a_restart()
    {
        SoundSource Horn(Type_Object player) => The(player).Get<SoundSource>()!;
        void AssertPlaying(bool playing)
        {
            Assert.Equal(playing, Horn(Room_Haunted_F1_Old_Music_Player) is { IsPlaying: true, Clip.Name: "Haunted BGM" });
            Assert.Equal(playing, Horn(Room_Haunted_F1_Radio) is { IsPlaying: true, Clip.Name: "Haunted Radio" });
        }

        AssertPlaying(false);
        Game.Tap(The(Room_Haunted_F1_Old_Music_Player));
        AssertPlaying(true);
        Restart();
        AssertPlaying(true);

        Game.Tap(The(Room_Haunted_F1_Radio));
        AssertPlaying(false);
        Assert.All([Room_Haunted_F1_Old_Music_Player, Room_Haunted_F1_Radio], player => Assert.Equal(Status_Object.Off, The(player).Get_Status_Object()));
        Restart();
        AssertPlaying(false);
        Game.Tap(The(Room_Haunted_F1_Radio));
        AssertPlaying(true);
    }

    [Fact]
    public void A_sausage_from_the_fridge_drawer_is_grilled_and_eaten_and_is_back_raw()
    {
        var (sausage, grill) = (The(Room_Haunted_F1_Sausage), The(Room_Haunted_F1_Griller));
        BringOut(new(31, -4.8f));
        foreach (var shut in new[] { The(Room_Haunted_F1_Door_Lower_Refrigerator), The(Room_Haunted_F1_Drawer_Refrigerator), grill })
        {
            Game.Tap(shut);
            Game.Wait(0.5f);
        }
        Game.Carry(sausage, grill);
        Game.Tap(grill);
        Game.Wait(1.5f);
        Game.Tap(grill);
        Game.Wait(0.5f);
        Give(sausage, Child.m_Pos_Mouth);
        Game.Wait(2);
        Assert.Contains("Character Eat", Game.TakeSounds());

        Restart();
        Assert.Equal(Room_Haunted_F1_Drawer_Refrigerator, ContainerOf(The(Room_Haunted_F1_Sausage)));
        Assert.False(The(Room_Haunted_F1_Sausage).Get<Food_Controller>()!.Get_Is_Can_Eat());
    }
}
