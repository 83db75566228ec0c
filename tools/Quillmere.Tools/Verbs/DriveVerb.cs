/*
 * Plays the game from standard input, one command a line, and writes each answer to standard
 * output. The game's log goes to standard error, so it does not mix with the answers. The loop
 * ends when the game stops or the input does, and the exit code then tells whether the save was
 * left with unsaved changes.
 */
using System.CommandLine;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Verbs;

internal static class DriveVerb
{
    public static Command Create()
    {
        var saveFolder = new Option<string>("--save-dir") { Description = "The folder that holds the saved game.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers." };
        var log = new Option<bool>("--log") { Description = "Trace what the game does on standard error." };
        var scene = new Option<string>("--scene") { Description = "The scene to open.", DefaultValueFactory = _ => GameBoot.FirstScene };
        var width = new Option<int>("--width")
        {
            Description = "The width of the logical screen, which is 1080 high.",
            DefaultValueFactory = _ => new DriverOptions().ScreenWidth,
        };
        var content = new ContentOption();
        var command = new Command("drive", $"Plays the game from commands on standard input: {DriveCommands.Usage}.")
        {
            saveFolder, seed, log, scene, width, content,
        };
        command.SetAction(given =>
        {
            using var game = new GameDriver(new()
            {
                SaveFolder = given.GetRequiredValue(saveFolder),
                Seed = given.GetValue(seed),
                Scene = given.GetRequiredValue(scene),
                ScreenWidth = given.GetValue(width),
                Content = content.Load(given),
                LogOutput = Console.Error,
                Tracing = given.GetValue(log),
                ToleratesFaults = true,
            });
            // IsRunning is tested first, so a command that ends the game does not leave the loop
            // waiting for another line.
            while (game.IsRunning && Console.ReadLine() is { } line)
                Console.WriteLine(DriveCommands.Answer(game, line));
            // Quit comes before the check of the save, so the exit code describes the state after
            // quitting.
            game.Quit();
            return game.Save.HasUnsavedChanges ? 1 : 0;
        });
        return command;
    }
}
