/*
 * Plays the town through a GameDriver as a player would, with taps, drags and waits, and then
 * reads the stage, the camera, the saved data and the sounds. Most tests start in the town by way
 * of TownPlay.InTown; those that care about the title or the season make the driver themselves.
 * Taking the sounds also empties the list, so each check sees what has played since the last one.
 * Screen points of houses depend on the camera and are worked out afresh for each tap.
 */
using Quillmere.Tools.Driving;
using static Quillmere.Game.Core.Type_House_In_Town;

namespace Quillmere.Tests.Game.Town;

public sealed class TownTests
{
    [Fact]
    public void TheTitleCoversTheTownUntilPlayAndEachHasItsMusic()
    {
        using var game = new GameDriver();
        game.WaitUntil(() => game.Shows("Play"));
        game.Step();
        Assert.Equal("BGMHomeSnow", game.TakeSounds()[^1]);
        // The title must swallow both the tap and the drag: the camera stays at 0 and the mall
        // still counts as new.
        game.Tap(game.DoorOf(House_Mall));
        game.Drag(new(1500, 100), new(300, 100));
        Assert.Equal(0, Camera.Main!.Node.Position.X);
        Assert.True(DataSaved.Get_Is_Show_New_House_In_Town(House_Mall));

        // Two taps follow each other without a wait, yet one click and one change of music are
        // expected, so the second must do nothing.
        game.Tap("Play");
        game.Press("Play");
        Assert.Equal(["Button_Click", "Quillmere BGM"], game.TakeSounds());
        game.Press("Back");
        Assert.Equal(["Button_Click", "BGMHomeSnow"], game.TakeSounds());
        game.Press("Play");
        Assert.True(game.Shows("Settings"));
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2340)]
    public void EveryScreenSeesTheTownAsWideAndNothingBeyondTheMap(int width)
    {
        using var game = TownPlay.InTown(new() { ScreenWidth = width });
        var map = game.Only<Home_Input>().map_Renderer!.Bounds;
        var view = Camera.Main!.View;
        // The width is 2 * 5 * 1920 / 1080, about 17.78 world units, whatever the screen's width;
        // the height shown is what varies.
        Assert.Equal(2 * 5 * 1920 / 1080f, view.Size.X, 0.01f);
        Assert.InRange(view.Min.Y, map.Min.Y, view.Max.Y);
        Assert.InRange(view.Max.Y, view.Min.Y, map.Max.Y);

        // Dragging right moves the view left. Both drags are long enough to reach the map's edge,
        // where the camera must stop exactly.
        game.Drag(new(300, 800), new(1300, 800));
        Assert.Equal(map.Min.X, Camera.Main!.View.Min.X, 0.01f);
        game.Drag(new(1300, 800), new(200, 800));
        Assert.Equal(map.Max.X, Camera.Main.View.Max.X, 0.01f);
    }

    [Fact]
    public void ATapBesideThePictureDuringTheZoomEntersNoSecondHouse()
    {
        using var game = TownPlay.InTown();
        game.Tap(game.DoorOf(House_Haunted));
        // Waits until the zoom has pushed the other house's door past the right edge of the
        // screen, so the next tap falls outside the picture.
        game.WaitUntil(() => game.DoorOf(House_Normal).X > Screen.Width);
        game.Tap(game.DoorOf(House_Normal));
        // Leaves time for the zoom and the change of scene, so that a wrongly accepted second
        // house would show in the saved data.
        game.Wait(8);
        Assert.Equal((Type_Scene.Room_Haunted_Gate_F1, House_Haunted), (Data_Manager.Instance!.m_Type_Scene, DataSaved.Get_Curr_House()));
    }

    [Fact]
    public void TheDressingRoomIsATapAwayFromTheTownAtRestButNotOnTheWayIntoAHouse()
    {
        using var game = TownPlay.InTown();
        Assert.True(LeadsToTheDressingRoom());

        game.Tap(game.DoorOf(House_Normal));
        game.Step();
        Assert.False(LeadsToTheDressingRoom());
        // The answer is checked at three moments: just after the tap, while the loading screen
        // runs, and once the room is ready.
        game.WaitUntil(() => Global_Canvas.Instance?.m_UI_Loading.IsRunning == true);
        Assert.False(LeadsToTheDressingRoom());
        game.WaitUntil(() => game.Engine.Stage.SceneName == nameof(Type_Scene.Room_Normal_Floor_1) && game.IsReady);
        Assert.False(LeadsToTheDressingRoom());

        bool LeadsToTheDressingRoom() => GameBoot.LeadsUncovered(game.Engine.Stage.SceneName);
    }

    /// <summary>Each row also tries another house, a pan and a button during the zoom, all of which the blur must swallow.</summary>
    [Theory]
    [InlineData(House_Normal, null, Type_Scene.Room_Normal_Floor_1)]
    [InlineData(House_Normal, Type_Floor.Floor_2, Type_Scene.Room_Normal_Floor_2)]
    [InlineData(House_Haunted, null, Type_Scene.Room_Haunted_Gate_F1)]
    [InlineData(House_Haunted, Type_Floor.Floor_1_Basement, Type_Scene.Room_Haunted_Basement_F1)]
    [InlineData(House_Mall, Type_Floor.Floor_3, Type_Scene.Room_Mall_Floor_1)]
    [InlineData(House_Noel, null, Type_Scene.Room_Noel_Floor_1)]
    public void ATapLeadsToTheFloorLastPlayedOnOrLeavesTheTownUsable(Type_House_In_Town house, Type_Floor? floor, Type_Scene scene)
    {
        using var game = TownPlay.InTown(new() { ScreenWidth = 2340 });
        // Without a saved floor the house must open at its default one.
        if (floor is { } saved)
            DataSaved.Set_Current_Floor_Of_House(house, saved);
        game.Tap(game.DoorOf(house));
        Assert.False(DataSaved.Get_Is_Show_New_House_In_Town(house));
        // A house whose scene has no template cannot be entered, so here the town must stay
        // usable: Back still works and brings up the title.
        if (!game.Engine.Content.HasTemplate($"{scene}"))
        {
            game.Wait(3);
            game.Press("Back");
            Assert.True(game.Shows("Play"));
            return;
        }

        // The second tap needs a house other than the one being entered, so the mall's own row
        // uses House_Normal.
        game.Tap(game.DoorOf(house == House_Mall ? House_Normal : House_Mall));
        game.Tap("Back");
        game.Wait(1.3f);
        game.Drag(new(300, 800), new(1300, 800));
        // The zoom centres the camera on the house. Had the drag been accepted, the camera would
        // stand elsewhere.
        Assert.Equal(game.House(house).Node.Position.X, Camera.Main!.Node.Position.X, 0.01f);
        Assert.False(game.Shows("Play"));
        game.WaitUntil(() => game.Engine.Stage.SceneName != "Home");
        Assert.Equal(($"{scene}", house), (game.Engine.Stage.SceneName, DataSaved.Get_Curr_House()));
    }

    [Fact]
    public void ComingBackFromARoomOpensTheTownAndLiftsTheOverlay()
    {
        using var game = TownPlay.InTown();
        // Kept so that the test can tell when the old town is gone; the lookups below must find
        // the new town's houses.
        var before = game.Only<UI_Town>();
        DataSaved.Set_Is_Show_New_House_In_Town(House_Mall, false);
        Global_Canvas.Instance!.Change_Scene_From_House_To_Home(null);
        game.WaitUntil(() => !before.Exists());
        game.Wait(0.3f);

        // The expected values follow the order of Utils.TownHouses.
        Assert.Equal([false, false, false, true], Utils.TownHouses.Select(house => game.House(house).m_Label_New!.IsActive));
        game.Press("Back");
        Assert.True(game.Shows("Play"));
    }

    [Fact]
    public void EveryCarKeepsDrivingInItsRightDepth()
    {
        using var game = TownPlay.InTown();
        // A minute of driving gives a car time to get stuck or to run off the graph before the
        // check.
        game.Wait(60);
        var cars = game.Engine.Stage.FindAll<CarController>();
        var before = cars.ConvertAll(car => car.Node.Position);
        game.Step();
        // A car counts if it is active and stands where no car stood one step earlier.
        Assert.Equal(5, cars.Count(car => car.Node.IsActive && !before.Contains(car.Node.Position)));
        // Orders are compared with the positions before the step, so a car at (2, 1) should be
        // near 200 - 1000 = -800. The tolerance leaves room for rounding and for the step itself.
        Assert.All(cars.Zip(before), pair =>
            Assert.Equal(pair.Second.X * 100 - pair.Second.Y * 1000, pair.First.spriteRenderer.SortingOrder, 1.01f));
    }

    [Fact]
    public void TheRoadIsWhatTheGraphToolsMakeOfIt()
    {
        using var game = TownPlay.InTown();
        var road = game.Only<RoadPath>();
        // The list of points must be gathered first, since Edges and the checks below read it.
        road.GetAllRoadPoint();
        var authored = Edges();
        Assert.All(road.allRoadPoints, point => Assert.True(point.nextPoints.Count >= 2, $"{point} is a dead end."));

        // Damages the graph in two ways, a point without links and an edge without a direction,
        // and expects the matching tool to restore exactly what was authored.
        road.allRoadPoints[0].nextPoints.Clear();
        road.NormalizePointReference();
        Assert.Equal(authored, Edges());
        road.allRoadPoints[1].nextPoints[0].direction = Type_Direction.None;
        road.AutoSetDirection();
        Assert.Equal(authored, Edges());

        // Sorted text makes the comparison independent of the order in which points and edges are
        // listed.
        string[] Edges() => [.. road.allRoadPoints.SelectMany(point => point.nextPoints, (point, edge) => $"{point} {edge}").Order()];
    }

    [Theory]
    [InlineData(GameSpecialEvent.None, "Quillmere BGM")]
    [InlineData(GameSpecialEvent.Noel, "BGMTownChristmas")]
    public void TheSeasonChoosesMusicAndDecorations(GameSpecialEvent season, string music)
    {
        using var game = new GameDriver();
        // The season has to be set before Play is pressed, because opening the town starts the
        // music that is checked.
        RootManager.Instance!.CurrentGameSpecialEvent = season;
        game.PlayFromTitle();
        Assert.Equal(music, game.TakeSounds()[^1]);
        Assert.Equal(season == GameSpecialEvent.Noel, game.Only<City_Special_Event_Show>().noelGameObjects[0].IsActive);
    }
}
