using Quillmere.Tests.Game.Characters;
using Quillmere.Tools.Audit;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Mall;

public sealed class GarmentTapTests() : CharacterTest(Type_Scene.Room_Mall_Floor_1)
{
    private const float TapSeconds = 0.08f;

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
