/*
 * Renders a dusk scene with the real window code and compares it with the picture from
 * SkiaPainter, once with the lights off and once with them on. Shown repeats compose, paint and
 * read back until Matches accepts the frame or the attempts run out. The two accepted frames are
 * then compared with each other, to check that light does not darken the scene.
 */
using Quillmere.Desktop;
using Quillmere.Tests.Platform;
using Quillmere.Tests.Platform.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Tests.Desktop;

/// <summary>The window's renderer, off screen and in software, against the picture that the tools paint of the same frame.</summary>
public sealed unsafe class WindowLightTests : EngineTest, IDisposable
{
    /// <summary>How many frames the window is given to make its pictures, which it does on other threads.</summary>
    private const int PatientFrames = 3000;

    /// <summary>
    /// The largest difference allowed in each of red, green and blue; one channel beyond it fails
    /// the point.
    /// </summary>
    private const int Tolerance = 6;

    private readonly Dusk dusk;

    public WindowLightTests()
    {
        // SDL reads these hints when it starts video and creates a renderer, so they have to be
        // set before the test makes its window.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        dusk = new();
    }

    public void Dispose() => dusk.Dispose();

    [Fact]
    public void The_window_adds_light_as_the_tools_paint_it()
    {
        // Scales the logical width by the same factor as the height, so that the frame and the
        // expected picture cover the same view.
        var size = new WindowSize(Engine.Options.ScreenWidth * Dusk.Height / Screen.Height, Dusk.Height);
        using var window = new Window(size);
        using var painter = new WindowPainter(window);
        var sorter = new DrawSorter(Engine);

        using var unlit = Shown(lit: false);
        using var lit = Shown(lit: true);

        Assert.Null(Dusk.FirstDarker(unlit, lit));

        // Sets the lights itself, so the calls do not depend on each other's order. The caller
        // owns the returned bitmap.
        SKBitmap Shown(bool lit)
        {
            dusk.Lights.ForEach(light => light.Enabled = lit);
            using var expected = SkiaPainter.Snapshot(Engine, Dusk.Height);
            SKBitmap? frame = null;
            // Passes at least once, because the frame starts as null, and stops at the first
            // match.
            for (var attempt = 0; attempt < PatientFrames && !(frame is not null && Matches(expected, frame)); attempt++)
            {
                // The frame of the last attempt did not match; it is native memory and is freed
                // before the next one replaces it.
                frame?.Dispose();
                painter.Compose(sorter);
                painter.Paint();
                frame = ReadBack(window);
                Thread.Sleep(1);
            }
            // Checks again, since the loop also ends when the attempts are used up.
            Assert.True(Matches(expected, frame!), $"The window never showed what the tools paint, lit: {lit}.");
            return frame!;
        }
    }

    /// <summary>
    /// Compares a handful of points, not whole pictures: the lit ones and two more.
    /// </summary>
    private static bool Matches(SKBitmap expected, SKBitmap frame) => Dusk.Lit.Append(new(-8, 0)).Append(new(3, 4)).All(point =>
    {
        var (want, got) = (Dusk.At(expected, point), Dusk.At(frame, point));
        return Math.Abs(want.Red - got.Red) <= Tolerance && Math.Abs(want.Green - got.Green) <= Tolerance
            && Math.Abs(want.Blue - got.Blue) <= Tolerance;
    });

    /// <summary>
    /// Copies the renderer's pixels into a new bitmap that the caller must dispose.
    /// </summary>
    private static SKBitmap ReadBack(Window window)
    {
        var read = SDL_RenderReadPixels(window.Renderer, null);
        // On a little-endian machine this packed format lies in memory as R, G, B, A, the order
        // that Rgba8888 expects.
        var rgba = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(read);
        try
        {
            var bitmap = new SKBitmap(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Goes row by row because the surface and the bitmap may pad their rows differently.
            for (var y = 0; y < rgba->h; y++)
                Buffer.MemoryCopy((byte*)rgba->pixels + y * rgba->pitch, (byte*)bitmap.GetPixels() + y * bitmap.RowBytes, bitmap.RowBytes, 4 * rgba->w);
            return bitmap;
        }
        finally
        {
            SDL_DestroySurface(rgba);
        }
    }
}
