/*
 * Runs small interface parts in the bare "Widgets" scene: the flying coins, the coin label, the
 * notices and the time text. Each test finds or builds its widget, sets it off and compares the
 * text it shows or the number of times its callback ran.
 */
namespace Quillmere.Tests.Game.App;

public class WidgetTests
{
    /// <summary>
    /// From 0 to 25 ten coins add 2 each, which makes 20, so the last one has to set the counter to
    /// the exact total.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 10, 2)]
    [InlineData(5, 5, 1, 0)]
    [InlineData(9, 6, 3, 1)]
    public void Coins_fly_while_the_counter_steps_to_the_total(int from, int to, int coins, int step)
    {
        using var game = BareScenes.Open("Widgets");
        var effect = game.Engine.Stage.FindAll<CoinEffect>()[0];
        int completions = 0;

        effect.AddCoins(from, to, () => completions++);
        game.Step();
        Assert.Equal(coins, Flying());
        // Each coin that has landed must have added one step; the final total is checked after the
        // loop.
        for (; Flying() > 0; game.Step())
            Assert.Equal(from + (coins - Flying()) * step, effect.CoinNumber);

        Assert.Equal(($"{to}", 1), (effect.coinUIText!.Text, completions));

        int Flying() => effect.Node.Children.Count(child => child is { Name: "Coin", IsActive: true });
    }

    [Fact]
    public void A_coin_label_follows_the_total_while_it_lives()
    {
        using var game = BareScenes.Open("Widgets");
        var changed = new Bool_Global_Variable();
        var label = game.Engine.Stage.FindAll<Label>()[0];
        new Node("Store").Add<DataSaved>(store => store.m_Live_Data_Coin_Change = changed);
        // The store and the label get the same variable, which is how a change of the total
        // reaches the text.
        var shown = label.Node.Add<ShowCoinNumber>(shown => (shown.coinText, shown.m_Live_Data_Coin_Change) = (label, changed));

        DataSaved.Set_Coin(12, isNotify: true);
        shown.DestroyNow();
        // The component is gone by now, so the label must keep 12.
        DataSaved.Set_Coin(30, isNotify: true);

        Assert.Equal("12", label.Text);
    }

    [Fact]
    public void Only_a_notice_that_gives_something_runs_the_stored_action()
    {
        using var game = BareScenes.Open("Widgets");
        var notices = UI_Notice.Instance!;
        int rewards = 0;

        notices.Play_Anim_Receive_Reward(null, 5, () => rewards++);
        game.Wait(1);
        // Gives nothing, so the action stored by the notice before it must not run a second time.
        notices.Play_Anim_Not_Enough_Coin();
        game.Wait(1);

        Assert.Equal(("+ 5", 1), (notices.m_Value_Receive_Reward!.Text, rewards));
        Assert.DoesNotContain(notices.Node.GetAllBelow<Figure>(), figure => figure.IsRunning);
    }

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second; the day is not shown.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "01:01:01")]
    public void Durations_show_hours_only_when_there_are_any(int seconds, string text)
    {
        using var game = BareScenes.Open("Widgets");
        var label = game.Engine.Stage.FindAll<Label>()[0];
        label.Set_Text_To_Time(seconds);
        Assert.Equal(text, label.Text);
    }
}
