/*
 * Checks things that change state on a tap, and the recycle bin that takes things in and gives
 * them back. Lamps are tapped, moved or swiped over, and their status or picture is read again
 * after a restart to show that it was saved. The bin tests throw things in through ThrowAway, then
 * either tap the bin to get them back or restart with something still inside.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class SwitchAndBinTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private Base_Object Bin => The(Room_Normal_F1_LV5_Recycle_Bin);

    [Fact]
    public void A_lamp_stays_switched_when_it_is_moved()
    {
        Game.Tap(The(Room_Normal_F1_LV2_Living_Room_Lamps));
        Assert.Contains("Lamp_Off", Game.TakeSounds());
        Game.Carry(The(Room_Normal_F1_LV2_Living_Room_Lamps), new Vector2(-28, -4));
        Restart();
        Assert.EndsWith("-off", The(Room_Normal_F1_LV2_Living_Room_Lamps).m_Sprite!.Picture!.Name);
    }

    [Fact]
    public void A_fixed_lamp_answers_a_tap_and_switches_the_one_connected_to_it()
    {
        Game.Tap(The(Room_Normal_F1_Lamp_Stair));
        Assert.Equal(Status_Object.Off, The(Room_Normal_F1_Door_Ceiling_Lights).Get_Status_Object());
        AssertSurvivesRestart();
    }

    /// <summary>The ceiling lamp stands where the view cannot follow a swipe to the right, but follows one to the left.</summary>
    [Theory]
    [InlineData(-250, 0)]
    [InlineData(0, -250)]
    public void A_quick_swipe_is_no_tap_on_the_lamp_it_ends_on(int fromDx, int toDx)
    {
        var lamp = The(Room_Normal_F1_Door_Ceiling_Lights);
        Game.LookAt(-40);
        var spot = Game.GrabPoint(lamp)!.Value;
        var before = lamp.Get_Status_Object();

        // The pointer passes three points relative to the lamp: -250, -125 and 0 when it ends
        // there, or 0, -125 and -250 when it starts there.
        Game.Down(spot + new Vector2(fromDx, 0));
        Game.Move(spot + new Vector2((fromDx + toDx) / 2, 0));
        Game.Move(spot + new Vector2(toDx, 0));
        Game.Up();
        Game.Settle();
        Assert.Equal(before, lamp.Get_Status_Object());

        Restart();
        Assert.Equal(before, The(Room_Normal_F1_Door_Ceiling_Lights).Get_Status_Object());
        // A plain tap must still switch the lamp; otherwise the equal states above could come from
        // a lamp that answers nothing.
        Game.Tap(The(Room_Normal_F1_Door_Ceiling_Lights));
        Assert.NotEqual(before, The(Room_Normal_F1_Door_Ceiling_Lights).Get_Status_Object());
    }

    [Fact]
    public void The_bin_gives_back_in_reverse_order_and_then_shuts()
    {
        Base_Object[] binned = [The(Room_Normal_F1_Cat_Pillow), The(Room_Normal_F1_Living_Room_Table)];
        Array.ForEach(binned, ThrowAway);
        Assert.DoesNotContain(binned, item => item.Node.IsActive);

        Game.Tap(Bin);
        // The table went in last, so the first tap brings it out while the pillow stays inactive.
        Assert.Equal([false, true], binned.Select(item => item.Node.IsActive));
        // Back out of the bin, the table must have its full size.
        Assert.Equal(Vector3.One, binned[1].Root.LocalScale);
        Game.Carry(binned[1], new Vector2(-28, -4));
        Game.Tap(Bin);
        Game.Carry(binned[0], new Vector2(-31, -4.5f));
        Game.Tap(Bin);
        // Both things are out by now, so this third tap finds the bin empty and turns it off.
        Assert.Equal(Status_Object.Off, Bin.Get_Status_Object());

        // With the bin off, the same throw leaves the pillow active in the room.
        ThrowAway(binned[0]);
        Assert.True(binned[0].Node.IsActive);
        AssertSurvivesRestart();
    }

    [Fact]
    public void What_was_left_in_the_bin_is_back_in_its_first_place_once()
    {
        // Noted before the pillow goes into the box: after the restart it must be here, not in the
        // box it was thrown away from.
        var place = FootOf(The(Room_Normal_F1_Cat_Pillow));
        Game.Carry(The(Room_Normal_F1_Cat_Pillow), The(Room_Normal_F1_Box));
        ThrowAway(The(Room_Normal_F1_Cat_Pillow));
        Restart();
        AssertNear(place, FootOf(The(Room_Normal_F1_Cat_Pillow)));
    }

    /// <summary>
    /// Lets go 0.3 above the bin's foot whatever the bin's status, so the same call serves to bin a
    /// thing and to show that a shut bin refuses it.
    /// </summary>
    private void ThrowAway(Base_Object item) => Game.Carry(item, FootOf(Bin) + new Vector2(0, 0.3f));
}
