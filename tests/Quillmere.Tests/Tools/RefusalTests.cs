/*
 * Starts the tools as a separate process with arguments they must turn down, then checks the exit
 * code, the single line on standard error and that no picture was written. Each case gives the
 * start of the expected sentence, then the command line.
 */
using System.Diagnostics;
using Quillmere.Tools;

namespace Quillmere.Tests.Tools;

/// <summary>What a tool cannot draw or measure it refuses in one sentence that says what it can, with no picture and no stack trace.</summary>
public class RefusalTests
{
    [Theory]
    [InlineData("Home is not a room; the rooms are Room_Normal_Floor_1, ", "room", "Home", "OUT.png")]
    [InlineData("Loading is not a room; ", "room", "Loading", "OUT.png")]
    [InlineData("Character is not a room; ", "room", "2", "OUT.png")]
    [InlineData("99 is not a room; ", "room", "99", "OUT.png")]
    [InlineData("Room_Mall_Floor_1 has no screen 9; its screens are 1 to ", "room", "Room_Mall_Floor_1", "OUT.png", "--screen", "9")]
    [InlineData("A row cannot hold 0 screens; ", "room", "Room_Mall_Floor_1", "OUT.png", "--wrap", "0")]
    [InlineData("No posture's name contains blink; the postures are idle, hold, ", "figures", "OUT.png", "--postures", "--only", "blink")]
    [InlineData("No part of the bench is called nothing; its parts are frame, room, ", "bench", "--only", "nothing")]
    public async Task A_tool_refuses_what_it_cannot_draw(string refusal, params string[] arguments)
    {
        // The Guid makes the path new for each case, so a file found there at the end can only
        // come from this run.
        var picture = Path.Combine(Path.GetTempPath(), $"quillmere-{Guid.NewGuid():N}.png");
        var start = ThisProgram.With([.. arguments.Select(argument => argument == "OUT.png" ? picture : argument)]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var tools = Process.Start(start)!;
        var stopping = TestContext.Current.CancellationToken;
        // Output is drained while the errors are read, as a full pipe would block the process and
        // the test would wait forever.
        var written = tools.StandardOutput.ReadToEndAsync(stopping);
        var said = await tools.StandardError.ReadToEndAsync(stopping);
        await tools.WaitForExitAsync(stopping);
        await written;

        Assert.Equal(1, tools.ExitCode);
        // A stack trace would add lines and fail Assert.Single; only the sentence's start is
        // compared, so the list after it may grow.
        Assert.StartsWith(refusal, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.False(File.Exists(picture));
    }
}
