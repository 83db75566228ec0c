using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class UpperFloorTests() : RoomTest(Type_Scene.Room_Haunted_F2)
{
    [Fact]
    public void Everything_that_opens_or_runs_answers_a_tap_with_a_sound_and_stays_so()
    {
        Type_Object[] fittings =
        [
            Room_Haunted_F2_Shower, Room_Haunted_F2_Water_Tap, Room_Hauntedl_F2_Toilet, Room_Haunted_F2_Window_Bathroom,
            Room_Haunted_F2_Bath_Room_Curtain, Room_Hauntedl_F2_Bed_Room_Window, Room_Haunted_F2_Bed_Room_Chest,
            Room_Haunted_F2_Hall_Way_Locker_1, Room_Haunted_F2_Old_Music_Player,
        ];
        Assert.All(fittings, kind =>
        {
            var before = The(kind).Get_Status_Object();
            Game.TakeSounds();
            Game.Tap(The(kind));
            Game.Wait(1);
            Assert.NotEqual(before, The(kind).Get_Status_Object());
            Assert.NotEmpty(Game.TakeSounds());
        });
        AssertSurvivesRestart();
    }
}
