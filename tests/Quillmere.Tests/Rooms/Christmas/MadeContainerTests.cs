/*
 * Follows a book that belongs to the room into gifts made by the toy machine, and checks where it
 * is once a gift is binned, given back or pushed out by a newer one. MakeGift runs the machine,
 * OpenBin and Bin throw the result away, and AssertBookIsBackAfterAVisit leaves for the home scene
 * and returns. The book's container and foot are noted before anything moves, because they are
 * what it must come back to. A last test checks the saved looks of cakes in the same way.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Christmas;

/// <summary>A default thing put into something a machine made is never lost with it.</summary>
public sealed class MadeContainerTests() : RoomTest(Type_Scene.Room_Noel_Floor_1)
{
    private static Noel_Toy_Machine_Controller Factory => Noel_Toy_Machine_Controller.Instance!;

    private Base_Object Book => The(House_Noel_F1_Decor_Book_2);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_book_in_a_binned_gift_is_back_in_its_first_place_after_the_visit(int giftsDeep)
    {
        // Home and place have to be read before the book is carried off.
        var (home, place) = (ContainerOf(Book), FootOf(Book));
        var gift = MakeGift();
        Game.Carry(Book, gift);
        // With one gift the loop does not run. With two, the first gift goes into a second, and
        // that outer one is what gets binned.
        for (int depth = 1; depth < giftsDeep; depth++)
        {
            var outer = MakeGift();
            Game.Carry(gift, outer);
            Assert.Equal(outer.m_Model_Key_Object, gift.Get_Obj_Parent()?.m_Model_Key_Object);
            gift = outer;
        }
        OpenBin();
        Bin(gift);
        Game.Settle();
        // A binned gift is switched off, and the bin can still give it back; the book returns only
        // after the visit.
        Assert.False(gift.Node.IsActive);

        AssertBookIsBackAfterAVisit(home, place);

        // Shows that the return was also saved, not just made in the room.
        Restart();
        Assert.Equal(home, ContainerOf(Book));
    }

    [Fact]
    public void A_book_still_falling_into_a_gift_that_is_binned_is_back_in_its_first_place_after_the_visit()
    {
        var (home, place) = (ContainerOf(Book), FootOf(Book));
        var gift = MakeGift();
        OpenBin();
        Game.Carry(gift, new Vector2(-16.7f, -5.2f));

        // Let go high over the gift, the book falls into it while the gift is carried off to the bin.
        Game.PickUp(Book);
        Game.CarryTo(gift.m_Collider_Hold_Drop!.Bounds.Center + new Vector2(0, 6));
        Game.Up();
        // The book counts as the gift's from the moment it is let go, before it lands.
        Assert.Equal(gift.Get_Curr_Type_Object(), ContainerOf(Book));
        Assert.True(Book.IsInMotion);
        Bin(gift);
        Assert.False(gift.Node.IsActive);

        AssertBookIsBackAfterAVisit(home, place);
    }

    [Fact]
    public void A_gift_riding_in_one_on_its_way_into_the_bin_cannot_be_pulled_out_and_goes_with_it()
    {
        var (home, place) = (ContainerOf(Book), FootOf(Book));
        var gift = MakeGift();
        Game.Carry(Book, gift);
        var outer = MakeGift();
        // Its lid off, the gift inside it can be pressed.
        var lid = outer.ChildObjects.Single(item => item.Get_Curr_Type_Object() == House_Noel_F1_Decor_Toy_Gift_Lid_2);
        Game.Carry(lid, new Vector2(-20, -5.2f));
        Game.Carry(gift, outer);
        OpenBin();
        // Done in single steps instead of with Bin, to act while the outer gift is still falling.
        Game.PickUp(outer);
        Game.CarryTo(BinSpot);
        Game.Up();
        Assert.True(outer.IsInMotion);

        // The point exists only because the lid is off and the inner gift can be seen.
        Game.Down(Game.GrabPoint(gift)!.Value);
        Game.Glide(Game.PointAt(new Vector2(-16.7f, -5.2f)));
        Game.Up();
        Game.Settle();
        // Dragging it towards the floor has not saved it: it went into the bin with the outer
        // gift.
        Assert.False(gift.Node.IsActive);

        AssertBookIsBackAfterAVisit(home, place);
    }

    [Fact]
    public void A_binned_gift_given_back_still_holds_the_book_after_a_restart()
    {
        var gift = MakeGift();
        Game.Carry(Book, gift);
        var holder = ContainerOf(Book);
        OpenBin();
        Bin(gift);
        Game.Settle();
        // A tap on the open bin hands back what was thrown in last, with its contents.
        Game.Tap(The(House_Noel_F1_Recycle_Bin));
        Game.Settle();

        Restart();
        Assert.Equal(holder, ContainerOf(Book));
    }

    [Fact]
    public void A_book_in_a_gift_that_goes_up_in_smoke_goes_back_to_its_first_place()
    {
        var (home, place) = (ContainerOf(Book), FootOf(Book));
        // With room for one gift only, the second one made below drives out the first, which holds
        // the book.
        Factory.m_Max_Object_Gift = 1;
        Game.Carry(Book, MakeGift());
        MakeGift();

        Restart();
        Assert.Equal(home, ContainerOf(Book));
        AssertNear(place, FootOf(Book));
    }

    [Fact]
    public void The_cakes_looks_are_kept_only_for_cakes_that_are_still_about()
    {
        // Of three cakes the limit of two removes one and the bin another, so one cake is left.
        // Both ways of losing a cake must drop its saved look.
        Cake_Maker_Machine.Instance!.m_Max_Object = 2;
        var start = Game.PointAt(Cake_Maker_Machine.Instance.Node.Find("Bake")!.Position.XY());
        for (int cake = 0; cake < 3; cake++)
        {
            Game.Tap(start);
            Game.Wait(2);
            Game.Settle();
        }
        OpenBin();
        Bin(Game.Objects.First(IsCake));
        Game.Settle();

        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Noel_Floor_1);
        Restart();
        var looks = DataSaved_Object.Get_Arr_Data_Info_Cake_Merge(DataSaved_Object.Get_Data_Info_Cake_Merge())
            .Select(Utils.Convert_Str_To_Model_Data_Cake_Merge).Select(look => $"{look!.m_Model_Key_Object}").ToList();
        // Compares the keys of the saved looks with those of the cakes in the room, so neither a
        // leftover look nor a missing one passes.
        Assert.Equal(Game.Objects.Where(IsCake).Select(cake => $"{cake.m_Model_Key_Object}").Order(), looks.Order());
        Assert.Single(looks);
    }

    private Vector2 BinSpot => FootOf(The(House_Noel_F1_Recycle_Bin)) + new Vector2(0, 0.3f);

    private void Bin(Base_Object item) => Game.Carry(item, BinSpot);

    private void AssertBookIsBackAfterAVisit(Type_Object? home, Vector2 place)
    {
        // Leaving the room ends the visit, and coming back builds the room from what was saved.
        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Room_Noel_Floor_1);
        Game.Settle();
        Assert.Equal(home, ContainerOf(Book));
        AssertNear(place, FootOf(Book));
    }

    private static bool IsCake(Base_Object item) => item.Get_Curr_Type_Object() == House_Noel_F1_Cake_Maker;

    private void OpenBin()
    {
        var bin = The(House_Noel_F1_Recycle_Bin);
        // A tap on a bin that is already open would give things back instead, so only a closed one
        // is tapped.
        if (bin.Get_Status_Object() != Status_Object.On)
            Game.Tap(bin);
    }

    private Base_Object MakeGift()
    {
        var conveyor = The(House_Noel_F1_Conveyor_Toy_Machine);
        // The new gift is found as the one child of the conveyor that was not there before the
        // machine ran.
        var before = conveyor.ChildObjects;
        Game.LookAt(36);
        Game.Tap(Game.GrabPoint(The(House_Noel_F1_Button_Start_Toy_Machine))!.Value);
        // The machine is still off just after the tap, so waiting only for it to be off could end
        // before it has begun.
        Game.WaitUntil(() => Factory.m_Is_Machine_Is_On);
        Game.WaitUntil(() => !Factory.m_Is_Machine_Is_On);
        Game.Settle();
        return conveyor.ChildObjects.Except(before).Single();
    }
}
