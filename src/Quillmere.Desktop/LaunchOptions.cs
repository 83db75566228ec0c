using System.CommandLine;
using Quillmere.Game.Core;

namespace Quillmere.Desktop;

internal sealed record LaunchOptions(string SaveFolder, WindowSize Size, bool Tracing, string ContentFolder, string Scene, bool ToFirstPicture = false)
{
    private const int BadUsage = 2;

    /// <summary>Reads the command line and plays, unless it only asks for help or is wrong. Answers the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var saveFolder = new Option<string>("--save-dir")
        {
            Description = "The folder that holds the saved game.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                Window.Title),
        };
        var size = new Option<string>("--size")
        {
            Description = "The size that the window opens at.",
            DefaultValueFactory = _ => WindowSize.Default.ToString(),
        };
        var log = new Option<bool>("--log") { Description = "Trace what the game does on standard error." };

        // For trying content by itself, as the window test does.
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        var content = new Option<string>("--content") { Hidden = true, DefaultValueFactory = _ => shipped };
        var scene = new Option<string>("--scene") { Hidden = true, DefaultValueFactory = _ => GameBoot.FirstScene };

        // For timing the start: closes once the first picture has been shown, and says so on standard output.
        var toFirstPicture = new Option<bool>("--to-first-picture") { Hidden = true };

        var command = new RootCommand("Quillmere, a pretend-play game for young children.") { saveFolder, size, log, content, scene, toFirstPicture };
        command.SetAction(given => WindowSize.Parse(given.GetRequiredValue(size)) is { } chosen
            ? play(new(given.GetValue(saveFolder)!, chosen, given.GetValue(log), given.GetValue(content)!, given.GetValue(scene)!, given.GetValue(toFirstPicture)))
            : Refuse($"'{given.GetValue(size)}' will not do: {WindowSize.Rule}"));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    private static int Refuse(string problem)
    {
        Window.Tell($"{problem.TrimEnd('.')} (see --help).");
        return BadUsage;
    }
}
