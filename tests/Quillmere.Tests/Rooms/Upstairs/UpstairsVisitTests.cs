/*
 * Covers what comes to the upper floor from downstairs: a character who sits on its seats and a
 * kitchen glass filled at its basin. The character goes up through the stair door, whereas the
 * glass is made on the spot after the floor is entered directly.
 */
using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class UpstairsVisitTests : CharacterTest
{
    [Fact]
    public void A_character_sits_on_all_that_looks_like_a_seat()
    {
        BringOut();
        // Let go one unit below the centre of the door's zone, the child is taken to the upper
        // floor, where the following lines look for their objects.
        Put(Child.m_Base_Object, The(Room_Normal_F1_Door_To_Floor_2).Node.Find("Zone")!.Get<Collider>()!.Bounds.Center - Vector2.UnitY);
        Game.Wait(2);
        // The toilet takes things only with its lid up, so it is opened before the child is seated
        // there.
        Game.Tap(The(Room_Normal_F2_Toilet));

        Type_Object[] seats =
        [
            Room_Normal_F2_Computer_Chair, Room_Normal_F2_Chill_Bench, Room_Normal_F2_Single_Sofa,
            Room_Normal_F2_Toilet, Room_Normal_F2_Bathtub,
        ];
        Assert.All(seats, seat =>
        {
            Seat(Child, The(seat));
            AssertSurvivesRestart();
            // Checked after the restart, so both the pose and the seat must have come from the
            // save.
            Assert.Equal((Type_Anim_Character.Sit, seat), (Child.m_Curr_Type_Anim_Character, ContainerOf(Child.m_Base_Object)));
        });
    }

    [Fact]
    public void A_glass_from_the_kitchen_fills_in_the_basin()
    {
        Game.Enter(Type_Scene.Room_Normal_Floor_2);
        var glass = Conjure(Room_Normal_F1_Drinking_Glasses_1, at: new(26, -4.5f));
        // The tap runs before the glass arrives, and the glass then has a second under it to fill.
        Game.Tap(The(Room_Normal_F2_Water_Tap));
        Game.Carry(glass, The(Room_Normal_F2_Hand_Sink));
        Game.Wait(1);
        Assert.True(glass.Get<Fill_Water>()!.Get_Is_Can_Eat());
    }
}
