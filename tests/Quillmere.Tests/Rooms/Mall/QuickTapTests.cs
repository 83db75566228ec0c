using Quillmere.Tests.Game.Characters;
using Quillmere.Tools.Audit;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Mall;

/// <summary>Quick taps in the mall on things the release itself sets down anew, which the soak's audit has to expect.</summary>
public sealed class QuickTapTests() : CharacterTest(Type_Scene.Room_Mall_Floor_1)
{
    private const float TapSeconds = 0.08f;

    /// <summary>
    /// A quick release is a tap only inside the room. At the room's end the chef holds the box out past it, and a release there is
    /// pushed back in and set down anew, out of her hand, as the soak's audit expects.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(45f, true)]
    public void A_still_tap_leaves_a_held_box_in_the_hand_unless_the_box_sticks_out_of_the_room(float x, bool sticksOut)
    {
        var (chef, box) = (The(Character_Default_NPC, 1), The(Room_Mall_F1_Box_3));
        Put(chef, new Vector2(20, -4.5f));
        Give(box, chef.m_Tile_Character!.m_Pos_Hand_Right);
        Put(chef, new Vector2(x, -4.5f));
        Assert.Same(box, chef.m_Tile_Character.Held_In(Type_Hand.Right));
        Assert.Equal(sticksOut, GestureAudit.SticksOutOfRoom(box));
        var before = GestureAudit.Of(box);

        Game.LookAt(box.Node.Position.X);
        Game.Down(Game.GrabPoint(box)!.Value);
        Game.Wait(TapSeconds);
        Game.Up();
        Game.Settle();
        Assert.Equal(!sticksOut, chef.m_Tile_Character.Held_In(Type_Hand.Right) == box);
        Assert.Equal(sticksOut ? Room_Mall_F1_Floor : null, ContainerOf(box));
        Assert.False(GestureAudit.SticksOutOfRoom(box));
        Assert.Null(GestureAudit.Moved(box, before, "A tap", mayChangeContainer: sticksOut));
        AssertSurvivesRestart();
    }

    /// <summary>
    /// Trousers left low on a chair, with a girl standing over them. Pressed, they open and touch her; let go at once, they fold, and
    /// since she cannot put them on from there they are set down anew under her, on the floor, as the soak's audit expects. With
    /// nobody there the same tap leaves them on the chair.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_moves_a_garment_only_when_it_touches_a_character(bool isSomeoneThere)
    {
        var (chair, girl) = (The(Room_Mall_F1_Chair_Round_Red), The(Character_Default_NPC, 1));
        var foot = new Vector2(40, -2.2f);
        Put(chair, foot);
        var pants = Conjure(Room_Normal_F2_Pant, 2);

        // Low on the chair, where a garment that a character could not put on was set down under her.
        pants.Move_Into(chair);
        pants.Root.LocalPosition = new Vector3(0, 0.13f, 0);
        pants.Save_Data();
        Game.Settle();
        Assert.Equal(Room_Mall_F1_Chair_Round_Red, ContainerOf(pants));
        if (isSomeoneThere)
            Put(girl, foot + new Vector2(0.9f, -1.6f));
        var before = GestureAudit.Of(pants);

        Game.LookAt(foot.X);
        Game.Down(Game.GrabPoint(pants)!.Value);
        Game.Wait(TapSeconds);
        Assert.Equal(isSomeoneThere, GestureAudit.TouchesCharacter(pants));
        Game.Up();
        Game.Settle();
        Assert.Equal(isSomeoneThere ? Room_Mall_F1_Floor : Room_Mall_F1_Chair_Round_Red, ContainerOf(pants));
        Assert.Null(GestureAudit.Moved(pants, before, "A tap", mayChangeContainer: isSomeoneThere));
        Assert.Equal(isSomeoneThere, GestureAudit.Moved(pants, before, "A tap", mayChangeContainer: false) is not null);
        AssertSurvivesRestart();
    }
}
