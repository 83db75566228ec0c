/*
 * Checks that the first visit to a room saves its default rows, and that markers in the save keep
 * this from being repeated. Marker names end in the version code, so a new version seeds again.
 * The tests cut a run short, restart it or raise the version, then look at the saved rows and
 * markers.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.App;

public class SeedingTests
{
    private const Type_Scene Room = Type_Scene.Room_Normal_Floor_1;

    [Theory]
    [InlineData(LoadSceneManager.LoadType.Normal)]
    [InlineData(LoadSceneManager.LoadType.By_Reference)]
    public void A_room_is_held_back_until_it_is_seeded_and_only_the_first_time(LoadSceneManager.LoadType mode)
    {
        using var game = BareScenes.Open("Services");
        LoadSceneManager.Instance!.loadType = mode;

        Utils.Load_Scene(Room);
        // The rows are counted as soon as the scene has changed, so they must have been saved
        // before it was let in.
        game.WaitUntil(() => game.Engine.Stage.SceneName == Room.ToString());
        Assert.Equal(BareScenes.Rows, BareScenes.SavedRows);
        // The name ends in the scene's 3 and the version 1; under version 57 the same marker ends
        // in 357.
        Assert.Equal(1, game.Saved()["First_Open_Scene_App_31"]);

        Utils.Load_Scene(Room);
        game.Step(2);
        // With the marker in place nothing holds the load back, so it is over within two steps.
        Assert.Null(game.Engine.Stage.PendingLoad);
    }

    [Fact]
    public void Seeding_that_is_cut_short_is_finished_by_the_next_run()
    {
        using var game = BareScenes.Open("Services");
        Utils.Load_Scene(Room);
        // No frame has run since the request, so seeding has started but cannot have finished:
        // between 1 and 39 rows are there.
        Assert.InRange(BareScenes.SavedRows, 1, BareScenes.Rows - 1);
        // The install marker is still missing, which is how the next run can tell that work is
        // left.
        Assert.False(game.Save.Plain.Has("First_Install_App_1"));

        game.Restart();
        game.Enter(Room);

        Assert.Equal(BareScenes.Rows, BareScenes.SavedRows);
        Assert.True(game.Save.Plain.Has("First_Install_App_1"));
    }

    [Fact]
    public void A_new_version_replaces_the_markers_of_earlier_versions_only()
    {
        using var game = BareScenes.Open("Services", engine =>
        {
            AppInfo.Current.VersionCode = 57;
            // One install marker below version 57, one above it, and a scene marker of version 12.
            // The lower ones are replaced, and the one of version 58 stays.
            foreach (string marker in new[] { "First_Install_App_56", "First_Install_App_58", "First_Open_Scene_App_312" })
                engine.Saves.Plain.Set(marker, 1);
        });
        game.Enter(Room);

        Assert.Equal(
            ["First_Install_App_57", "First_Install_App_58", "First_Open_Scene_App_357"],
            game.Save.Plain.All.Keys.Where(key => key.Contains("_App_", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void A_changed_built_in_character_outlives_an_update_but_not_the_world_reset()
    {
        const string Look = "KEY_Full_Data_Skin_Character_1_0";
        int version = 0;
        // Runs at each start, so the restart below comes up as version 2.
        using var game = new GameDriver(new() { BeforeStart = _ => AppInfo.Current.VersionCode = ++version });
        game.Step(5);
        object? original = game.Saved()[Look];
        DataSaved_Skin_Character.Set_Part(Type_Character.Default, 0, Type_Tab_Make_Up.Tab_Hat, 17);
        object? changed = game.Saved()[Look];
        // Guards the test itself: without a real change the later comparisons would prove nothing.
        Assert.NotEqual(original, changed);

        game.Restart();
        game.Step(5);
        Assert.True(game.Save.Plain.Has("First_Install_App_2"));
        Assert.Equal(changed, game.Saved()[Look]);

        // Unlike the update, this reset has to bring the built-in look back.
        RootManager.Instance!.On_Reset_Anim_Character();
        RootManager.Instance.On_Restart_Data(true);
        Assert.Equal(original, game.Saved()[Look]);
    }
}
