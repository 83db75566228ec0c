/*
 * Switches the upper floor's lamps, curtains, doors and devices and checks that their status
 * changes with a sound and outlasts a restart. ToggleEach does this for a list of kinds, while
 * single tests cover the computer, the camera and a lamp above the open bin. Toggle, from the base
 * class, does the tapping and waiting where the timing of the effect does not matter.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class UpstairsSwitchTests : UpstairsTest
{
    private static readonly Type_Object[] Switches =
    [
        Room_Normal_F2_Air_Conditioner, Room_Normal_F2_Led_Ring_Light, Room_Normal_F2_Computer_Screen, Room_Normal_F2_Window,
        Room_Normal_F2_LivingRoom_Window_Curtain, Room_Normal_F2_Lamp_Moon, Room_Normal_F2_Lamp_Heart, Room_Normal_F2_Light_Bedroom_1,
        Room_Normal_F2_Light_Bedroom_2, Room_Nromal_F2_Bed_Curtain, Room_Normal_F2_Curtain, Room_Normal_F2_Ceiling_Lights,
        Room_Normal_F2_Closet_Door_2, Room_Normal_F2_Window_Bathroom, Room_Normal_F2_Bathroom_Curtain, Room_Normal_F2_Toilet,
        Room_Normal_F2_Bath_Room_Ceiling_Lights, Room_Normal_F2_Shower, Room_Normal_F2_Curtain_Bath_Room,
    ];

    [Fact]
    public void All_that_opens_or_switches_does_so_with_a_sound_and_goes_back_after_a_restart()
    {
        ToggleEach(Switches);
        AssertSurvivesRestart();
        // Starts from the statuses read back from the save and goes backwards, so what was changed
        // last is put back first.
        ToggleEach(Switches.Reverse());
    }

    [Fact]
    public void The_computer_switches_its_screen()
    {
        Toggle(Room_Normal_F2_Computer_Case);
        Assert.EndsWith("-off", The(Room_Normal_F2_Computer_Screen).m_Sprite!.Picture!.Name);
    }

    [Fact]
    public void A_camera_clicks_and_flashes()
    {
        var camera = The(Room_Normal_F2_Camera_2);
        Game.LookAt(camera.Node.Position.X);
        Game.Tap(Game.GrabPoint(camera)!.Value);
        // Toggle is not used because it waits 1.2 seconds; the flare is checked 0.15 seconds after
        // the tap.
        Game.Wait(0.15f);
        Assert.True(camera.Get<CameraObjectController>()!.m_Flare_FX!.IsPlaying);
        Assert.Contains("Camera", Game.TakeSounds());
    }

    /// <summary>The ring light stands over the bin's mouth. Only what is carried there is binned; what is pressed there stays.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void What_stands_over_the_open_bin_is_not_binned_by_a_press(float heldSeconds, bool isTap)
    {
        Game.Tap(The(Room_Normal_F2_Recycle_Bin));
        Assert.Equal(Status_Object.On, The(Room_Normal_F2_Recycle_Bin).Get_Status_Object());
        var light = The(Room_Normal_F2_Led_Ring_Light);
        var (before, place) = (light.Get_Status_Object(), FootOf(light));

        // Held for 0 seconds this is a tap and switches the light; held for 0.5 seconds it is a
        // press and must change nothing. In both cases the light stays out of the bin.
        Game.Down(Game.GrabPoint(light)!.Value);
        Game.Wait(heldSeconds);
        Game.Up();
        Game.Settle();
        Assert.DoesNotContain("Trash", Game.TakeSounds());
        Assert.Equal(isTap, before != light.Get_Status_Object());

        Restart();
        // The restart loads the room anew, so the light is fetched again before its place and
        // status are compared.
        light = The(Room_Normal_F2_Led_Ring_Light);
        AssertNear(place, FootOf(light));
        Assert.Equal(isTap, before != light.Get_Status_Object());
    }

    /// <summary>
    /// Assert.All runs the check for the whole list and reports the failures together, so one stuck
    /// switch does not hide another. A kind passes if its tap was heard and its status differs from
    /// before.
    /// </summary>
    private void ToggleEach(IEnumerable<Type_Object> kinds) => Assert.All(kinds, kind =>
    {
        var before = The(kind).Get_Status_Object();
        Assert.NotEmpty(Toggle(kind));
        Assert.NotEqual(before, The(kind).Get_Status_Object());
    });
}
