/*
 * Tests the haunted basement, above all its melting pot, where things dissolve when they fall in
 * and return to their home place at a later visit. Dissolve drops an object and checks that no
 * copy of it is left; All counts copies, so that Assert.Single catches both a lost object and a
 * doubled one. Many tests leave the room at an awkward moment, such as in mid-fall or while
 * shrinking, and check where each thing is on return. The last two tests cover the coffin lid and
 * the prison bars.
 */
using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class BasementTests() : CharacterTest(Type_Scene.Room_Haunted_Basement_F1)
{
    /// <summary>The height of the foot of a table that has fallen into the pot.</summary>
    private const float LyingInThePot = 0.1f;

    /// <summary>
    /// InThePot lets a thing go inside the pot, OverThePot 3.1 units higher so that it falls in.
    /// The pot can treat the two differently, as the plate test shows.
    /// </summary>
    private static readonly Vector2 InThePot = new(19.4f, -0.6f), OverThePot = new(19.4f, 2.5f), InTheCell = new(-27.4f, -1.9f);
    /// <summary>
    /// A point under the floor: what is let go here is pushed back up, which keeps it in motion for
    /// a while.
    /// </summary>
    private static readonly Vector2 BelowTheFloor = new(17, -6.4f);

    private MeltPotController Pot => (MeltPotController)The(Room_Haunted_Basement_Melting_Pot);

    /// <summary>
    /// The last value picks the way in. Potions must dissolve both when dropped from above and when
    /// let go inside the pot.
    /// </summary>
    [Theory]
    [InlineData(Room_Haunted_Basement_Bottle_Blue_1, "blue", true)]
    [InlineData(Room_Haunted_Basement_Bottle_Green_1, "green", false)]
    [InlineData(Room_Haunted_Basement_Bottle_Purple_1, "purple", true)]
    [InlineData(Room_Haunted_Basement_Bottle_Red_1, "red", false)]
    [InlineData(Room_Haunted_Basement_Bottle_Yellow_1, "yellow", true)]
    public void A_potion_raises_its_ghost_and_is_back_on_its_shelf_at_the_next_visit(Type_Object potion, string color, bool falls)
    {
        // The shelf position has to be read before the bottle is moved, to compare with after the
        // reload.
        var place = FootOf(The(potion));
        Game.Carry(The(potion), new Vector2(17, -4.6f));
        Dissolve(potion, falls ? OverThePot : InThePot);
        Assert.Contains("PotionCreate", Game.TakeSounds());
        // The ghost slot must show the picture for this potion's colour, which ties the effect to
        // the bottle used.
        Assert.Equal($"potion-ghost-{color}", Pot.m_Aimation.AttachmentOf("ghost"));
        Game.Wait(8);
        Assert.Equal(color, Pot.m_Aimation.Animation);

        Restart();
        // Finding one bottle, on the rack, shows that it was neither lost nor left on the floor
        // where it had been carried.
        Assert.Equal(Room_Haunted_Basement_Magic_Racks, ContainerOf(Assert.Single(All(potion))));
        AssertNear(place, FootOf(The(potion)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plate_dissolves_only_by_falling_in_and_comes_back_with_its_cake(bool falls)
    {
        // The pot does not take plates: one let go in it lies there, with its cake, until the room is left.
        Game.Carry(The(Room_Haunted_Basement_Plate_1), falls ? OverThePot : InThePot);
        Game.Wait(1);
        // The list holds one entry per plate found: empty when it has dissolved, or the pot when
        // it lies there. One comparison thus checks number and place.
        Type_Object?[] expected = falls ? [] : [Room_Haunted_Basement_Melting_Pot];
        Assert.Equal(expected, All(Room_Haunted_Basement_Plate_1).Select(ContainerOf));
        // The cake shares the plate's fate: gone with it after a fall, otherwise still there.
        Assert.Equal(falls ? 0 : 1, All(Room_Haunted_Basement_Cake_2).Count);
        // A plate is no potion, so no ghost animation may start in either case.
        Assert.Null(Pot.m_Aimation.Animation);

        Restart();
        Assert.Equal(Room_Haunted_Basement_Plate_1, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Cake_2))));
    }

    [Fact]
    public void A_cake_snatched_off_a_dissolving_plate_stays_where_it_is_put_and_the_plate_comes_back_without_it()
    {
        var (plate, cake) = (The(Room_Haunted_Basement_Plate_1), The(Room_Haunted_Basement_Cake_2));
        Game.PickUp(plate);
        Game.CarryTo(OverThePot);
        Game.Up();
        // A scale below 1 shows that the plate has begun to dissolve. The cake is taken at that
        // moment, while it is still on the shrinking plate.
        Game.WaitUntil(() => plate.Node.LocalScale.X < 1);
        Game.PickUp(cake);
        // The cake stays in the hand while the plate finishes dissolving, so it must survive the
        // loss of its container.
        Game.Wait(1);
        Assert.Empty(All(Room_Haunted_Basement_Plate_1));
        // This comes to (11, -4.4), a spot on the open floor well to the left of the pot.
        Game.CarryTo(BelowTheFloor + new Vector2(-6, 2));
        Game.Up();
        Game.Settle();
        Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(cake));

        Restart();
        // The cake was saved where the player put it, so the returning plate must not bring a
        // second one.
        Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Cake_2))));
        Assert.Single(All(Room_Haunted_Basement_Plate_1));
    }

    [Fact]
    public void What_is_still_falling_into_the_pot_when_the_game_closes_is_not_lost()
    {
        Game.PickUp(The(Room_Haunted_Basement_Bottle_Red_1));
        Game.CarryTo(OverThePot);
        // There is no settling here: the restart has to come while the bottle is still in the air.
        Game.Up();
        Restart();
        Assert.Equal(Room_Haunted_Basement_Magic_Racks, ContainerOf(The(Room_Haunted_Basement_Bottle_Red_1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_taken_out_of_the_pot_and_still_on_its_way_when_the_room_is_left_goes_back_to_its_place(bool closes)
    {
        var (candy, place) = (The(Room_Haunted_Basement_Candy_1), FootOf(The(Room_Haunted_Basement_Candy_1)));
        Game.Carry(candy, InThePot);
        // The candy must first be truly in the pot, since the test is about leaving that
        // container.
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(candy));

        // Let go below the floor, it is pushed back into the room; the room is left before it gets there.
        Game.PickUp(candy);
        Game.CarryTo(BelowTheFloor);
        Game.Up();
        // Guards the set-up: if the candy had already landed, the test would pass without trying
        // the case it is for.
        Assert.True(candy.IsInMotion);
        // Both ways out are tried, closing the game and walking home, as each has to save the
        // moving candy.
        if (closes)
            Game.Restart();
        else
            Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Haunted_Basement_F1);
        Game.Settle();
        Assert.Equal(Room_Haunted_Basement_Wood_Box, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Candy_1))));
        AssertNear(place, FootOf(The(Room_Haunted_Basement_Candy_1)));
    }

    [Theory]
    [InlineData(Room_Haunted_Basement_Cake_2, Room_Haunted_Basement_Plate_1)]
    [InlineData(Room_Haunted_Basement_Bottle_Yellow_1, Room_Haunted_Basement_Magic_Racks)]
    public void What_is_taken_off_a_plate_in_the_pot_and_still_on_its_way_when_the_room_is_left_goes_back_to_its_place(
        Type_Object kind, Type_Object home)
    {
        var (plate, thing, place) = (The(Room_Haunted_Basement_Plate_1), The(kind), FootOf(The(kind)));
        Game.Carry(plate, InThePot);
        // The cake is on the plate from the start, but the bottle has to be set on it. The centre
        // of the plate's holding area is used as the target.
        if (ContainerOf(thing) != Room_Haunted_Basement_Plate_1)
            Game.Carry(thing, plate.m_Collider_Hold_Drop!.Bounds.Center);
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(plate));
        Assert.Equal(Room_Haunted_Basement_Plate_1, ContainerOf(thing));

        // Let go below the floor, it is pushed back into the room; the room is left before it gets there. The cake's place is on the
        // plate, which must come back to its own place on the table too.
        Game.PickUp(thing);
        Game.CarryTo(BelowTheFloor);
        Game.Up();
        // As with the candy, the room must be left while the thing is still moving.
        Assert.True(thing.IsInMotion);
        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Haunted_Basement_F1);
        Game.Settle();
        // The home differs by row: the cake belongs on the plate, the bottle on the rack, although
        // both were last on the plate.
        Assert.Equal(home, ContainerOf(Assert.Single(All(kind))));
        AssertNear(place, FootOf(The(kind)));
    }

    [Fact]
    public void A_character_on_a_table_set_in_the_pot_stays_in_the_room_when_the_room_is_left()
    {
        var table = The(Room_Haunted_Basement_Living_Room_Table);
        Game.Carry(table, InThePot);
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(table));
        // The child is brought out at (15.4, -4.6), clear of the pot, and then set on the table
        // standing in it.
        Game.Carry(BringOut(InThePot + new Vector2(-4, -4)).m_Base_Object, table);
        Assert.Equal(Room_Haunted_Basement_Living_Room_Table, ContainerOf(Child.m_Base_Object));

        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Haunted_Basement_F1);
        Game.Settle();
        // The table is sent home from the pot, but a character riding on it has no such place and
        // must be left standing in the room.
        Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(Child.m_Base_Object));
    }

    [Fact]
    public void A_character_set_on_a_table_while_it_dissolves_in_the_pot_is_put_out_at_its_size()
    {
        var (table, child) = (The(Room_Haunted_Basement_Living_Room_Table), BringOut(InThePot + new Vector2(-4, -4)));
        // Sizes are taken before anything shrinks. The top is kept as an offset from the table's
        // foot, so it can be added to the place where the table will lie.
        var (full, top) = (table.Node.LocalScale.X, table.m_Collider_Hold_Drop!.Bounds.Center - FootOf(table));
        // Both the root and the skeleton scale are kept, because a child of a shrinking table
        // could come out with either one changed.
        var (size, figure) = (child.m_Base_Object.Root.Scale, child.m_Skeleton.Node.Scale);
        Game.PickUp(table);
        // Dropped from 4.5, higher than in the other tests, which gives time to pick up the child
        // during the fall.
        Game.CarryTo(OverThePot + new Vector2(0, 2));
        Game.Up();

        // While the table falls the child is held over where it comes to lie, and let go on it once it has begun to shrink.
        Game.PickUp(child.m_Base_Object);
        // The target is the table's top as it will be after landing: its foot at height 0.1 plus
        // the offset measured before.
        Game.CarryTo(new Vector2(FootOf(table).X, LyingInThePot) + top);
        // The child must be let go after the shrinking starts but before the table is gone; this
        // wait hits that gap.
        Game.WaitUntil(() => table.Node.LocalScale.X < full);
        Game.Up();
        // She has to have been accepted by the shrinking table, or the checks on her release would
        // prove nothing.
        Assert.Equal(Room_Haunted_Basement_Living_Room_Table, ContainerOf(child.m_Base_Object));

        Game.Settle();
        Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(child.m_Base_Object));
        Assert.True(IsInHouse(child));
        // Scale is compared after settling, when the table has dissolved and she is back in the
        // room.
        AssertNear(size.XY(), child.m_Base_Object.Root.Scale.XY());
        AssertNear(figure.XY(), child.m_Skeleton.Node.Scale.XY());
        Restart();
        Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(Child.m_Base_Object));
    }

    [Fact]
    public void A_plate_and_the_table_that_it_belongs_on_left_together_in_the_pot_come_back_together()
    {
        Game.Carry(The(Room_Haunted_Basement_Plate_1), InThePot);
        // The table is set half a unit beside the plate, so both lie in the pot separately,
        // neither holding the other.
        Game.Carry(The(Room_Haunted_Basement_Living_Room_Table), InThePot + new Vector2(0.5f, 0));
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(The(Room_Haunted_Basement_Plate_1)));
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(The(Room_Haunted_Basement_Living_Room_Table)));

        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Haunted_Basement_F1);
        Game.Settle();
        // The plate's home is the table, which is itself being sent home. The chain must be whole
        // again: cake on plate, plate on table.
        Assert.Equal(Room_Haunted_Basement_Living_Room_Table, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Plate_1))));
        Assert.Equal(Room_Haunted_Basement_Plate_1, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Cake_2))));
    }

    [Fact]
    public void A_thing_set_beside_its_own_plate_on_a_table_left_in_the_pot_comes_back_on_the_plate()
    {
        // The frog goes home first, to the plate's list; the plate, sent home after it, must keep it there.
        var (table, frog, plate) = (The(Room_Haunted_Basement_Living_Room_Table), The(Room_Haunted_Basement_Decor_Item_3),
            The(Room_Haunted_Basement_Wood_Plate));
        Game.Carry(frog, table.m_Collider_Hold_Drop!.Bounds.Center + new Vector2(-0.6f, 0));
        Game.Carry(plate, table.m_Collider_Hold_Drop.Bounds.Center + new Vector2(0.6f, 0));
        // Guards the order on which the case depends: the frog comes before the plate among the
        // table's children, so it is sent home first.
        Assert.Equal([frog, plate], table.ChildObjects.Where(item => item == frog || item == plate));
        Game.Carry(table, InThePot);
        Assert.Equal(Room_Haunted_Basement_Melting_Pot, ContainerOf(table));

        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Haunted_Basement_F1);
        Game.Settle();
        // The frog must be on the plate and the plate on the mixing table, one of each.
        Assert.Equal(Room_Haunted_Basement_Wood_Plate, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Decor_Item_3))));
        Assert.Equal(Room_Haunted_Basement_Mixing_Table, ContainerOf(Assert.Single(All(Room_Haunted_Basement_Wood_Plate))));
    }

    [Fact]
    public void The_pot_refuses_a_character_and_sends_a_statue_back_to_its_own_floor()
    {
        Game.Enter(Type_Scene.Room_Haunted_F2);
        // The statue is from the upper floor, and the child carries it down in her hand through
        // three doors.
        Give(The(Room_Haunted_F2_Statue_2), BringOut(new(-14, -4.8f)).m_Pos_Hand_Right);
        Type_Object[] doors =
        [
            Door_Room_Haunted_F2__To__Room_Haunted_F1, Door_Room_Haunted_F1__To__Room_Haunted_Backyard_F1,
            Door_Room_Haunted_Backyard_F1__To__Room_Haunted_Basement_F1,
        ];
        foreach (var door in doors)
        {
            // Child is read afresh in each pass, since every door leads to another room.
            Put(Child.m_Base_Object, FootOf(The(door)) + new Vector2(0, 0.2f));
            Game.Settle();
        }
        // Two points are tried, inside the pot and at height 1 above it; both must leave her in
        // the room.
        foreach (var point in new[] { InThePot, OverThePot with { Y = 1 } })
        {
            Put(Child.m_Base_Object, point);
            Assert.Equal(Room_Haunted_Basement_F1, ContainerOf(Child.m_Base_Object));
        }

        // She is moved away from the pot before the statue is taken from her hand and dropped.
        Put(Child.m_Base_Object, new(15.5f, -4.8f));
        Dissolve(Room_Haunted_F2_Statue_2, OverThePot);
        Restart();
        // The save must not put the dissolved statue back into her hand.
        Assert.Null(Child.Held_In(Type_Hand.Right));
        Game.Enter(Type_Scene.Room_Haunted_F2);
        // A dissolved thing goes back to the room it came from, so the statue is looked for on its
        // shelf upstairs.
        Assert.Equal(Room_Haunted_F2_Bed_Room_Shelf, ContainerOf(Assert.Single(All(Room_Haunted_F2_Statue_2))));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(2f)]
    public void The_coffin_creaks_as_its_lid_comes_off_and_goes_back_over_the_skeleton(float letGoAbove)
    {
        // The closed position is noted before the lid is moved, as the place it must return to.
        var (lid, shut) = (The(Room_Haunted_Basement_Coffin_Lid), FootOf(The(Room_Haunted_Basement_Coffin_Lid)));
        Game.TakeSounds();
        Game.Carry(lid, new Vector2(-19, -4.8f));
        Assert.Equal(["Coffin Open"], CoffinSounds());

        // The lid is let go half a unit to the side and 0.4 or 2 units above, and must still come
        // to rest exactly on the coffin.
        Game.Carry(lid, shut + new Vector2(0.5f, letGoAbove));
        Assert.Equal(["Coffin Close"], CoffinSounds());
        AssertNear(shut, FootOf(lid));
        Assert.True(IsDrawnOver(lid, The(Room_Haunted_Basement_Decor_Skeleton_1)));
        AssertSurvivesRestart();

        // TakeSounds hands over what was heard since the last call, so each list covers one move
        // of the lid; other sounds are left out.
        IEnumerable<string> CoffinSounds() => Game.TakeSounds().Where(sound => sound.StartsWith("Coffin", StringComparison.Ordinal));
    }

    [Fact]
    public void The_bars_shut_a_character_in_and_stay_behind_whoever_is_outside()
    {
        var (bars, child) = (The(Room_Haunted_Basement_PrisonCell_Door), BringOut(new(-23, -4.5f)).m_Base_Object);
        // This tap opens the bars so that the child can be carried in; the next one shuts them.
        Game.Tap(bars);
        Game.Wait(1);
        Game.Carry(child, InTheCell);
        // The cell has its own floor object, so this container shows that she is inside it and not
        // in front of the bars.
        Assert.Equal(Room_Haunted_Basement_F1_Floor_2, ContainerOf(child));

        Game.Tap(bars);
        Game.Wait(1);
        // Behind the closed bars she offers no point to grab, so the player cannot drag her out.
        Assert.Null(Game.GrabPoint(child));
        // The bars belong between two layers: over the bed inside the cell, but under the potato
        // bag outside it.
        Assert.True(IsDrawnOver(bars, The(Room_Haunted_Basement_Bed)));
        Assert.True(IsDrawnOver(The(Room_Haunted_Basement_Potato_Bag), bars));
        AssertSurvivesRestart();
    }

    private List<Base_Object> All(Type_Object kind) => Game.Objects.FindAll(item => item.Get_Curr_Type_Object() == kind);

    /// <summary>
    /// Lets the object go at the given point and allows one second to dissolve. No object of that
    /// kind may be left, so the thing has to be the sole one of its type in the room.
    /// </summary>
    private void Dissolve(Type_Object kind, Vector2 from)
    {
        Game.Carry(The(kind), from);
        Game.Wait(1);
        Assert.Empty(All(kind));
    }
}
