/*
 * Drives a small playground scene through GameDriver and its text commands. Commands go in as
 * lines and DriveCommands.Answer returns JSON: the data asked for, an empty object when there is
 * nothing to tell, or an error. The tests also cover what the driver owes its user around this,
 * namely collected sounds, faults that stop a step, the release of the pointer on closing and a
 * save that outlasts a restart.
 */
using System.Text.Json.Nodes;
using Quillmere.Tools;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Tools;

public class DriveTests
{
    private static readonly DriverOptions Playground = new()
    {
        Content = GameContent.Load(Path.Combine(Checkout.Root, "tests/Quillmere.Tests/Fixtures/playground")),
        Scene = "Playground",
    };

    [Fact]
    public void A_button_that_state_lists_can_be_pressed_where_it_says()
    {
        using var game = new GameDriver(Playground);
        var ui = JsonNode.Parse(DriveCommands.Answer(game, "state"))!["ui"]!.AsArray();
        Assert.Equal("Chào mừng bé đến với thị trấn!", (string?)ui[0]!["text"]);
        // The sides may be off by one pixel from rounding. The press at 200, 200 below lies inside
        // this box.
        Assert.Equal([128, 128, 272, 272], ui[1]!["box"]!.AsArray().Select(side => (float)side!), (a, b) => MathF.Abs(a - b) <= 1);

        Assert.All(["down 200 200", "up", "wait 0.5"], line => Assert.Equal("{}", DriveCommands.Answer(game, line)));

        Assert.Equal(["Chime"], game.State().Sounds);
        // Reading the state hands the sounds over and empties the list, so a second reading has
        // none.
        Assert.Empty(game.State().Sounds);
    }

    [Fact]
    public void Closing_the_game_first_releases_the_pointer()
    {
        using var game = new GameDriver(Playground);
        game.Down(new(200, 200));

        game.Quit();

        // The chime belongs to the button's release, so hearing it shows that Quit let go of the
        // pointer before closing.
        Assert.Equal(["Chime"], game.TakeSounds());
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("down 3")]
    [InlineData("move NaN 3")]
    [InlineData("wait -1")]
    [InlineData("press Nothing")]
    [InlineData("shot /no/such/folder/frame.png")]
    [InlineData("shot frame.png 10")]
    [InlineData("look 3")]
    public void A_bad_command_is_answered_with_an_error(string line)
    {
        using var game = new GameDriver(Playground);

        var error = (string?)JsonNode.Parse(DriveCommands.Answer(game, line))!["error"];
        Assert.NotNull(error);
        // These words open the message of a null reference exception. A bad line must be refused
        // with a message of its own, not by failing somewhere inside.
        Assert.DoesNotContain("Object reference", error);
    }

    [Fact]
    public void A_fault_fails_the_frame_unless_it_was_asked_for()
    {
        using var game = new GameDriver(Playground);
        Log.Fault(new InvalidOperationException("first"));
        // The step throws with the fault's message. That also uses the fault up, since only the
        // second one is listed at the end.
        Assert.Contains("first", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);

        game.ToleratesFaults = true;
        Log.Fault(new InvalidOperationException("second"));
        game.Step();
        Assert.Contains("second", Assert.Single(game.State().Faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_keeps_the_save(bool onDisk)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-");
        // Without a folder the save is not given a place on disk, yet it has to outlast the
        // restart just the same. The block closes the game before the folder is deleted.
        using (var game = new GameDriver(Playground with { SaveFolder = onDisk ? folder.FullName : null }))
        {
            UtilGame.SetDataInt("apples", 3);
            game.Restart();
            Assert.Equal("""{"apples":3}""", DriveCommands.Answer(game, "saved"));
        }
        folder.Delete(recursive: true);
    }
}
