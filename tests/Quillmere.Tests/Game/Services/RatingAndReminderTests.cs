/*
 * Checks three features apart from the ads: the rating dialog that holds up leaving a house, the
 * reminders scheduled at start, and the line-up of figures in the sheet tool. The rating tests run
 * a whole game through GameDriver and step its engine past 300 seconds on the clock. The reminder
 * test builds a bare engine with a fixed local clock and a listed notification device instead.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.Services;

public class RatingAndReminderTests
{
    [Theory]
    [InlineData("Star_4", "Rate_Later", false)]
    [InlineData("Star_5", "Rate_Close", false)]
    [InlineData("Star_5", "Rate_Now", true)]
    public void After_five_minutes_leaving_asks_for_a_rating_once_and_then_goes_on(string star, string button, bool rates)
    {
        using var game = new GameDriver();
        var dialog = Global_Canvas.Instance!.m_UI_Rate_App;
        game.WaitUntil(() => game.IsReady);
        Assert.False(LeavingAsks());

        // Steps the engine itself in tenths of a second until the clock is safely past five
        // minutes.
        while (game.Engine.Clock.Now < 301)
            game.Engine.Step(0.1f);
        Assert.True(LeavingAsks());
        game.Tap(star);
        game.Tap(button);

        // The answer lets the leaving that was held up go on, so the game is busy again until the
        // next scene is ready.
        Assert.False(game.IsReady);
        game.WaitUntil(() => game.IsReady);
        Assert.False(LeavingAsks());
        // The restart shows that the answer was saved: only "Rate_Now" stops later requests.
        game.Restart();
        Assert.Equal(!rates, DataSaved.Get_Is_Show_Rate_App());

        bool LeavingAsks()
        {
            Global_Canvas.Instance!.Change_Scene_From_House_To_Home(null);
            game.Step();
            game.WaitUntil(() => game.IsReady);
            return dialog.IsRunning;
        }
    }

    /// <summary>The back button's way out waits for the answer, so the test driver, which lets a way out that has begun go first, goes on.</summary>
    [Fact]
    public void The_driver_goes_to_the_town_while_leaving_by_the_back_button_waits_for_a_rating()
    {
        using var game = new GameDriver();
        game.Enter(Type_Scene.Room_Normal_Floor_1);
        while (game.Engine.Clock.Now < 301)
            game.Engine.Step(0.1f);
        game.Tap("Back");
        Assert.True(Global_Canvas.Instance!.m_UI_Rate_App.IsRunning);

        game.Enter(Type_Scene.Home);
        Assert.Equal(Type_Scene.Home.ToString(), game.State().Scene);
    }

    /// <summary>
    /// Against 21:00, 20:30 on the same day has passed and gives nothing, 21:00 itself is due in 0
    /// minutes, and 22:15 in 75. On the second day 20:30 is 23 * 60 + 30 = 1410 minutes away.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 30, null)]
    [InlineData(0, 21, 0, 0)]
    [InlineData(0, 22, 15, 75)]
    [InlineData(1, 20, 30, 23 * 60 + 30)]
    public void At_nine_in_the_evening_only_reminders_still_to_come_are_scheduled(int day, int hour, int minute, int? minutesAhead)
    {
        var device = new ListedNotifications();
        // This leftover must be gone after the start. If it stayed, the first case would find it,
        // and in the others SingleOrDefault would throw on two entries.
        device.Schedule(new("left from the last run", "", default, "", ""));
        var engine = new Engine(new() { LocalClock = () => new(2025, 6, 2, 21, 0, 0), Outside = new() { Notifications = device } });
        var days = new Node("Reminders").Add<NotificationManager>().notificationData.notifications = [new(), new()];
        days[day].info.Add(new() { hour = hour, minute = minute, contents = [new()] });

        engine.Step();

        Assert.Equal(minutesAhead, (int?)device.Pending.SingleOrDefault()?.Delay.TotalMinutes);
    }

    [Fact]
    public void The_sheet_tool_lines_up_one_cast_at_a_time()
    {
        using var game = new GameDriver(new() { Scene = "Sheet_Tool" });
        var tool = Load_Data_Character_From_Web_Sheet.Instance!;

        game.Tap("Fetch");
        game.Tap("Built_In");
        game.Tap("Non_Player");

        // Only the cast tapped last may stand there, five units apart from 0, so the figures of
        // the earlier cast must have been removed.
        Assert.Equal(
            Enumerable.Range(0, tool.m_Data_Skin_Character_Manager.Get_Count_Character_NPC()).Select(id => 5f * id),
            tool.m_Holder_Character.Children.Select(figure => figure.LocalPosition.X));
    }
}
