/*
 * Checks when tweens read their start, when they complete, and how they repeat and turn. Each test
 * sets up tweens on a node, lets Play run the engine for a set time and compares the result with a
 * value worked out by hand.
 */
namespace Quillmere.Tests.Platform;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void Start_values_are_read_at_the_first_step_and_axes_are_independent()
    {
        var node = new Node("node", active: false);
        node.MoveToX(10, 1);
        node.MoveToY(4, 0.5f).Eased(Ease.Linear);
        // Moved after the tweens were made but before their first step, so x runs from 2 to 10.
        // The default easing is at 0.75 after half the time: 2 + 8 * 0.75 = 8. A start read too
        // early would give 7.5.
        node.Position = new(2, 0, 7);
        Play(0.5f);
        AssertNear(new(8, 4, 7), node.Position);
    }

    [Fact]
    public void Only_a_tween_that_runs_out_completes()
    {
        var doomed = new Node("doomed");
        doomed.MoveToX(1, 0.1f).Then(() => Diary.Add("destroyed"));
        doomed.Destroy();
        Tween? killer = null;
        // The callback runs only in a step, when killer has long been assigned.
        killer = Tween.After(0, () => Diary.Add("killed")).EachStep(() => killer!.Kill());
        Tween.After(0, () => Diary.Add("instant"));
        // Even a delay of zero waits for a step.
        AssertDiary("");
        Play(0.5f);
        AssertDiary("instant");
        Assert.Empty(Engine.Journal.Faults);
    }

    [Theory]
    [InlineData(Repeat.Restart, 0.25f)]
    [InlineData(Repeat.BackAndForth, 0.75f)]
    [InlineData(Repeat.Onward, 1.25f)]
    public void A_quarter_into_the_second_round(Repeat repeat, float expected)
    {
        var node = new Node("node");
        node.MoveToX(1, 1).Eased(Ease.Linear).Repeated(Tween.Forever, repeat);
        // One round from 0 to 1 and a quarter of the next: 0.25 from the start again, 1 - 0.25 on
        // the way back, or 1 + 0.25 onward.
        Play(1.25f);
        AssertNear(new(expected, 0, 0), node.Position);
    }

    [Fact]
    public void Angles_turn_the_short_way_and_a_speed_fixes_the_length()
    {
        var node = new Node("node") { LocalAngle = 350 };
        // From 350 to 30 the short way is 40 degrees through 0. At 40 degrees a second that takes
        // one second, so after half of it the node has turned 20 and stands at 10.
        node.TurnTo(30, 40).AtSpeed().Eased(Ease.Linear);
        Play(0.5f);
        Assert.Equal(10, node.LocalAngle, 0.01f);
    }
}
