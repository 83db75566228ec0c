/*
 * Builds the `soak` command, which plays one shared Trial with a run of consecutive seeds in
 * parallel and counts those that fail. Each failure is printed with its own seed, so it can be
 * played again alone through --seed. The exit code is 0 only when no seed failed.
 */
using System.CommandLine;
using Quillmere.Tools.Soak;

namespace Quillmere.Tools.Verbs;

internal static class SoakVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed." };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, side by side.", DefaultValueFactory = _ => 1 };
        var gestures = new Option<int>("--gestures") { Description = "How many gestures for each seed.", DefaultValueFactory = _ => 2000 };
        var scenes = new Option<Type_Scene[]>("--scene") { Description = "A scene to play in; all of them when none is named." };
        var ordeal = new Option<Ordeal>("--then") { Description = "What the save has to survive after the play, or in the middle of it." };
        var saveFolder = new Option<string>("--save-dir") { Hidden = true };
        var content = new ContentOption();
        var command = new Command("soak", "Plays at random, and fails on a fault or a broken save.")
        {
            seed, seeds, gestures, scenes, ordeal, saveFolder, content,
        };
        command.SetAction(given =>
        {
            var folder = given.GetValue(content);
            var trial = new Trial(content.Load(given), folder?.FullName, given.GetValue(gestures), given.GetValue(scenes) ?? [], given.GetValue(saveFolder));
            int failures = 0, count = given.GetValue(seeds);
            // Returns only when all seeds are done, so the total below is complete. With --seed 40
            // and --seeds 3 it plays 40, 41 and 42, in no fixed order.
            Parallel.For(0, count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
            {
                // Null means the seed survived. Several threads call this on the same trial, so
                // FailureOf must not keep one seed's state where another can reach it.
                if (trial.FailureOf(given.GetValue(seed) + index, given.GetValue(ordeal)) is not { } failure)
                    return;
                // The threads share this counter; a plain increment could lose a failure.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Seed {given.GetValue(seed) + index}: {failure}");
            });
            Console.WriteLine($"{count - failures} of {count} seeds survived.");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
