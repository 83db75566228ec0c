/*
 * Checks what fits into what on the ground floor: toys in drawers, cupboards and the open box, a
 * lid on the gift box, and the moving parts of the window, exit door and clock. Toggle taps a
 * compartment and demands a sound, while AssertShutAway demands that an item is neither drawn nor
 * grabbable. Most states are checked again after a restart, because what is open and what lies
 * inside must both be saved.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class FittingTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    public static TheoryData<Type_Object> Compartments =>
    [
        Room_Normal_F1_Kitchen_Drawer, Room_Normal_F1_Kitchen_Drawer_Right, Room_Normal_F1_Kitchen_Cabinets, Room_Normal_F1_Griller,
        Room_Normal_F1_Door_Upper_Refrigerator, Room_Normal_F1_Door_Lower_Refrigerator, Room_Normal_F1_TV_Door_Closet,
    ];

    private Base_Object Toy => The(Room_Normal_F1_Decor_Teddy_Dog);

    private Base_Object Gift => The(Room_Normal_F1_Gift);

    private Base_Object Lid => The(Room_Normal_F1_Lid_Gift);

    [Theory]
    [MemberData(nameof(Compartments))]
    public void A_toy_goes_in_only_while_it_is_open_and_is_found_there_again(Type_Object kind)
    {
        // The compartment is still closed, so the toy must end up somewhere else.
        Game.Carry(Toy, The(kind));
        Assert.NotEqual(kind, ContainerOf(Toy));

        Toggle(kind);
        Game.Carry(Toy, The(kind));
        Assert.Equal(kind, ContainerOf(Toy));
        Toggle(kind);
        AssertShutAway(Toy);

        AssertSurvivesRestart();
        AssertShutAway(Toy);
        Toggle(kind);
        AssertSurvivesRestart();
        // Dragging the toy out proves that it can be reached again, not just that its container
        // was saved.
        Game.Carry(Toy, new Vector2(-28, -4));
        Assert.Equal(Room_Normal_F1, ContainerOf(Toy));
    }

    [Fact]
    public void The_drawer_in_the_fridge_needs_both_opened()
    {
        AssertShutAway(The(Room_Normal_F1_Drawer_Refrigerator));
        Toggle(Room_Normal_F1_Door_Lower_Refrigerator);
        AssertShutAway(The(Room_Normal_F1_Tomato));
        Toggle(Room_Normal_F1_Drawer_Refrigerator);
        // The drawer stays open behind the closed door. The tomato must then be hidden by the door
        // alone, and opening just the door after the restart must be enough to reach it.
        Toggle(Room_Normal_F1_Door_Lower_Refrigerator);
        Restart();
        AssertShutAway(The(Room_Normal_F1_Tomato));

        Toggle(Room_Normal_F1_Door_Lower_Refrigerator);
        Game.Carry(The(Room_Normal_F1_Tomato), new Vector2(-28, -4));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void A_lid_let_go_on_or_above_the_gift_box_shuts_a_toy_in(float height)
    {
        Game.Carry(Gift, new Vector2(-28.8f, -4.8f));
        Game.Carry(Lid, new Vector2(-31, -4.8f));
        Game.Carry(Toy, Gift);
        Game.Carry(Lid, FootOf(Gift) + new Vector2(0.2f, height));
        // The restart sits in the loop's step, so the checks run once on the live room and once on
        // the reloaded one.
        for (int run = 0; run < 2; run++, AssertSurvivesRestart())
        {
            AssertShutAway(Toy);
            // Wherever it was let go, the lid must come to rest on the box's first default
            // position.
            AssertNear(Gift.m_Pos_Default_Auto_Move[0].Position.XY(), FootOf(Lid));
            Assert.True(Lid.m_Sprite!.SortingOrder > Gift.Get_Order_Sprite_Top());
        }

        Game.Wait(1);
        Game.Carry(Lid, new Vector2(-31, -4.8f));
        Game.Carry(Toy, new Vector2(-26, -4.8f));
    }

    /// <summary>
    /// The offsets are measured from the foot of the box. At x 0.6 the toy still goes in; at 0.85
    /// it is too far to the side and stays in the room.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.08f, true)]
    [InlineData(0.6f, 0.5f, true)]
    [InlineData(0f, 0.95f, true)]
    [InlineData(0.85f, 0.3f, false)]
    public void A_toy_let_go_on_the_front_of_the_box_goes_into_it(float x, float y, bool goesIn)
    {
        // The mouth is open while the box is pressed or a toy is being carried, and closed again
        // on release.
        bool Open() => The(Room_Normal_F1_Box).Node.Find("Mouth")!.IsActive;
        Assert.False(Open());
        Game.Down(Game.PointAt(new Vector2(-1.5f, -5.3f)));
        Assert.True(Open());
        Game.Up();
        Assert.False(Open());

        Game.PickUp(Toy);
        Assert.True(Open());
        Game.CarryTo(FootOf(The(Room_Normal_F1_Box)) + new Vector2(x, y));
        Game.Up();
        Game.Settle();
        Assert.False(Open());
        Assert.Equal(goesIn ? Room_Normal_F1_Box : Room_Normal_F1, ContainerOf(Toy));
        AssertSurvivesRestart();
        Assert.Equal(goesIn ? Room_Normal_F1_Box : Room_Normal_F1, ContainerOf(Toy));
    }

    [Fact]
    public void The_window_slides_up_at_a_tap_and_down_by_hand()
    {
        const Type_Object Sash = Room_Normal_F1_Living_Room_Window;
        Toggle(Sash);
        AssertSurvivesRestart();
        Assert.Equal(1.18f, The(Sash).Root.LocalPosition.Y, 0.01f);

        // The drag asks for 3 units down from a sash raised 1.18, so ending at zero shows that it
        // stops at its closed position.
        Game.Carry(The(Sash), FootOf(The(Sash)) + new Vector2(1, -3));
        AssertNear(Vector2.Zero, The(Sash).Root.LocalPosition.XY());
        AssertNear(The(Sash).Node.Position.XY(), The(Sash).Get_Pos_Sprite().XY());
    }

    [Fact]
    public void The_exit_door_leads_to_the_town_and_is_closed_at_the_next_visit()
    {
        Game.LookAt(-36);
        Game.Tap(Game.GrabPoint(The(Room_Normal_F1_DR1_Door))!.Value);
        Game.Wait(8);
        Assert.Equal("Home", Game.State().Scene);

        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        // Going out opened the door, so Off here means its state was reset for the new visit.
        Assert.Equal(Status_Object.Off, The(Room_Normal_F1_DR1_Door).m_Base_Click!.m_Status_Object);
    }

    [Fact]
    public void The_wall_clock_keeps_the_local_time()
    {
        Game.Wait(30);
        var (clock, now) = (The(Room_Normal_F1_LV9_Clockwatcher).Get<Clock_Controller>()!, Game.Engine.Clock.LocalTime.TimeOfDay);
        // Angles grow anticlockwise, hence the subtraction from 360. At a quarter past, the minute
        // hand is at 360 - 15 * 6 = 270; at three o'clock the hour hand is at 360 - 3 * 30 = 270.
        Assert.Equal(360 - now.TotalMinutes % 60 * 6, clock.m_Minute_Hand.LocalAngle, 0.25);
        Assert.Equal(360 - now.TotalHours % 12 * 30, clock.m_Hour_Hand.LocalAngle, 0.6);
    }

    private void Toggle(Type_Object kind)
    {
        // Drops sounds made earlier, so that the check below hears just this tap.
        Game.TakeSounds();
        Game.Tap(The(kind));
        Game.Wait(0.5f);
        Assert.NotEmpty(Game.TakeSounds());
    }

    private void AssertShutAway(Base_Object item)
    {
        // The view is moved to the item first, so a missing grab point cannot come from its being
        // off screen.
        Game.LookAt(item.Node.Position.X);
        Game.Wait(1);
        Assert.False(item.m_Sprite!.Node.IsActive);
        Assert.Null(Game.GrabPoint(item));
    }
}
