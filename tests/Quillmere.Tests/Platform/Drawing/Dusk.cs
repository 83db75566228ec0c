using SkiaSharp;

namespace Quillmere.Tests.Platform.Drawing;

/// <summary>
/// Three dusky walls side by side, purple, blue and green, each with a warm light before it: a glow of the platform's own and a sprite
/// drawn with <see cref="Blend.Add"/> from a picture that fades out from its middle.
/// </summary>
internal sealed class Dusk : IDisposable
{
    public const int Height = 216, PixelsPerUnit = 20;

    public static readonly float[] Walls = [-6, 0, 6];

    private readonly SheetFolder sheet = new("""
        <defs><radialGradient id="fade"><stop offset="0" stop-color="#ffd95e" stop-opacity=".6"/><stop offset="1" stop-color="#ffd95e" stop-opacity="0"/></radialGradient></defs>
        <g id="walls"><rect fill="#5d4391" x="-900" y="-600" width="600" height="1200"/><rect fill="#34539e" x="-300" y="-600" width="600" height="1200"/><rect fill="#2f6e55" x="300" y="-600" width="600" height="1200"/></g>
        <g id="pool"><circle fill="url(#fade)" cy="-100" r="100"/></g>
        """);

    public Dusk()
    {
        new Node("camera").Add<Camera>(camera => camera.Background = Color.Black);
        new Node("walls").Add<SpriteRenderer>(walls => (walls.Picture, walls.SortingOrder) = (sheet["walls"], -1));
        foreach (var x in Walls)
        {
            Lights.Add(new Node("glow") { Position = new(x, 2, 0) }.Add<GlowLight>(glow => glow.Radius = 2));
            Lights.Add(new Node("pool") { Position = new(x, -4, 0) }.Add<SpriteRenderer>(pool => (pool.Picture, pool.Blend) = (sheet["pool"], Blend.Add)));
        }
    }

    public List<Renderer> Lights { get; } = [];

    /// <summary>Points at the middle of each light and a little way out from it, in world units.</summary>
    public static IEnumerable<Vector2> Lit => Walls.SelectMany(x => new Vector2[] { new(x, 2), new(x + 1, 2), new(x, -3), new(x + 0.5f, -2.5f) });

    public static SKColor At(SKBitmap shot, Vector2 point) =>
        shot.GetPixel(shot.Width / 2 + (int)(point.X * PixelsPerUnit), shot.Height / 2 - (int)(point.Y * PixelsPerUnit));

    /// <summary>The first pixel where a channel of <paramref name="after"/> is darker than in <paramref name="before"/>, if any.</summary>
    public static (int X, int Y, SKColor Before, SKColor After)? FirstDarker(SKBitmap before, SKBitmap after)
    {
        for (var y = 0; y < before.Height; y++)
        {
            for (var x = 0; x < before.Width; x++)
            {
                var (was, now) = (before.GetPixel(x, y), after.GetPixel(x, y));
                if (now.Red < was.Red || now.Green < was.Green || now.Blue < was.Blue)
                    return (x, y, was, now);
            }
        }
        return null;
    }

    public void Dispose() => sheet.Dispose();
}
