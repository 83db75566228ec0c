using Quillmere.Tests.Game.Characters;
using Quillmere.Tools.Audit;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Mall;

public sealed class HeldTapTests() : CharacterTest(Type_Scene.Room_Mall_Floor_1)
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
}
