/*
 * Times full frames of a scattered scene against bare SDL drawing of the same quads. Scatter
 * builds the engine, whose Drawing event makes the painter compose its list during a step. Frame
 * then paints and presents that list, and BareFrame replays it without stepping.
 */
using Quillmere.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Tools.Bench;

/// <summary>A whole frame of sprites against a loop that only hands SDL the same finished quads.</summary>
internal static unsafe class FrameBench
{
    private const int Sprites = 500, Kinds = 100, Rounds = 60;
    private const float LargestSide = 1.5f;

    public static Figure[] Run()
    {
        using var window = new Window(WindowSize.Default);
        using var painter = new WindowPainter(window);
        var engine = Scatter();
        var sorter = new DrawSorter(engine);
        engine.Drawing += () => painter.Compose(sorter);

        // The order matters: each BareFrame replays the list that the Frame just before it
        // composed, and the indexes into times below follow it. The third action steps without
        // painting.
        var times = Figure.TimeRounds(Rounds, Frame, BareFrame, () => engine.Step());
        return
        [
            new($"frame of {Sprites} sprites on the {SDL_GetRendererName(window.Renderer)} renderer, ms", Figure.Median(times[0])),
            new($"frame / bare SDL loop, median of {Rounds} pairs", Figure.MedianRatio(times[0], times[1]), 1.25),
            new("update, sorting and batching, ms", Figure.Median(times[2]), 2),
            new("batches", painter.List.Batches.Length),
            new($"bytes allocated by {Rounds} idle frames", Figure.BytesAllocatedBy(Frame, Rounds), 0),
        ];

        void Frame()
        {
            engine.Step();
            painter.Paint();
            painter.Present();
        }

        void BareFrame()
        {
            SDL_RenderClear(window.Renderer);
            // A quad has four vertices, so a batch with FirstQuad 10 and QuadCount 3 takes the 12
            // vertices from 40.
            foreach (var batch in painter.List.Batches)
                painter.PaintQuads(batch.Page, painter.List.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
            SDL_RenderPresent(window.Renderer);
        }
    }

    private static Engine Scatter()
    {
        var engine = new Engine(new EngineOptions { Content = Checkout.Content });
        var toys = engine.Content.NamesOf<Picture>().Select(engine.Content.Get<Picture>)
            .Where(picture => picture.DrawnBounds is { Width: < LargestSide, Height: < LargestSide }).Take(Kinds).ToArray();
        // With 100 pictures found, each is used five times; fewer repeat more often, and none at
        // all would fail on the remainder by zero.
        for (var i = 0; i < Sprites; i++)
        {
            var node = new Node("sprite") { Position = new(engine.Random.Between(-9, 9), engine.Random.Between(-5, 4), 0) };
            var sprite = node.Add<SpriteRenderer>();
            (sprite.Picture, sprite.SortingOrder) = (toys[i % toys.Length], engine.Random.Below(0, Sprites));
        }
        return engine;
    }
}
