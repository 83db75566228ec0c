using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A piece of art at one density, cut into tiles. Its pixels count from the art's origin, with y down.</summary>
internal sealed class Raster
{
    private const int TileSize = IPage.Size / 4 - 2 * Patch.Margin;

    public Raster(Artwork art, int level, float density)
    {
        (Art, Level, Density) = (art, level, density);
        var (min, max) = (art.DrawnBounds.Min * density, art.DrawnBounds.Max * density);
        var area = SKRectI.Inflate(SKRectI.Ceiling(new SKRect(min.X, -max.Y, max.X, -min.Y), outwards: true), 1, 1);
        List<Patch> patches = [];
        for (var x = area.Left; x < area.Right; x += TileSize)
        {
            for (var y = area.Top; y < area.Bottom; y += TileSize)
                patches.Add(new(this, new(x, y, Math.Min(x + TileSize, area.Right), Math.Min(y + TileSize, area.Bottom))));
        }
        Patches = [.. patches];
    }

    public Artwork Art { get; }

    /// <summary>Half-octaves above the density of an unscaled sprite in a room.</summary>
    public int Level { get; }

    /// <summary>Pixels to one unit of the art.</summary>
    public float Density { get; }

    public Patch[] Patches { get; }
}

/// <summary>The rasters of one piece of art.</summary>
internal sealed class RasterSet(Artwork art, float baseDensity)
{
    private const int Coarsest = -10, Finest = 4;

    /// <summary>A little magnification does not show, and keeps a thing that swells when touched on the raster it has.</summary>
    private const float Slack = 0.3f;

    private readonly Raster?[] byLevel = new Raster?[Finest - Coarsest + 1];

    /// <summary>The raster last used, which stands in while one of another size is being made.</summary>
    public Raster? Latest { get; set; }

    public Raster For(float shownDensity)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(shownDensity / baseDensity) - Slack), Coarsest, Finest);
        return byLevel[level - Coarsest] ??= new(art, level, baseDensity * MathF.Pow(2, level / 2f));
    }
}
