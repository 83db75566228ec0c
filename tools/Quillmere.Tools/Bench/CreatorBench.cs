/*
 * Steps a driven game through the character creator and reports its frame times in two sets, one
 * for pressing buttons and one for scrolling. Run sets up the window, painter and game, and
 * VisitEveryTab then alternates Press and Scroll. Both time their steps through Frame, which adds
 * to the list it is handed, and Summary turns each list into figures.
 */
using System.Diagnostics;
using Quillmere.Desktop;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>
/// A first visit to every tab of the creator, at a player's pace. A frame's time is all that comes before the renderer: update, sorting,
/// making rasters and batching. It draws wherever <see cref="FrameBench"/> did.
/// </summary>
internal sealed class CreatorBench(GameDriver game)
{
    private const double FrameMilliseconds = 1000 * Clock.FrameSeconds;
    private const int FramesOfChange = 40, FramesOfDrag = 12, FramesOfGlide = 24;

    private static readonly (string Button, int Tabs)[] Groups =
        [("Face", 4), ("Head", 4), ("Shirt", 3), ("Pant", 1), ("Shoe", 1), ("Body", 2)];
    private static readonly Vector2 DragFrom = new(1500, 1000), DragTo = new(1500, 250);

    private readonly List<double> changing = [], scrolling = [];

    public static Figure[] Run()
    {
        using var window = new Window(WindowSize.Default);
        using var painter = new WindowPainter(window);
        using var game = new GameDriver();
        game.Enter(Type_Scene.Character);
        var sorter = new DrawSorter(game.Engine);
        game.Engine.Drawing += () => painter.Compose(sorter);

        var bench = new CreatorBench(game);
        bench.VisitEveryTab();
        return [.. Summary("creator, changing tabs", bench.changing), .. Summary("creator, scrolling", bench.scrolling)];
    }

    private static Figure[] Summary(string name, List<double> frames)
    {
        // Sorting makes an index a percentile: of the 630 frames of changing tabs, 315 is the
        // median and 623 the 99th percentile, with six frames above it. An empty list would throw.
        frames.Sort();
        return
        [
            new($"{name}: median frame, ms", frames[frames.Count / 2]),
            new($"{name}: 99th percentile, ms", frames[frames.Count * 99 / 100], Math.Round(FrameMilliseconds, 1)),
            new($"{name}: longest of {frames.Count} frames, ms", frames[^1]),
        ];
    }

    private static void Frame(List<double> times, Action step)
    {
        long start = Stopwatch.GetTimestamp();
        step();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // The time is recorded before this sleep, which only fills up the frame; a step that
        // overran does not sleep.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - times[^1])));
    }

    private void VisitEveryTab()
    {
        // The times up to the first tab go into lists that are thrown away.
        Idle([], FramesOfChange);
        Press([], "Card");
        foreach (var (button, tabs) in Groups)
        {
            for (int tab = 1; tab <= tabs; tab++)
            {
                // The group's own button counts as its first tab, so Tab1 is never looked for.
                Press(changing, tab == 1 ? button : $"Tab{tab}");
                Scroll();
            }
        }
    }

    private void Press(List<double> times, string button)
    {
        var point = game.Ui().First(element => element.Name == button).Middle;
        Frame(times, () => game.Down(point));
        Frame(times, game.Up);
        Idle(times, FramesOfChange);
    }

    private void Scroll()
    {
        game.Down(DragFrom);
        // Counting from 1 to 12 makes the last move land exactly on DragTo, 62.5 further up each
        // frame.
        for (int frame = 1; frame <= FramesOfDrag; frame++)
            Frame(scrolling, () => game.Move(Vector2.Lerp(DragFrom, DragTo, (float)frame / FramesOfDrag)));
        Frame(scrolling, game.Up);
        Idle(scrolling, FramesOfGlide);
    }

    private void Idle(List<double> times, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            Frame(times, () => game.Step());
    }
}
