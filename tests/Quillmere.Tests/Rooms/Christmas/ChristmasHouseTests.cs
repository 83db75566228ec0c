/*
 * Plays through the first floor of the Christmas house as a player would, by taps and drags, and
 * checks what the things there do. The looks, sounds and containers of objects are read back
 * through the game driver, and Restart or AssertSurvivesRestart shows whether a result was saved.
 * TakeSounds empties the list it returns, so each check hears only what happened since the last
 * call.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Christmas;

public sealed class ChristmasHouseTests() : RoomTest(Type_Scene.Room_Noel_Floor_1)
{
    /// <summary>
    /// Looked up at each use, so it is not a reference held from before a restart.
    /// </summary>
    private Base_Object Elf => The(Character_Default_NPC, 2);

    [Fact]
    public void TheTreesLightsTakeTurnsWhileItIsOnAndGoOutWithIt()
    {
        var tree = The(Room_Noel_F1_Christmas_Tree);
        var lights = tree.Node.GetBelow<Flash_Light_OnClick>()!.m_All_State_Light;
        Node even = lights[0].m_State_Flash[0], odd = lights[1].m_State_Flash[0];
        Assert.Equal(Status_Object.On, tree.Get_Status_Object());
        var lit = new List<(bool Even, bool Odd)>();
        // Each turn lasts two seconds, so one look per turn sees the two lights swap.
        for (int turn = 0; turn < 4; turn++)
        {
            lit.Add((even.IsActive, odd.IsActive));
            Game.Wait(2);
        }
        Assert.Equal([(true, false), (false, true), (true, false), (false, true)], lit);

        Game.Tap(tree);
        // Longer than two turns, so lights that still took turns would have come on again.
        Game.Wait(5);
        Assert.Equal(Status_Object.Off, tree.Get_Status_Object());
        Assert.False(even.IsActive || odd.IsActive);
    }

    [Fact]
    public void ACakeKeepsItsLookUntilItIsEaten()
    {
        Game.Tap(The(Room_Noel_F1_Button_Wrapper));
        Game.Tap(The(Room_Noel_F1_Button_Cream, 1));
        var start = Game.PointAt(Cake_Maker_Machine.Instance!.Node.Find("Bake")!.Position.XY());
        Game.Tap(start);
        // The second tap comes while the machine is busy and must not bake another cake, as the
        // single cake below shows.
        Game.Tap(start);
        Game.Wait(2);

        AssertSurvivesRestart();
        var cake = Assert.Single(Game.Objects, IsCake);
        Assert.Equal("cake-2-5", cake.m_Sprite!.Picture!.Name);

        Game.Carry(Elf, new Vector2(-13.5f, -3.8f));
        // Elf has been set down first, since the target is taken from where the mouth is at that
        // moment.
        Game.Carry(cake, Elf.m_Tile_Character!.m_Pos_Mouth.Position.XY() - new Vector2(0, 0.4f));
        Game.Wait(3);
        Assert.Contains("Character Eat", Game.TakeSounds());
        // The eaten cake must be gone from the save as well, not only from the room.
        Restart();
        Assert.DoesNotContain(Game.Objects, IsCake);
    }

    [Fact]
    public void ACakeStillFlyingDownWhenTheRoomGoesIsOnTheShelfNextTime()
    {
        Game.Tap(The(Room_Noel_F1_Button_Wrapper));
        Game.Tap(The(Room_Noel_F1_Button_Cream, 1));
        Game.Tap(Game.PointAt(Cake_Maker_Machine.Instance!.Node.Find("Bake")!.Position.XY()));
        // Long enough for the cake to exist and too short for it to land. The check of IsInMotion
        // guards this timing, without which the test would only repeat the ordinary case.
        Game.Wait(1.1f);
        Assert.True(Assert.Single(Game.Objects, IsCake).IsInMotion);

        Restart();
        var cake = Assert.Single(Game.Objects, IsCake);
        Assert.Equal("cake-2-5", cake.m_Sprite!.Picture!.Name);
        // The flight is not resumed: the cake is already in the place it was heading for.
        Assert.Equal(Room_Noel_F1_Shelf_Cake_Maker, ContainerOf(cake));
    }

    [Fact]
    public void ToysAndCharactersRideTheSlideToTheFloor()
    {
        var slide = The(House_Noel_F1_Slide_Verticle).Get<Slide_Verticle_Controller>()!;
        // A toy, a pillow and a character, because all of them have to slide by the same rule.
        foreach (var rider in new[] { The(House_Noel_F1_Decor_Train), The(House_Noel_F1_Decor_Pillow_11), Elf })
        {
            Game.Carry(rider, slide.m_Pos_Start_Slide.Position.XY());
            Assert.Contains("Slide_Down", Game.TakeSounds());
            Assert.Equal(Room_Noel_F1, ContainerOf(rider));
            // The rider comes to rest near the end of the slide, not exactly on it, hence the wide
            // tolerance.
            AssertNear(slide.m_Pos_End_Slide.Position.XY(), FootOf(rider), within: 0.6f);
        }
        AssertSurvivesRestart();
    }

    [Fact]
    public void TheStickBeatsTheDrum()
    {
        var drum = FootOf(The(House_Noel_F1_Decor_Drum));
        Game.PickUp(The(House_Noel_F1_Decor_Drumstick));
        // Two strokes from height 2 down to 0.5. Before each one the stick goes out to the side
        // and up, so that it comes down on the drum from above.
        foreach (float height in new[] { 2, 0.5f, 2, 0.5f })
        {
            if (height > 1)
                Game.CarryTo(drum + new Vector2(1.5f, height));
            Game.CarryTo(drum + new Vector2(0, height));
        }
        Game.Up();

        // Exactly two beats, with the sound changing between them; drawing the stick away must
        // make none. Sounds of picking up and the like are filtered out.
        Assert.Equal(["Drum_High", "Drum_Low"], Game.TakeSounds().Where(name => name.StartsWith("Drum", StringComparison.Ordinal)));
    }

    [Fact]
    public void FourGearsStartTheClockForGood()
    {
        var window = FootOf(The(House_Noel_F1_Pendulum_Clock)) + new Vector2(0, 3);
        // Only gears belong in the clock, so a cube let go at the same spot must end up elsewhere.
        Game.Carry(The(House_Noel_F1_Decor_Cube_1), window);
        Assert.NotEqual(House_Noel_F1_Pendulum_Clock, ContainerOf(The(House_Noel_F1_Decor_Cube_1)));

        Game.Tap(The(House_Noel_F1_Door_Closet));
        Game.Wait(1);
        // Not in the order of their numbers, and without the third, so the clock has to stay
        // still.
        Type_Object[] three = [House_Noel_F1_Pendulum_Clock_Gear_2, House_Noel_F1_Pendulum_Clock_Gear_4, House_Noel_F1_Pendulum_Clock_Gear_1];
        foreach (var gear in three)
            Game.Carry(The(gear), window);
        Restart();
        // The three gears are in place again after the restart, but three do not start it.
        Assert.Equal(0, TicksIn(10));

        Game.Carry(The(House_Noel_F1_Pendulum_Clock_Gear_3), window);
        // One tick a second.
        Assert.Equal(10, TicksIn(10));
        Restart();
        // After a restart the seconds being counted may begin at another point between two ticks,
        // so one tick may fall outside them.
        Assert.InRange(TicksIn(10), 9, 10);

        var (clock, now) = (The(House_Noel_F1_Pendulum_Clock).Get<Pendulum_Clock>()!, Game.Engine.Clock.LocalTime.TimeOfDay);
        // Angles grow against the clock, so 360 minus the angle is the clockwise turn, at 30
        // degrees an hour and 6 a minute. At half past three the hour hand is at 255: 360 - 255 =
        // 105, and 105 / 30 = 3.5.
        Assert.Equal(now.TotalHours % 12, (360 - clock.m_Hour_Hand.LocalAngle) % 360 / 30, tolerance: 0.02);
        Assert.Equal(now.TotalMinutes % 60, (360 - clock.m_Minute_Hand.LocalAngle) % 360 / 6, tolerance: 0.05);
    }

    /// <summary>A spot measured from the foot of a kind, the sound that a tap there makes, and one it must not: a button or a door
    /// set into a machine, and a sock hung before the hearth, answer for themselves alone.</summary>
    [Theory]
    [InlineData(House_Noel_F1_Pendulum_Clock, 1.3f, 3, "Clock_Chime", null)]
    [InlineData(House_Noel_F1_Pendulum_Clock, 0, 6.9f, "Cuckoo", "Clock_Chime")]
    [InlineData(Room_Noel_F1_Cake_Maker_Machine, -1.5f, 2.5f, "Pop", null)]
    [InlineData(Room_Noel_F1_Cake_Maker_Machine, 1.84f, 4.75f, "Cake_Maker_Run", "Pop")]
    [InlineData(House_Noel_F1_Conveyor_Toy_Machine, -5.3f, 2.9f, "Robot", null)]
    [InlineData(House_Noel_F1_Conveyor_Toy_Machine, 0.5f, 2.3f, "Robot", null)]
    [InlineData(House_Noel_F1_Conveyor_Toy_Machine, -5.3f, 7.4f, "Robot", null)]
    [InlineData(House_Noel_F1_Button_Start_Toy_Machine, 0, 0.75f, "Factory_Run", "Robot")]
    [InlineData(Room_Noel_F1_Fire_Stove, 1.85f, 1.4f, "Candle_Out", null)]
    [InlineData(House_Noel_F1_Decor_Sock_3, 0, 0.5f, "Cloth", "Candle_Out")]
    [InlineData(House_Noel_F1_Decor_Sock_4, 0, 1.2f, "Cloth", "Candle_Out")]
    public void TheMachinesAndTheHearthAnswerATapAnywhereOnThem(Type_Object kind, float x, float y, string? heard, string? unheard)
    {
        var spot = FootOf(The(kind)) + new Vector2(x, y);
        // The view has to move before PointAt turns the spot into a point on the screen.
        Game.LookAt(spot.X);
        // Throws away sounds made so far, which could otherwise satisfy or spoil the checks below.
        Game.TakeSounds();
        Game.Tap(Game.PointAt(spot));
        Game.Wait(0.5f);

        var sounds = Game.TakeSounds();
        if (heard is not null)
            Assert.Contains(heard, sounds);
        if (unheard is not null)
            Assert.DoesNotContain(unheard, sounds);
    }

    /// <summary>The bobble hat on the shelf and the elf's hat on the stand are taller than the looks that their kind is measured by.</summary>
    [Theory]
    [InlineData(16)]
    [InlineData(18)]
    public void ATallHatIsPickedUpByItsTip(int look)
    {
        var hat = The(Room_Normal_F2_Hat, look);
        var folded = hat.Get<Clothes_Controller>()!.m_Sprite_Close;
        // The highest point of the picture's outline, taken 0.1 lower so that it lies within the
        // hat, and then turned from the picture's space into the world's.
        var tip = folded.Node.ToWorld((folded.Picture!.Outline.MaxBy(point => point.Y) - new Vector2(0, 0.1f)).WithZ()).XY();
        Game.LookAt(tip.X);
        Game.Down(Game.PointAt(tip));
        Game.Wait(0.5f);

        // Checked while the finger is still down, as this is the thing being held.
        Assert.Same(hat, Base_Drag_And_Drop.Instance!.m_Target_Start_Move);
        Game.Up();
    }

    [Theory]
    [InlineData(House_Noel_F1_Decor_Sock_3, Room_Noel_F1_Sock_Rack)]
    [InlineData(House_Noel_F1_Decor_Pearl_Fruit_2, Room_Noel_F1_Christmas_Tree_Hanger)]
    public void DecorationsComeDownAndGoUpAgain(Type_Object decoration, Type_Object hanger)
    {
        // A spot over open floor, so the decoration has to belong to the room itself before it is
        // hung again.
        Game.Carry(The(decoration), new Vector2(-1, -4.9f));
        Assert.Equal(Room_Noel_F1, ContainerOf(The(decoration)));

        Game.Carry(The(decoration), The(hanger));
        Assert.Equal(hanger, ContainerOf(The(decoration)));
        // Being in the right container is not enough: a hung decoration drawn behind the hearth
        // could not be seen.
        Assert.True(IsDrawnOver(The(decoration), The(Room_Noel_F1_Fire_Stove)));
    }

    private static bool IsCake(Base_Object item) => item.Get_Curr_Type_Object() == House_Noel_F1_Cake_Maker;

    private int TicksIn(int seconds)
    {
        // Drops earlier ticks, so that only those of the coming seconds are counted.
        Game.TakeSounds();
        Game.Wait(seconds);
        return Game.TakeSounds().Count(name => name == "Pendulumclock");
    }
}
