/*
 * Starts the whole game and checks the way from the loading bar to the home scene, the keys that a
 * first run saves, and the settings that a restart must bring back. GameDriver plays the frames,
 * and Restart begins a new run on the same save.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.App;

public class StartUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bar_runs_through_to_the_home_scene_and_the_first_keys_are_saved(bool hasAdManager)
    {
        using var game = new GameDriver();
        Assert.StartsWith("Loading...", Assert.Single(game.Ui()).Text);
        // Start-up must reach the home scene even when this manager is gone.
        if (!hasAdManager)
            AdsManager.Instance!.Node.Destroy();

        game.WaitUntil(() => game.IsReady);

        Assert.Equal("Home", game.Engine.Stage.SceneName);
        var saved = game.Saved();
        // Checks the listed keys and allows others. The type counts as well as the value: a saved
        // bool true does not equal the int 1.
        Assert.All(
            new Dictionary<string, object>
            {
                ["First_Install_App_1"] = 1,
                ["First_Delete_All_Key_Config_Food_Default"] = 1,
                ["KEY_FIRST_TIME_CLICK_HOUSE"] = true,
                ["Key_Check_Clear_Notify_New"] = true,
                ["Key_Is_Show_Rate_App"] = true,
                ["Key_Count_Show_Rate_App_Daily"] = 0,
                ["Key_Type_Action_Change_Scene"] = 0,
            },
            wanted => Assert.Equal(wanted.Value, saved[wanted.Key]));
    }

    [Fact]
    public void The_overlay_takes_the_pointer_at_once_and_its_bar_never_goes_back()
    {
        using var game = new GameDriver();
        var overlay = Global_Canvas.Instance!.m_UI_Loading;

        overlay.Open_UI();
        // No frame has run since the opening, so the overlay must block the pointer from the very
        // start.
        Assert.True(game.Engine.Interface.At(new(5, 5))!.Node.IsWithin(overlay.Node));

        overlay.Set_Progress(0.5f);
        overlay.Set_Auto_Increase_Progress(0.125f, 0.1f);
        game.Wait(0.15f);
        // Below the 0.5 already reached, so the bar must not drop to it.
        overlay.Set_Progress(0.25f);
        game.Wait(1);
        Assert.Equal("Loading... 75%", overlay.txt_loading.Text);
    }

    [Fact]
    public void The_language_and_the_sound_switch_hold_at_the_next_start()
    {
        using var game = new GameDriver();
        SoundController.Play_Sound_Clicks();
        // A second click in the same frame adds no second sound, and an unknown name adds none, so
        // one "Click" is left.
        SoundController.Play_Sound_Clicks();
        SoundManager.Instance!.PlaySound("no such sound");
        Assert.Equal(["Click"], game.TakeSounds());
        Language_Manager.Instance!.UseVietNamese();
        DataSaved.Set_Status_Sound(false);

        game.Restart();
        SoundController.Play_Sound_Clicks();

        Assert.Empty(game.TakeSounds());
        Assert.Equal("Vietnamese", game.Engine.Translator.Language);
        // The switch silences the effects group; music keeps its level of 0 decibels.
        Assert.Equal(Mixer.SilentDecibels, game.Engine.Mixer.GetDecibels(MixerGroup.Effects));
        Assert.Equal(0, game.Engine.Mixer.GetDecibels(MixerGroup.Music));
    }
}
