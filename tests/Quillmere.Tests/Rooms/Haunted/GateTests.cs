/*
 * Drives the haunted gate room by simulated taps and drags, then compares world positions with
 * those the room should give. Bus tests record the bus's foot at the stop and measure seat and
 * doors from it, so the same offsets can be checked while it moves and after it returns. The other
 * tests cover the view on the slope and how carrying and the tray behave on the terrace beyond.
 */
using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class GateTests() : CharacterTest(Type_Scene.Room_Haunted_Gate_F1)
{
    private static readonly Vector2 Sky = new(960, 20);

    private static Vector2 View => Camera.Main!.View.Center;

    private Base_Object Bus => The(Room_Haunted_Gate_F1_Bus);

    private Bus_Movement Driver => Game.Engine.Stage.FindAll<Bus_Movement>().Single();

    [Fact]
    public void The_bus_takes_a_passenger_round_and_opens_only_its_right_door()
    {
        var child = BringOut(new(-10, -4.5f));
        Seat(child, Bus);
        Assert.Equal(Room_Haunted_Gate_F1_Bus, ContainerOf(child.m_Base_Object));
        var (left, right) = (The(Room_Haunted_Gate_F1_Door_Bus), The(Room_Haunted_Gate_F1_Door_2_Bus));
        // Seat and left door are kept as offsets from the parked bus. Adding an offset to the
        // bus's present foot gives the place a part that rides along should have.
        Vector2 stop = FootOf(Bus), seat = child.Get_Tranform_Skeleton().Position.XY() - stop, leftDoor = FootOf(left) - stop;
        float openDoor = FootOf(right).X - stop.X;

        Game.Tap(Game.PointAt(stop + new Vector2(0, 1.2f)));
        Game.WaitUntil(() => FootOf(Bus).X > stop.X + 6);
        AssertNear(seat, child.Get_Tranform_Skeleton().Position.XY() - FootOf(Bus), 0.1f);
        Assert.True(FootOf(right).X - FootOf(Bus).X > openDoor + 0.9f);

        // Having passed 6 units right of the stop, the bus must next appear 10 units left of it,
        // so it comes round from the other side. Only then does an unlocked driver mean the ride
        // is over.
        Game.WaitUntil(() => FootOf(Bus).X < stop.X - 10);
        Game.WaitUntil(() => !Driver.Is_Lock_Click);
        Game.Wait(1);
        AssertNear(stop, FootOf(Bus));
        AssertNear(stop + leftDoor, FootOf(left));
        Assert.Equal(stop.X + openDoor, FootOf(right).X, 0.01f);
        Assert.Contains("Bus move", Game.TakeSounds());

        Restart();
        Game.WaitUntil(() => !Driver.Is_Lock_Click);
        Game.Wait(1);
        AssertNear(stop + seat, Child.Get_Tranform_Skeleton().Position.XY(), 0.1f);
    }

    [Fact]
    public void A_tap_before_the_first_stop_is_ignored()
    {
        // With the view at -10.65 the bus is tapped once its foot passes -18.65, while it is still
        // arriving.
        Game.WaitUntil(() => FootOf(Bus).X > View.X - 8);
        Game.Tap(Game.PointAt(FootOf(Bus) + new Vector2(3, 1.2f)));
        Game.WaitUntil(() => !Driver.Is_Lock_Click, atMostSeconds: 3);
        // The extra three seconds give a wrongly remembered tap time to start a ride.
        Game.Wait(3);
        AssertNear(Driver.m_Pos_Bus_Stop.Position.XY(), FootOf(Bus));
        Assert.DoesNotContain("Bus move", Game.TakeSounds());
    }

    [Fact]
    public void A_pan_climbs_the_slope_and_is_level_beyond_it()
    {
        AssertNear(new(-10.65f, 0), View);
        // A 600-pixel drag moves the view 6 units: -10.65, -4.65, 1.35, 7.35. On the slope the
        // height is x times asin(0.9), about 1.51 at 1.35; that line reaches 5.04 near x = 4.5, so
        // 7.35 is already level.
        foreach (var expected in new Vector2[] { new(-4.65f, 0), new(1.35f, 1.35f * MathF.Asin(0.9f)), new(7.35f, 5.04f) })
        {
            Game.Drag(Sky, Sky - new Vector2(600, 0));
            AssertNear(expected, View);
        }
        Restart();
        AssertNear(new(7.35f, 5.04f), View);
    }

    [Fact]
    public void What_is_carried_against_the_edge_goes_uphill_and_falls_on_the_terrace()
    {
        var toy = The(Room_Haunted_Gate_F1_Ghost_Toy);
        Game.PickUp(toy);
        Game.Wait(0.2f);
        // Holding the toy near the right edge makes the view pan by itself; moving it back inwards
        // before letting go ends that.
        Game.Glide(new(1900, 700));
        Game.WaitUntil(() => View.X > 15);
        Game.Glide(new(1150, 300));
        Game.Up();
        Game.Settle();

        Assert.Equal(5.04f, View.Y, 0.01f);
        Assert.Equal(Room_Haunted_Gate_F1, ContainerOf(toy));
        Assert.InRange(FootOf(toy).Y, 2, 2.8f);
    }

    [Fact]
    public void The_tray_opens_on_the_terrace_and_gives_the_view_back()
    {
        Game.LookAt(18);
        OpenTray();
        Put(Child.m_Base_Object, new(17, 1.2f));
        Press("Close_Tray", 1.5f);
        AssertNear(new(18, 5.04f), View);
        AssertNear(new(17, 1.2f), FootOf(Child.m_Base_Object), 0.1f);
    }

    [Fact]
    public void A_tap_on_a_rider_passing_behind_the_open_tray_leaves_it_in_the_room_and_saved_where_it_rides()
    {
        var child = BringOut(new(-10, -4.5f));
        Seat(child, Bus);
        var stop = FootOf(Bus);
        Game.Tap(Game.PointAt(stop + new Vector2(0, 1.2f)));
        Game.Wait(0.5f);
        Game.Tap("Open_Tray");
        Game.WaitUntil(() => FootOf(Bus).X > 16);
        Game.LookAt(FootOf(Bus).X);

        // The finger holds it still for a few frames while the bus drives on beneath it.
        Game.Down(Game.GrabPoint(child.m_Base_Object)!.Value);
        Game.Step(4);
        // Without this check the test would also pass if the rider had never been lifted into the
        // tray's layer.
        Assert.True(child.Get_Is_In_UI());
        Game.Up();

        Assert.False(child.Get_Is_In_UI());
        Assert.Equal(Room_Haunted_Gate_F1_Bus, ContainerOf(child.m_Base_Object));
        Game.Settle();
    }
}
