using System.Diagnostics;
using Quillmere.Tools;

namespace Quillmere.Tests.Tools;

public class ThisProgramTests
{
    /// <summary>The test run is neither the tools' launcher nor the bare host, as a run started with <c>dotnet</c> is not the launcher.</summary>
    [Fact]
    public void The_tools_start_themselves_from_a_process_that_is_not_their_launcher()
    {
        var start = ThisProgram.With("bench", "--only", "nothing");
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var tools = Process.Start(start)!;
        var said = tools.StandardError.ReadToEnd() + tools.StandardOutput.ReadToEnd();
        tools.WaitForExit();

        Assert.Contains("No part of the bench is called nothing", said);
    }
}
