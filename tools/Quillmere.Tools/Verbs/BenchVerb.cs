/*
 * Measures the chosen parts of the bench, prints the figures as JSON on standard output and turns
 * them into an exit code, with complaints going to standard error so that the output stays
 * parseable.
 */
using System.CommandLine;
using System.Text.Json;
using Quillmere.Tools.Bench;

namespace Quillmere.Tools.Verbs;

internal static class BenchVerb
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var onDisplay = new Option<bool>("--display") { Description = "Draw in a real window instead of off screen in software." };
        var only = new Option<string[]>("--only")
        {
            Description = $"Measure only these parts: {string.Join(", ", BenchParts.Names)}.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Prints speed and memory figures as JSON; exits 1 if one is over its limit.") { onDisplay, only };
        command.SetAction(given =>
        {
            // The pattern matches only an array with at least one entry, so a missing or empty
            // option measures every part.
            var parts = given.GetValue(only) is [_, ..] chosen ? chosen : BenchParts.Names;
            // An unknown name stops the run before anything is measured.
            if (parts.Except(BenchParts.Names).FirstOrDefault() is { } unknown)
            {
                Console.Error.WriteLine($"No part of the bench is called {unknown}; its parts are {string.Join(", ", BenchParts.Names)}.");
                return 1;
            }
            var figures = BenchParts.Run(parts, given.GetValue(onDisplay));
            Console.WriteLine(JsonSerializer.Serialize(figures, Json));
            // A figure equal to its limit still passes; only a greater one gives 1.
            return figures.Any(figure => figure.Value > figure.Limit) ? 1 : 0;
        });
        return command;
    }
}
