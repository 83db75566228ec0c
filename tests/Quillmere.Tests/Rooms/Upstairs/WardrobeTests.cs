/*
 * Checks the wardrobe's sliding panels, its pegs and stands, and the shoe cupboard. Clothes have
 * one kind while hanging and another once off the peg, with the variant number kept, so the tests
 * look for the same garment under a different kind after moving it. CanReach shows what a panel or
 * door covers, and the dressing rug serves as the free floor where things are put down.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class WardrobeTests : UpstairsTest
{
    /// <summary>
    /// Variant numbers count within a kind, so the jumper and the middle dress can both be 6.
    /// </summary>
    private const int KittenJumper = 6, StrawberryDress = 11, MiddleDress = 6, Tutu = 8;

    [Theory]
    [InlineData(Room_Normal_F2_Closet_Door_Left, Room_Normal_F2_Shirt_Hanging, KittenJumper, Room_Normal_F2_Shirt)]
    [InlineData(Room_Normal_F2_Closet_Door_Right, Room_Normal_F2_Dress_Hanging, StrawberryDress, Room_Normal_F2_Dress)]
    public void A_panel_slides_aside_and_gives_up_its_clothes(Type_Object panel, Type_Object hung, int id, Type_Object worn)
    {
        Assert.False(CanReach(The(hung, id)));
        Assert.Contains("Slide Closet", Toggle(panel));
        AssertSurvivesRestart();
        // Holds for both panels: sliding either one aside still leaves the middle dress covered.
        Assert.False(CanReach(The(Room_Normal_F2_Dress_Hanging, MiddleDress)));

        Game.LookAt(DressingRug.X);
        // The drag runs between two screen points, so the view must be set first. The garment is
        // found as hung before it and as worn, with the same id, after it.
        var garment = Game.PointAt(The(hung, id).Get_Pos_Point_Center().XY());
        Game.Drag(garment, Game.PointAt(DressingRug), 0.8f);
        AssertSurvivesRestart();
        Assert.Equal(Room_Normal_F2, ContainerOf(The(worn, id)));
    }

    [Fact]
    public void A_panel_follows_the_hand_but_not_past_its_end()
    {
        var panel = The(Room_Normal_F2_Closet_Door_Left);
        Game.LookAt(DressingRug.X);
        var grip = Game.PointAt(panel.Get_Pos_Point_Center().XY());
        // The hand goes 700 to the side and 150 downwards, yet the panel must stop at its furthest
        // position and stay on its rail.
        Game.Drag(grip, grip + new Vector2(700, 150), 0.8f);
        AssertNear(panel.m_Door_Controller!.m_Max_Pos.XY(), FootOf(panel));
        AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(Room_Normal_F2_Hat, 3, Room_Normal_F2_Hat_Rack)]
    [InlineData(Room_Normal_F2_Headphone, 0, Room_Normal_F2_Headphone_Stand)]
    public void A_stand_takes_its_own_sort_of_thing_onto_a_free_peg(Type_Object kind, int variant, Type_Object stand)
    {
        // Put down on the rug first, so that the second carry has to find a peg; the last one is
        // expected to be free.
        Game.Carry(The(kind, variant), DressingRug);
        Game.Carry(The(kind, variant), The(stand));
        AssertSurvivesRestart();
        AssertNear(The(stand).m_Pos_Default_Auto_Move[^1].Position.XY(), FootOf(The(kind, variant)));
    }

    [Fact]
    public void A_garment_takes_the_place_of_the_one_on_its_peg()
    {
        // The peg is kept from before the swap. The skirt must hang on this very peg, under its
        // hanging kind, and the dress it pushed off must turn up in its unhung kind within reach.
        var peg = The(Room_Normal_F2_Dress_Hanging, MiddleDress).Get_Obj_Parent()!;
        Game.Carry(The(Room_Normal_F2_Pant, Tutu), peg);
        Assert.Same(peg, The(Room_Normal_F2_Pant_Hanging, Tutu).Get_Obj_Parent());
        AssertSurvivesRestart();
        Assert.True(CanReach(The(Room_Normal_F2_Dress, MiddleDress)));
    }

    [Fact]
    public void The_shoes_are_shut_in_their_cupboard()
    {
        var slippers = The(Room_Normal_F2_Shoe, 5);
        // Doors may still slide into place as the room opens, so the cupboard is given a second
        // before it is tested as shut.
        Game.Wait(1);
        Assert.False(CanReach(slippers));
        Toggle(Room_Normal_F2_Closet_Door_2);
        Game.Carry(slippers, DressingRug);
        Assert.Equal(Room_Normal_F2, ContainerOf(slippers));
    }
}
