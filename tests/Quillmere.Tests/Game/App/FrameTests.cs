/*
 * Checks what happens frame by frame in a running game: the order in which Update_Manager calls
 * its clients, when a panel is readied, and how a dropped thing bounces. The small classes at the
 * end record the calls they get, and the tests step the game and compare the records.
 */
using System.Numerics;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.App;

public class FrameTests
{
    [Fact]
    public void The_dispatcher_calls_the_living_from_last_to_first_whoever_throws()
    {
        using var game = BareScenes.Open("Home");
        // One client throws on purpose, and the game has to go on running after it.
        game.ToleratesFaults = true;
        List<string> calls = [];
        // Added before there is a dispatcher, to check that such a client is still called.
        var early = Add("early");
        new Node("Dispatcher").Add<Update_Manager>();
        game.Wait(0.2f);
        Add("throws");
        Add("gone").Node.DestroyNow();
        Add("disabled").Enabled = false;
        // A second registration; the expected list still has this client once in a frame.
        Update_Manager.Instance!.Register_Update(early);
        // Drops what was recorded while the game was settling.
        calls.Clear();

        game.Step(2);

        // Two frames, newest client first: the disabled one is still called, the destroyed one is
        // not, and the exception does not keep "early" from its turn.
        Assert.Equal(["disabled", "throws", "early", "disabled", "throws", "early"], calls);

        Client Add(string name) => new Node(name).Add<Client>(client => client.Calls = calls);
    }

    [Fact]
    public void The_dispatcher_calls_a_client_in_each_loop_that_its_kind_or_a_kind_above_it_has_code_for()
    {
        using var game = BareScenes.Open("Home");
        new Node("Dispatcher").Add<Update_Manager>();
        game.Wait(0.2f);
        List<string> calls = [];
        new Node("update").Add<Client>(client => client.Calls = calls);
        new Node("late").Add<LateClient>(client => client.Calls = calls);
        new Node("inherited").Add<InheritedLateClient>(client => client.Calls = calls);

        game.Step(1);

        // The update loop comes before the late one, and within the late loop the client added
        // last goes first.
        Assert.Equal(["update", "late inherited", "late late"], calls);
    }

    [Fact]
    public void A_panel_is_readied_once_for_each_opening_and_never_before_its_first_frame()
    {
        using var game = BareScenes.Open("Home");
        // Inactive at first, so opening it is what starts it.
        var panel = new Node("Panel", active: false).Add<Panel>();

        panel.Open_UI();
        Assert.Equal(0, panel.Openings);
        game.Step(2);
        Assert.Equal(1, panel.Openings);
        // The panel has had its first frame by now, so this opening counts at once, without a
        // step.
        panel.Open_UI();
        Assert.Equal(2, panel.Openings);
    }

    [Theory]
    [InlineData(1, 2f, 0f)]
    [InlineData(2, 3f, 1f)]
    [InlineData(3, 4.5f, 1f)]
    public void A_drop_sounds_at_each_bounce_and_comes_to_rest(int bounces, float restX, float highest)
    {
        using var game = new GameDriver();
        var ball = new Node("Ball") { Position = new(2, 0, 0) };
        (bool done, float peak) = (false, 0);

        ball.Do_Gravity(new(0, 5, 0), ball.Position, bounces, true, () => done = true, 5, "Click");
        // The comparison with 0 holds throughout; it is there so that the peak is updated at each
        // check while the wait depends on the callback.
        game.WaitUntil(() => (peak = Math.Max(peak, ball.Position.Y)) >= 0 && done);

        Assert.Equal(bounces, game.TakeSounds().Length);
        Assert.Equal(new Vector3(restX, 0, 0), ball.Position);
        Assert.Equal(highest, peak);
    }

    private sealed class Client : Base_Update
    {
        public List<string> Calls = [];

        public override void Loop_Update()
        {
            // Recorded before the throw, so that the failing call shows up too.
            Calls.Add(Node.Name);
            if (Node.Name == "throws")
                throw new InvalidOperationException();
        }
    }

    private class LateClient : Base_Update
    {
        public List<string> Calls = [];

        public override void Loop_Late_Update() => Calls.Add($"late {Node.Name}");
    }

    /// <summary>
    /// Has no loop code of its own, so being called depends on looking at the base class.
    /// </summary>
    private sealed class InheritedLateClient : LateClient;

    private sealed class Panel : Base_UI
    {
        public int Openings;

        public override void OnReadyOpenUI() => Openings++;
    }
}
