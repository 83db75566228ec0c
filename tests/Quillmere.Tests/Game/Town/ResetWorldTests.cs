/*
 * Checks what resetting the world clears and what it keeps: objects go back on, food and cake
 * records vanish, and the last view of a room stays. Each test starts in the room handed to
 * RoomTest, changes something, and calls ResetTheWorld, which goes to the town and confirms the
 * dialog. The saved data or the room entered again then shows the result. One test quits a few
 * frames into the reset to show that the next start completes it.
 */
using Quillmere.Tests.Rooms;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Game.Town;

public sealed class ResetWorldTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private const float FarRight = 30;

    /// <summary>
    /// Looks the object up under the current house, so the game must be in the house that holds the
    /// item.
    /// </summary>
    private static Status_Object StatusOf(Base_Object item) =>
        DataSaved_Object.Get_Status_Object(DataSaved.Get_Curr_House(), item.m_Model_Key_Object);

    [Theory]
    [InlineData(Type_Scene.Room_Normal_Floor_1, Room_Normal_F1_LV8_TV)]
    [InlineData(Type_Scene.Room_Haunted_Basement_F1, Room_Haunted_Basement_F1_Floor)]
    public void A_reset_switches_back_on_what_was_switched_off_and_opens_the_room_where_it_was_last_looked_at(Type_Scene room, Type_Object tapped)
    {
        Game.Enter(room);
        Game.Settle();
        float firstView = Camera.Main!.Node.Position.X;
        Game.Tap(The(tapped));
        Game.Settle();
        Assert.Equal(Status_Object.Off, StatusOf(The(tapped)));
        Game.LookAt(FarRight);
        float lastView = Camera.Main!.Node.Position.X;
        // If the view had not moved, the last comparison could not tell a remembered view from the
        // opening one.
        Assert.True(MathF.Abs(lastView - firstView) > 1, "The look did not move the view.");

        ResetTheWorld();
        // After the restart, status and view can come only from what was saved.
        Game.Restart();
        Game.Enter(room);
        Game.Settle();
        Assert.Equal(Status_Object.On, StatusOf(The(tapped)));
        Assert.Equal(lastView, Camera.Main!.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_reset_forgets_the_state_of_every_food_that_a_machine_made()
    {
        const string FoodState = "KEY_Status_Food_Full_";
        Game.Enter(Type_Scene.Room_Mall_Floor_1);
        Game.Settle();

        // The second apple sold is a further copy of the first.
        Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Apple));
        Game.Tap(The(Room_Mall_F1_Food_Vending_Button_Apple));
        // Shows that the record exists before the reset, so its absence afterwards means
        // something.
        Assert.Contains($"{FoodState}{(int)Room_Mall_F1_Food_Apple}_0_1", Game.Saved().Keys);

        ResetTheWorld();
        Assert.DoesNotContain(Game.Saved().Keys, key => key.StartsWith(FoodState, StringComparison.Ordinal));
    }

    [Fact]
    public void A_reset_cut_short_by_closing_the_game_is_done_whole_at_the_next_start()
    {
        Game.Tap(The(Room_Normal_F1_LV8_TV));
        Game.Settle();
        // Five frames are enough to mark the reset as begun but not to finish it: the haunted
        // house is still at its gate floor.
        ResetTheWorld(framesBeforeQuitting: 5);
        Assert.True(DataSaved.Get_Is_World_Reset_Begun());
        Assert.Equal(Type_Floor.Floor_1_Gate, DataSaved.Get_Current_Floor_Of_House(Type_House_In_Town.House_Haunted));

        Game.Restart();
        // By the time the town is reached, the reset has been finished and its mark removed.
        Game.Enter(Type_Scene.Home);
        Assert.False(DataSaved.Get_Is_World_Reset_Begun());
        Assert.Equal(Type_Floor.Floor_1, DataSaved.Get_Current_Floor_Of_House(Type_House_In_Town.House_Haunted));
        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        Assert.Equal(Status_Object.On, StatusOf(The(Room_Normal_F1_LV8_TV)));
    }

    [Fact]
    public void A_reset_forgets_the_looks_and_states_of_the_cakes_that_it_takes_away()
    {
        Game.Enter(Type_Scene.Room_Noel_Floor_1);
        var start = Cake_Maker_Machine.Instance!.Node.Find("Bake")!.Position.XY();
        Game.LookAt(start.X);
        for (int cake = 0; cake < 2; cake++)
        {
            Game.Tap(Game.PointAt(start));
            // Gives each cake time to be made before the next tap, since two separate states are
            // expected.
            Game.Wait(2);
        }
        Game.Settle();
        Assert.NotEqual("", DataSaved_Object.Get_Data_Info_Cake_Merge());
        Assert.Equal(2, CakeStates().Count);

        ResetTheWorld();
        Game.Enter(Type_Scene.Room_Noel_Floor_1);
        Game.Settle();
        Assert.Equal("", DataSaved_Object.Get_Data_Info_Cake_Merge());
        Assert.Empty(CakeStates());
    }

    /// <summary>
    /// The underscore after the number keeps out objects whose number merely begins with the same
    /// digits, as 12 would match 123.
    /// </summary>
    private static List<string> CakeStates() =>
        [.. UtilGame.GetAllData().Keys.Where(key => key.StartsWith($"KEY_Status_Food_Full_{(int)House_Noel_F1_Cake_Maker}_", StringComparison.Ordinal))];

    /// <summary>From the town, as a player does it. Without a number of frames, waits for the dialog to go.</summary>
    private void ResetTheWorld(int? framesBeforeQuitting = null)
    {
        Game.Enter(Type_Scene.Home);
        Game.WaitUntil(() => Game.Shows("Reset"));
        // Waits a second before each tap, as the button and then the dialog have to be ready to
        // take it.
        Game.Wait(1);
        Game.Tap("Reset");
        Game.Wait(1);
        Game.Tap("Yes");
        if (framesBeforeQuitting is { } frames)
            Game.Step(frames);
        else
            Game.WaitUntil(() => !Game.Shows("Yes"), atMostSeconds: 3);
    }
}
