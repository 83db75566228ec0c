/*
 * Builds the command line from the verbs and hands the arguments to the one they name, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Quillmere.Tools.Verbs;

namespace Quillmere.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        Desktop.NativeHeap.KeepBigBlocksApart();
        var tools = new RootCommand("Tools for the people who work on Quillmere. None needs a display.")
        {
            CheckVerb.Create(),
            SheetVerb.Create(),
            FiguresVerb.Create(),
            RoomVerb.Create(),
            DriveVerb.Create(),
            SoakVerb.Create(),
            BenchVerb.Create(),
            Taps.TapsVerb.Create(),
            Bench.StartupBench.BareWindow(),
        };
        try
        {
            // The library's own handler is off, or it would take the exceptions before the catch
            // below could turn the expected ones into a bare message and exit code 1.
            return tools.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is ContentException or SaveException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
