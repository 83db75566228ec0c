/*
 * Carries things about the ground floor and checks where they come to rest, what then holds them
 * and what is drawn over what. Tests go through the driver's pointer, either with Carry for a
 * whole move or with PickUp, CarryTo and Up where something must happen in between. Positions are
 * compared at an object's foot, and many tests end with a restart so that the saved placing is
 * checked as well as the one on stage.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class PlacingTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private Base_Object Toy => The(Room_Normal_F1_Decor_Teddy_Dog);

    private Base_Object Table => The(Room_Normal_F1_Living_Room_Table);

    [Fact]
    public void A_toy_let_go_above_a_table_falls_lands_and_hops()
    {
        Game.Carry(Table, new Vector2(-35.8f, -5));
        Game.PickUp(Toy);
        Game.CarryTo(new(-35.8f, 1));
        Game.Up();

        // ToList matters here: reading a height steps the game, so a lazy sequence would run
        // further frames each time it was read again below.
        var heights = Enumerable.Range(0, 90).Select(_ => HeightAfterAFrame()).ToList();
        float rise = heights.Zip(heights.Skip(1), (before, after) => Math.Max(0, after - before)).Sum();
        // Only upward moves are summed, so rise is the height of the hops. It may be at most a
        // fifth of the fall from height 1: for a toy resting at -4 the limit is (1 + 4) / 5 = 1.
        Assert.InRange(rise, 0.5f, (1 - heights[^1]) / 5);
        Assert.True(Table.Get_Is_Inside_Collider_Holder_Drop(Toy.Get_Pos_Foot()));
        Assert.Same(Table, Toy.Get_Obj_Parent());
        AssertSurvivesRestart();

        float HeightAfterAFrame()
        {
            Game.Step();
            return Toy.Get_Pos_Y_Anchor();
        }
    }

    [Fact]
    public void Food_on_a_plate_on_a_table_travels_with_the_table()
    {
        var (plate, food) = (The(Room_Normal_F1_Plate_1), The(Room_Normal_F1_Pancake));
        Game.Carry(plate, Table);
        Game.Carry(food, plate);
        // Taken before the table moves; the food must keep this distance from the table's foot at
        // the new place.
        var offset = FootOf(food) - FootOf(Table);

        Game.Carry(Table, new Vector2(-27, -4.5f));
        AssertNear(new Vector2(-27, -4.5f) + offset, FootOf(food));
        AssertNear(FootOf(food), food.Get_Pos_Sprite().XY());
        Assert.Equal([food, plate, Table], food.Lineage().Take(3));
        AssertSurvivesRestart();
    }

    [Fact]
    public void What_is_lower_is_drawn_and_picked_in_front()
    {
        Game.Carry(Toy, new Vector2(-28, -3.7f));
        Game.Carry(The(Room_Normal_F1_Decor_Cat), new Vector2(-28, -3.4f));
        // The second pass comes after a restart, so the order must also hold for objects loaded
        // from the save.
        for (int run = 0; run < 2; run++, Restart())
        {
            Assert.True(IsDrawnOver(Toy, The(Room_Normal_F1_Decor_Cat)));
            Assert.Same(Toy, Base_Drag_And_Drop.Instance!.Pick_At(new(-28, -3.1f, 0)));
        }
    }

    [Fact]
    public void A_tap_leaves_a_thing_in_its_container_and_the_next_drag_does_not_double_it()
    {
        var pillow = The(Room_Normal_F1_Cat_Pillow);
        var (container, place) = (pillow.Get_Obj_Parent(), FootOf(pillow));
        for (int tap = 0; tap < 3; tap++)
        {
            Game.LookAt(place.X);
            Game.Tap(Game.GrabPoint(pillow)!.Value);
            Game.Wait(0.2f);
        }
        Game.Settle();
        Assert.Same(container, pillow.Get_Obj_Parent());
        AssertNear(place, FootOf(pillow));

        Game.Carry(pillow, new Vector2(-27, -4));
        // The snapshot is keyed by object, container and status, so a double of the pillow beside
        // it in the same state would fail on the repeated key.
        AssertSurvivesRestart();
    }

    [Fact]
    public void What_is_let_go_against_a_sofas_front_slides_down_before_it()
    {
        var sofa = The(Room_Normal_F1_LV3_Sofa);
        Game.Carry(Toy, FootOf(sofa) + new Vector2(0, 0.5f));
        Assert.True(IsDrawnOver(Toy, sofa));
        // The room itself is the container, so the toy was not put on the sofa.
        Assert.Equal(Room_Normal_F1, ContainerOf(Toy));
    }

    [Fact]
    public void An_egg_snaps_to_a_free_slot_of_its_tray()
    {
        var tray = The(Room_Normal_F1_Egg_Tray);
        var egg = tray.ChildObjects[0];
        // Read before the tray is moved, so the last check tells a snap to the tray's present slot
        // from a return to the old spot.
        var slot = FootOf(egg);
        Game.Carry(egg, new Vector2(-27, -4));
        Game.Carry(tray, new Vector2(-29, -4.5f));
        Game.Carry(egg, FootOf(tray) + new Vector2(-0.4f, 0.4f));
        AssertNear(tray.m_Pos_Default_Auto_Move[0].Position.XY(), FootOf(egg));
        Assert.NotEqual(slot, FootOf(egg));
    }

    [Theory]
    [InlineData(-39f, -4f)]
    [InlineData(-30f, -6.2f)]
    [InlineData(39f, -6.2f)]
    [InlineData(39f, 3f)]
    public void What_is_let_go_outside_the_room_comes_back_in(float x, float y)
    {
        Game.Carry(Toy, new Vector2(x, y));
        Assert.Equal(Type_Direction.None, Utils.Check_Overlap_Bound(Toy));
        AssertSurvivesRestart();
    }

    [Fact]
    public void A_landing_leaves_the_next_drag_alone()
    {
        var ball = The(Room_Normal_F1_ST3_Soccer_Ball);
        Game.Carry(Toy, new Vector2(-29, -4));
        Game.PickUp(ball);
        // Nothing settles between this release and the next pick-up, so the ball's landing falls
        // within the toy's drag. The wait of a second while the toy is held gives it time to do
        // so.
        Game.CarryTo(new(-27, -7.5f));
        Game.Up();

        Game.PickUp(Toy);
        Game.Wait(1);
        Game.CarryTo(new(-31, -4.6f));
        Game.Up();
        Game.Settle();
        AssertNear(new(-31, -4.6f), FootOf(Toy));
    }

    [Fact]
    public void A_release_under_a_second_finger_is_not_lost()
    {
        Game.PickUp(Toy);
        Game.CarryTo(new(-28, -4));
        // The other finger goes down before the release and is lifted 0.2 seconds after it. The
        // later carry only succeeds if the first drag was really ended.
        Game.Fingers(1);
        Game.Up();
        Game.Wait(0.2f);
        Game.Fingers(0);
        Game.Settle();
        Game.Carry(Toy, new Vector2(-30, -4.5f));
        AssertNear(new(-30, -4.5f), FootOf(Toy));
    }
}
