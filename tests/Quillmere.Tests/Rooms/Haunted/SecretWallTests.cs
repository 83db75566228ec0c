/*
 * Plays the statue puzzle on the upper floor: a candle lights for a statue standing on its own
 * pedestal, and five lit candles open the wall to a secret room. Tests move statues by index, then
 * read the candles and how far right the view can go. Objects are looked up afresh on each use, so
 * the helpers still work after a restart or a world reset.
 */
using Quillmere.Tests.Game.Town;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class SecretWallTests() : RoomTest(Type_Scene.Room_Haunted_F2)
{
    private const int Pedestals = 5;
    /// <summary>
    /// While the wall is shut, things stay left of 26 and the view ends at 32. A view edge beyond
    /// 33 therefore shows that the room is open.
    /// </summary>
    private const float WallX = 26, WallFarX = 32, ShakeReach = 0.05f;

    private static Secret_Door_Controller Wall => Data_Manager.Instance!.Get<Secret_Door_Controller>()!;

    private static int LitCandles => Wall.candles.Count(candle => candle.currentState);

    private bool CanSeeSecretRoom
    {
        // Reading this moves the view: it asks for x = 100 and sees how far the room lets it go.
        get
        {
            Game.LookAt(100);
            return Camera.Main!.View.Max.X > WallFarX + 1;
        }
    }

    [Fact]
    public void Five_right_statues_open_the_wall_until_the_world_is_reset()
    {
        Game.Tap(The(Room_Haunted_F2_Hall_Way_Locker_1));
        Game.Wait(1);
        // Four of the five come first, so the restart proves that partial progress is kept and
        // does not open the wall.
        for (int index = 0; index < Pedestals - 1; index++)
        {
            Stand(index, on: index);
            Assert.Equal(index + 1, LitCandles);
        }
        Restart();
        Game.Wait(2);
        Assert.Equal(Pedestals - 1, LitCandles);
        Assert.False(CanSeeSecretRoom);

        Stand(Pedestals - 1, on: Pedestals - 1);
        Game.WaitUntil(() => Game.TakeSounds().Contains("Wall Open"), 10);
        Assert.Equal(WallFarX, Camera.Main!.View.Max.X, 0.25f);
        float panned = Camera.Main.View.Max.X;
        // A change of more than 0.05 in the view's right edge within 0.4 s counts as the shake.
        Game.WaitUntil(() => Math.Abs(Camera.Main.View.Max.X - panned) > ShakeReach, 0.4f);
        Game.Wait(3.5f);
        Game.Drag(new(1500, 100), new(600, 100));
        Assert.True(Camera.Main.View.Max.X > WallFarX + 1);

        Game.Carry(The(Room_Haunted_F2_Decor_Pet_Meo), new Vector2(30, -4));
        AssertNear(new(30, -4), FootOf(The(Room_Haunted_F2_Decor_Pet_Meo)), 0.1f);
        Game.LookAt(100);
        Restart();
        Game.Wait(2);
        Assert.True(Camera.Main.View.Max.X > WallFarX + 1, "The view comes back to the secret room, where it was left.");
        Assert.Equal(("idle-open", Pedestals), (Wall.secretDoorAnim.Animation, LitCandles));
        Assert.All(Enumerable.Range(0, Pedestals), index => Assert.False(Statue(index).m_Is_Allow_Drag_And_Drop));

        ResetWorld();
        Assert.False(CanSeeSecretRoom);
        Assert.Equal(("idle-close", 0), (Wall.secretDoorAnim.Animation, LitCandles));
    }

    [Fact]
    public void A_wrong_statue_lights_nothing_and_spoils_the_right_one_until_it_is_taken_away()
    {
        Stand(1, on: 0);
        Assert.Equal(0, LitCandles);
        // The right statue joins the wrong one, giving the pedestal two children, and its candle
        // stays dark. Moving statue 1 to its own pedestal below then lights both candles at once.
        Stand(0, on: 0);
        Assert.Equal(2, The(Room_Haunted_F2_Statue_Base_1).Get_Child_Count());
        Assert.Equal(0, LitCandles);

        Stand(1, on: 1);
        Assert.Equal([true, true, false, false, false], Wall.candles.Select(candle => candle.currentState));
    }

    [Fact]
    public void Nothing_can_be_left_behind_the_shut_wall()
    {
        // Let go at 29, beyond the wall, the statue must end up with its right side below 26.1.
        Game.Carry(Statue(0), new Vector2(WallX + 3, -4));
        Assert.True(Statue(0).Get_Max_X() < WallX + 0.1f);
    }

    /// <summary>
    /// Relies on the statues having consecutive enum values: index 0 is Statue_1 and index 4 is
    /// Statue_5. The pedestals are reached the same way.
    /// </summary>
    private Base_Object Statue(int index) => The(Room_Haunted_F2_Statue_1 + index);

    /// <summary>Lets the statue go a little off the pedestal's middle, as a child would.</summary>
    private void Stand(int statue, int on)
    {
        Game.Carry(Statue(statue), FootOf(The(Room_Haunted_F2_Statue_Base_1 + on)) + new Vector2(0.5f, 2.6f));
        Game.Wait(1);
    }

    private void ResetWorld()
    {
        Game.Enter(Type_Scene.Home);
        Game.Wait(2);
        Game.Press("Reset");
        Game.Press("Yes");
        Game.Enter(Type_Scene.Room_Haunted_F2);
        Game.Wait(2);
    }
}
