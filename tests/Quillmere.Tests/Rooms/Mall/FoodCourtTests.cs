/*
 * Plays the mall's food court through a driven game: every test taps, carries and waits on the
 * `Game` driver, then reads the live objects' parents, keys, light or visibility. Parents show
 * where a sold or served thing has landed. Most tests also restart part way or at the end, so that
 * a result has to hold in what was saved as well as on the stage. The lookups are worked out at
 * each use, so after a restart they give the object then in the room.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Mall;

public sealed class FoodCourtTests() : RoomTest(Type_Scene.Room_Mall_Floor_1)
{
    /// <summary>
    /// How many foods the machine sells. Adding 0 to 8 to the apple's button and to the apple
    /// itself must give matching pairs, so both runs of `Type_Object` have to keep the same order
    /// without gaps.
    /// </summary>
    private const int Goods = 9;

    private Base_Object Tray => The(Room_Mall_F1_Food_Vending_Machine_Storage);

    private Base_Object Cook => The(Character_Default_NPC, 1);

    /// <summary>
    /// Read from the character's mouth marker at each use, so a drop point taken from it fits where
    /// the character stands at that moment.
    /// </summary>
    private Vector2 Mouth => Cook.m_Tile_Character!.m_Pos_Mouth.Position.XY();

    [Fact]
    public void EachVendingButtonSellsItsOwnFoodAndTheTwentyFirstRemovesTheFirst()
    {
        // The remainder picks the food and the quotient the copy: with `bought` at 10, the button
        // after the apple's is tapped and its food is expected under copy number 1, as copy 0 was
        // sold at 1.
        for (int bought = 0; bought < Spawner.DefaultCap; bought++)
        {
            Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Apple + bought % Goods));
            var sold = Game.Find(new Model_Key_Object(Room_Mall_F1_Food_Apple + bought % Goods, 0, bought / Goods));
            Assert.Equal(Tray, sold.Get_Obj_Parent());
        }
        var first = new Model_Key_Object(Room_Mall_F1_Food_Apple);

        // One sale beyond the cap. The tray's count must stay at the cap, so the newcomer is paid
        // for by the very first apple, whose key must be gone.
        Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Banana));

        AssertSurvivesRestart();
        Assert.Equal(Spawner.DefaultCap, Tray.ChildObjects.Count());
        Assert.DoesNotContain(Game.Objects, item => item.m_Model_Key_Object == first);
    }

    [Fact]
    public void ThreeHundredPurchasesNeverShareARecord()
    {
        // Keys are only ever added here, so a new apple that took the key of one no longer in the
        // tray would be noticed too.
        HashSet<Model_Key_Object> seen = [];
        for (int bought = 1; bought <= 300; bought++)
        {
            Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Apple));
            Assert.Single(Tray.ChildObjects, apple => !seen.Contains(apple.m_Model_Key_Object));
            seen.UnionWith(Tray.ChildObjects.Select(apple => apple.m_Model_Key_Object));
            // Restarts fall after purchases 110 and 220, so numbering has to carry on from saved
            // data as well as within one run.
            if (bought % 110 == 0)
                Restart();
        }
    }

    [Theory]
    [InlineData(Room_Mall_F1_Water_Vending_Machine_Pink_Button, Type_Water_Color.Pink)]
    [InlineData(Room_Mall_F1_Water_Vending_Machine_Yellow_Button, Type_Water_Color.Yellow)]
    [InlineData(Room_Mall_F1_Water_Vending_Machine_Green_Button, Type_Water_Color.Green)]
    public void ACupKeepsItsDrinkUntilItIsDrunk(Type_Object button, Type_Water_Color drink)
    {
        Game.Tap(The(button));
        Game.Wait(1.5f);
        Game.Tap(The(button));
        Restart();

        // The cup is found by having something in it, not by its kind. Objects without a
        // `FillColorWater` fail the pattern, and two taps must leave exactly one filled cup.
        var cup = Assert.Single(Game.Objects, item => item.Get<FillColorWater>() is { Level: > 0 });
        var juice = cup.Get<FillColorWater>()!;
        Assert.Equal(drink, juice.fillingWaterColor);

        Game.PickUp(cup);
        // Held just under the mouth with the finger still down; the release comes only after the
        // wait, so the drinking has to happen in the hand.
        Game.CarryTo(Mouth - new Vector2(0, 0.5f));
        Game.Wait(2.5f);
        Game.Up();

        Assert.Contains("Character Drink", Game.TakeSounds());
        Assert.Equal((0, Type_Water_Color.White), (juice.Level, juice.fillingWaterColor));
    }

    [Fact]
    public void DishesAreServedOntoThePlatesInTurn()
    {
        for (int dish = 0; dish < 4; dish++)
        {
            Order(dish);
            // Plates take turns: dishes 0 and 2 belong on plate 1, dishes 1 and 3 on plate 2. The
            // four foods must follow the pizza in `Type_Object` in the order of their buttons.
            Assert.Equal(The(Room_Mall_F1_Kitchen_Plate, 1 + dish % 2), The(Room_Mall_F1_Food_Pizza + dish).Get_Obj_Parent());
        }
        AssertSurvivesRestart();

        Game.Carry(The(Room_Mall_F1_Food_Hamburger), Mouth - new Vector2(0, 0.4f));
        Game.Wait(3);
        Restart();
        Assert.Empty(All(Room_Mall_F1_Food_Hamburger));
    }

    [Fact]
    public void APizzaGivesSixSlicesAcrossARestart()
    {
        Order(0);
        // Taken once, before the first cut, because the whole pizza is gone after the sixth slice
        // and could not be asked for its place.
        var pizza = The(Room_Mall_F1_Food_Pizza).Box.Center;
        for (int slices = 1; slices <= 6; slices++)
        {
            Game.Tap(Game.PointAt(pizza));
            Game.Settle();
            // Restarting half way means the fourth tap must give a fourth slice: the slices
            // already cut have to be counted from the save.
            if (slices == 3)
                AssertSurvivesRestart();
            Assert.Equal(slices, All(Room_Mall_F1_Piece_Food_Pizza).Count);
        }
        AssertSurvivesRestart();
        Assert.Empty(All(Room_Mall_F1_Food_Pizza));
    }

    [Theory]
    [InlineData(Room_Mall_F1_Door_Glass_Food, Room_Mall_F1_Food_Donut_Red)]
    [InlineData(Room_Mall_F1_Kitchen_Griller_Door, Room_Mall_F1_Decor_Hot_Dog)]
    [InlineData(Room_Mall_F1_Kitchen_Cabinet_Door, Room_Mall_F1_Kitchen_Food_Knife)]
    public void WhatIsBehindADoorIsReachedOnlyWhileItIsOpen(Type_Object door, Type_Object inside)
    {
        // Noted before anything moves: `place` is where the item is put back, and `container` is
        // what must take it again, and must refuse the bell once the door is shut.
        var (item, place, container) = (The(inside), FootOf(The(inside)), The(inside).Get_Obj_Parent());
        Game.LookAt(place.X);
        Game.Wait(1);
        Assert.Null(Game.GrabPoint(item));

        Game.Tap(The(door));
        Game.Carry(item, new Vector2(38, -4));
        Game.Carry(item, place);
        Assert.Equal(container, item.Get_Obj_Parent());

        Game.Tap(The(door));
        Game.Carry(The(Room_Mall_F1_Decor_Bell), place);
        Assert.NotEqual(container, The(Room_Mall_F1_Decor_Bell).Get_Obj_Parent());
        AssertSurvivesRestart();
    }

    [Fact]
    public void The_cake_case_is_lit_while_it_holds_something()
    {
        Base_Object CakeCase() => The(Room_Mall_F1_Kitchen_Rack, 2);
        bool Lit() => CakeCase().m_Sprite!.Node.Find("Light")!.IsActive;
        // Copied into a list, since carrying a cake out changes the children being walked through.
        var cakes = CakeCase().ChildObjects.ToList();
        Assert.Equal(6, cakes.Count);
        Assert.True(Lit());

        Game.LookAt(FootOf(CakeCase()).X);
        Game.Tap(The(Room_Mall_F1_Door_Glass_Food));
        foreach (var (cake, i) in cakes.Select((cake, i) => (cake, i)))
        {
            // Checked before each cake is taken, so the light is seen on with six cakes down to
            // the last one. They are set down one unit apart, from 19.5 to 24.5.
            Assert.True(Lit());
            Game.Carry(cake, new Vector2(19.5f + i, -5));
        }
        Game.Tap(The(Room_Mall_F1_Door_Glass_Food));
        Game.Wait(0.3f);
        Assert.False(Lit());
        AssertSurvivesRestart();
        Assert.False(Lit());

        Game.Tap(The(Room_Mall_F1_Door_Glass_Food));
        // A bell is no cake, which shows that the light follows whether the case holds anything,
        // not what it holds.
        Game.Carry(The(Room_Mall_F1_Decor_Bell), CakeCase());
        Game.Wait(0.3f);
        Assert.True(Lit());
        AssertSurvivesRestart();
        Assert.True(Lit());
    }

    [Fact]
    public void WhatIsSoldIntoAShutBoxInTheTrayLandsInItAndIsHidden()
    {
        var box = The(Room_Mall_F1_Box_2);
        // Lands the box in the tray, where the next sale comes down; the soda must then belong to
        // the box and not to the tray around it.
        Game.Carry(box, new Vector2(11.45f, -1.7f));
        Assert.Equal(Tray, box.Get_Obj_Parent());

        Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Soda_Pink));

        var soda = Game.Find(new Model_Key_Object(Room_Mall_F1_Food_Soda_Pink));
        Assert.Equal(box, soda.Get_Obj_Parent());
        Assert.True(soda.IsOutOfSight);
        AssertSurvivesRestart();
    }

    [Fact]
    public void ASaleThatCanNoLongerLandIsCaughtBelowTheRoomAndComesBackInSight()
    {
        Game.LookAt(FootOf(Tray).X);
        Game.Tap(Game.GrabPoint(The(Room_Mall_F1_Food_Vending_Button_Soda_Pink))!.Value);
        // Waits for exactly one soda that is still falling. Settling here instead would let it
        // land, and the case under test would be missed.
        Game.WaitUntil(() => All(Room_Mall_F1_Food_Soda_Pink) is [{ IsFalling: true }]);
        var soda = All(Room_Mall_F1_Food_Soda_Pink)[0];

        // As when whatever holds it shuts it away while it falls: what lands it is gone.
        soda.Set_Hide_Show_Object(false);
        Game.Settle();

        Assert.False(soda.IsOutOfSight);
        // It may rest anywhere from the room's lowest height up to one unit above the tray's foot,
        // as the exact landing spot is not what is tried.
        Assert.InRange(FootOf(soda).Y, Data_Manager.Instance!.Get_Min_Y_Room(), FootOf(Tray).Y + 1);
    }

    /// <summary>
    /// Matches on kind alone, whatever the variant or copy, and gives an empty list when there is
    /// none, so it serves for counting and for absence.
    /// </summary>
    private List<Base_Object> All(Type_Object kind) => Game.Objects.FindAll(item => item.Get_Curr_Type_Object() == kind);

    /// <summary>
    /// Returns only after the room has settled, so callers can look for the dish on its plate
    /// straight away.
    /// </summary>
    private void Order(int dish)
    {
        Game.Tap(The(Room_Mall_F1_Kitchen_Food_Button, dish));
        Game.Wait(1);
        Game.Settle();
    }
}
