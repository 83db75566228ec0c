/*
 * Runs the chosen parts of the bench and joins their figures, in the table's order and not the
 * caller's.
 */
using Quillmere.Desktop;
using static SDL.SDL3;

namespace Quillmere.Tools.Bench;

/// <summary>The parts of <c>bench</c>, in the order that they run.</summary>
internal static class BenchParts
{
    private static readonly (string Name, Func<Figure[]> Measure)[] Parts =
    [
        ("frame", FrameBench.Run),
        ("room", RoomBench.Run),
        ("update", UpdateBench.Run),
        ("save", SaveBench.Run),
        ("seeding", SeedingBench.Run),
        ("reset", ResetBench.Run),
        ("creator", CreatorBench.Run),
        ("tour", TourBench.Run),
        ("large-window", LargeWindowBench.Run),
        ("startup", StartupBench.Run),
    ];

    public static string[] Names => [.. Parts.Select(part => part.Name)];

    public static Figure[] Run(string[] names, bool onDisplay)
    {
        // An unknown name throws before anything is measured.
        if (names.Except(Names).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"'{unknown}' is not one of {string.Join(", ", Names)}.");
        if (!onDisplay)
        {
            // SDL reads these hints when it starts video and makes a renderer, so they must be set
            // before a part opens its window.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        }
        // The names save, frame, frame run frame once and then save.
        return [.. Parts.Where(part => names.Contains(part.Name)).SelectMany(part => part.Measure())];
    }
}
