namespace Quillmere.Tests.Game.Town;

public sealed class DialogTests
{
    [Fact]
    public void SettingsSwitchAtOnceAndSurviveARestart()
    {
        using var game = TownPlay.InTown();
        game.Press("Settings");
        game.TakeSounds();
        game.Press("Music");
        Assert.Equal(["Click"], game.TakeSounds());
        game.Press("Sound");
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

    [Theory]
    [InlineData("Yes", Type_Floor.Floor_1, false)]
    [InlineData("No", Type_Floor.Floor_1_Gate, true)]
    public void OnlyYesResetsTheWorld(string answer, Type_Floor hauntedFloor, bool puzzleSolved)
    {
        using var game = TownPlay.InTown();
        DataSaved.Set_Is_Complete_Minigame_Noel_Pendulum_Clock(true);
        game.Press("Reset");
        game.Press(answer);
        game.WaitUntil(() => !game.Shows(answer), atMostSeconds: 3);
        Assert.Equal(hauntedFloor, DataSaved.Get_Current_Floor_Of_House(Type_House_In_Town.House_Haunted));
        Assert.Equal(puzzleSolved, DataSaved.Get_Is_Complete_Minigame_Noel_Pendulum_Clock());
    }

    [Fact]
    public void ADialogTakesOneAnswerForEachOpeningAndNoneWhileItSlidesIn()
    {
        using var game = TownPlay.InTown();
        var dialog = game.Engine.Content.Get<Template>("UI_Confirm_Use_Clothes").Make<UI_Confirm_Use_Clothes>(Canvas_Home.Instance!.Node);
        dialog.m_Size_Icon_Hair_Back = [new(100), new(200), new(300)];
        var answers = new List<bool>();
        foreach (string button in new[] { "Yes", "No" })
        {
            dialog.Open_UI(answers.Add, new(game.Engine.Content.Get<Picture>("dialog-hanger"), Color.White, true, false, 1004));
            game.Wait(0.4f);
            game.Press("No");
            game.Tap(button);
            game.Press("Yes");
        }
        Assert.Equal([true, false], answers);
        Assert.Equal(new(200), dialog.m_Rect_Icon_Hair_Back.Size);
    }
}
