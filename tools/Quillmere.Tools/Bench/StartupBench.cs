using System.CommandLine;
using System.Diagnostics;
using Quillmere.Desktop;
using static SDL.SDL3;

namespace Quillmere.Tools.Bench;

/// <summary>
/// From starting the game, published as the README says, to its first frame with a picture in it, against a process of this program
/// that only opens a window and presents one frame. Both draw wherever the rest of the bench does. They take turns, and the figure is
/// the median of the ratios of those pairs, so that one slow start does not decide it.
/// </summary>
internal static unsafe class StartupBench
{
    private const int Pairs = 7;
    private const string Shown = "first picture shown";

    public static Figure[] Run() => ScratchFolder.With(folder =>
    {
        var game = Publish(Path.Combine(folder, "game"));
        double[] gameTimes = new double[Pairs], bareTimes = new double[Pairs];
        for (var pair = 0; pair < Pairs; pair++)
        {
            gameTimes[pair] = Until(new(game, ["--save-dir", Path.Combine(folder, $"save {pair}"), "--to-first-picture"]));
            bareTimes[pair] = Until(ThisProgram.With("bare-window"));
        }
        return
        [
            new("start to the first picture, median ms", Figure.Median(gameTimes)),
            new("start of a bare SDL window to its first frame, median ms", Figure.Median(bareTimes)),
            new($"first picture / bare SDL window, median of {Pairs} pairs", Figure.MedianRatio(gameTimes, bareTimes), 4),
        ];
    });

    /// <summary>Opens a window, presents one frame and says so, as the game does at its start.</summary>
    public static Command BareWindow()
    {
        var command = new Command("bare-window", "Opens a window, shows one frame and closes.") { Hidden = true };
        command.SetAction(_ =>
        {
            using (var window = new Window(WindowSize.Default))
            {
                SDL_RenderClear(window.Renderer);
                SDL_RenderPresent(window.Renderer);
            }
            Console.WriteLine(Shown);
            SDL_Quit();
        });
        return command;
    }

    /// <summary>The shipped copy, which is compiled ahead of time as a build is not.</summary>
    private static string Publish(string folder)
    {
        var project = Path.Combine(Checkout.Root, "src", "Quillmere.Desktop");
        var start = new ProcessStartInfo(ThisProgram.DotNet, ["publish", "-v", "q", "-c", "Release", "--use-current-runtime", "--no-self-contained", project, "-o", folder])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(folder, "Quillmere.Desktop") : throw new InvalidOperationException($"Publishing the game failed:\n{output}");
    }

    /// <summary>Milliseconds from starting the program until it says that it has shown a picture.</summary>
    private static double Until(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var hint in new[] { "SDL_VIDEO_DRIVER", "SDL_RENDER_DRIVER" })
        {
            if (SDL_GetHint(hint) is { } value)
                start.Environment[hint] = value;
        }
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line && line != Shown)
        {
        }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return process.ExitCode == 0 ? elapsed : throw new InvalidOperationException($"{start.FileName} failed with {process.ExitCode}.");
    }
}
