/*
 * Opens the town's dialogs in a running game and checks what their buttons change, how often they
 * answer, and whether their text fits. The first tests press buttons as a player would and read
 * the saved data or the sounds played. The layout test makes each dialog in both languages and
 * measures its labels against the panel and the buttons, all in the panel's own coordinates.
 */
namespace Quillmere.Tests.Game.Town;

public sealed class DialogTests
{
    [Fact]
    public void SettingsSwitchAtOnceAndSurviveARestart()
    {
        using var game = TownPlay.InTown();
        game.Press("Settings");
        // Throws away the sounds made so far, so that the next check hears the press on Music
        // alone.
        game.TakeSounds();
        game.Press("Music");
        Assert.Equal(["Click"], game.TakeSounds());
        game.Press("Sound");
        // The press switches sound off before its own click could be heard. After the restart the
        // same button switches it on again, and there the click is heard.
        Assert.Empty(game.TakeSounds());
        game.Press("Vietnamese");
        AssertAllSwitched();

        game.Restart();
        game.PlayFromTitle();
        game.Press("Settings");
        AssertAllSwitched();
        game.TakeSounds();
        game.Press("Sound");
        Assert.Equal(["Click"], game.TakeSounds());

        void AssertAllSwitched()
        {
            var settings = game.Only<UI_Setting>();
            Assert.True(settings.m_Ic_Off_Music.IsActive && settings.m_Ic_Off_Sound.IsActive && !settings.m_Ic_On_Music.IsActive);
            Assert.True(game.Only<Language_Dropdown>().m_Bg_Btn_Vietnamese.IsActive);
            Assert.Contains(game.Ui(), element => element.Text == "Cài đặt");
        }
    }

    /// <summary>
    /// "Yes" takes the haunted house from Floor_1_Gate back to Floor_1 and clears the solved
    /// puzzle; "No" leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData("Yes", Type_Floor.Floor_1, false)]
    [InlineData("No", Type_Floor.Floor_1_Gate, true)]
    public void OnlyYesResetsTheWorld(string answer, Type_Floor hauntedFloor, bool puzzleSolved)
    {
        using var game = TownPlay.InTown();
        DataSaved.Set_Is_Complete_Minigame_Noel_Pendulum_Clock(true);
        game.Press("Reset");
        game.Press(answer);
        // The saved data is read only after the dialog has gone, to give the reset time to finish.
        game.WaitUntil(() => !game.Shows(answer), atMostSeconds: 3);
        Assert.Equal(hauntedFloor, DataSaved.Get_Current_Floor_Of_House(Type_House_In_Town.House_Haunted));
        Assert.Equal(puzzleSolved, DataSaved.Get_Is_Complete_Minigame_Noel_Pendulum_Clock());
    }

    [Fact]
    public void ADialogTakesOneAnswerForEachOpeningAndNoneWhileItSlidesIn()
    {
        using var game = TownPlay.InTown();
        var dialog = game.Engine.Content.Get<Template>("UI_Confirm_Use_Clothes").Make<UI_Confirm_Use_Clothes>(Canvas_Home.Instance!.Node);
        // Three different sizes make it visible which entry was used; the second, 200, is expected
        // below.
        dialog.m_Size_Icon_Hair_Back = [new(100), new(200), new(300)];
        var answers = new List<bool>();
        foreach (string button in new[] { "Yes", "No" })
        {
            dialog.Open_UI(answers.Add, new(game.Engine.Content.Get<Picture>("dialog-hanger"), Color.White, true, false, 1004));
            game.Wait(0.4f);
            // Comes while the dialog is still sliding in and must be ignored. If it counted, the
            // first round would answer false instead of true.
            game.Press("No");
            game.Tap(button);
            // Comes after the round's answer, so it must add nothing. Two openings therefore give
            // exactly two answers.
            game.Press("Yes");
        }
        Assert.Equal([true, false], answers);
        Assert.Equal(new(200), dialog.m_Rect_Icon_Hair_Back.Size);
    }

    /// <summary>How far words keep from a button, in the panel's pixels.</summary>
    private const float ButtonClearance = 12;

    [Theory]
    [InlineData("UI_Confirm_Reset_World", "Vietnamese"), InlineData("UI_Confirm_Reset_World", "English")]
    [InlineData("UI_Confirm_Delete", "Vietnamese"), InlineData("UI_Confirm_Delete", "English")]
    [InlineData("UI_Confirm_Use_Clothes", "Vietnamese"), InlineData("UI_Confirm_Use_Clothes", "English")]
    [InlineData("UI_Setting", "Vietnamese"), InlineData("UI_Setting", "English")]
    [InlineData("upload-dialog", "Vietnamese"), InlineData("upload-dialog", "English")]
    [InlineData("UI_Rate", "Vietnamese"), InlineData("UI_Rate", "English")]
    [InlineData("AdsManager", "Vietnamese"), InlineData("AdsManager", "English")]
    public void EveryDialogKeepsItsWordsInsideItsPanelAndClearOfItsButtons(string template, string language)
    {
        using var game = TownPlay.InTown();
        game.Engine.Translator.Language = language;
        // The video wait lives in the game's one ads manager, which stays from the start.
        var dialog = template == "AdsManager"
            ? game.Only<AdsManager>()._loadingAds!
            : game.Engine.Content.Get<Template>(template).Make(Canvas_Home.Instance!.Node);
        dialog.SetActive(true);
        // Lets a frame pass with the dialog on and the language set before anything is measured.
        game.Step();

        var panel = dialog.Find("Panel")!.Get<Image>()!;
        // Converts from the world to the panel, so that all sizes compare in panel pixels whatever
        // the scale on screen. A panel scaled to nothing has no inverse and fails here.
        Assert.True(Matrix3x2.Invert(panel.Node.World, out var toPanel));
        var inside = panel.Frame.Rect;
        // Moves every edge in by the border, so words lying on the frame count as outside.
        inside = new(inside.Min + new Vector2(panel.Border), inside.Max - new Vector2(panel.Border));
        var buttons = dialog.GetAllBelow<Button>().Where(button => button.IsRunning).ToList();
        var labels = dialog.GetAllBelow<Label>().Where(label => label.IsRunning && label.Text != "").ToList();
        // Without this, a dialog with no visible text would pass the loop below unchecked.
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var words = label.WordsRect.Transformed(label.Node.World * toPanel);
            Assert.True(inside.Contains(words.Min) && inside.Contains(words.Max), $"'{label.Text}' at {words} leaves {inside}.");
            // A button's own caption lies on it by design, so that pair is left out.
            foreach (var button in buttons.Where(button => !label.Node.IsWithin(button.Node)))
            {
                // Joins the visible images under the button into one rectangle. Aggregate throws
                // if there are none, so a running button without a visible image fails the test.
                var pressed = button.Node.GetAllBelow<Image>().Where(image => image.IsRunning)
                    .Select(image => image.Frame.WorldRect.Transformed(toPanel))
                    .Aggregate((one, other) => one.Union(other));
                // Grown by 12 on each side: a button from 100 to 200 keeps words out of 88 to 212.
                var near = new Rect(pressed.Min - new Vector2(ButtonClearance), pressed.Max + new Vector2(ButtonClearance));
                Assert.False(near.Overlaps(words), $"'{label.Text}' at {words} runs into {button.Node.Name} at {pressed}.");
            }
        }
    }
}
