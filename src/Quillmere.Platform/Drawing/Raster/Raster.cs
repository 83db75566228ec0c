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

    /// <summary>How long a size may go unasked for and still count as asked for all along, as when two sizes take turns.</summary>
    private const int GapFrames = 10;

    /// <summary>How long a size that is asked for at changing densities waits before it is made, if it is still asked for.</summary>
    private const int SettleFrames = 45;

    /// <summary>How much a density may change from one frame to the next and still count as the same.</summary>
    private const float Steady = 1e-4f;

    private readonly Raster?[] byLevel = new Raster?[Finest - Coarsest + 1];
    private readonly Asked[] asked = new Asked[Finest - Coarsest + 1];

    /// <summary>The raster last used, which stands in while one of another size is being made.</summary>
    public Raster? Latest { get; set; }

    public Raster For(float shownDensity)
    {
        var level = LevelOf(shownDensity);
        return byLevel[level - Coarsest] ??= new(art, level, baseDensity * MathF.Pow(2, level / 2f));
    }

    /// <summary>
    /// Notes that the art is shown at the density in the frame, and answers whether its raster is worth making: a zoom passes through
    /// sizes that it shows for a moment each, and each would otherwise be made whole, for the moment, on pages that stay.
    /// </summary>
    public bool IsSettled(float shownDensity, long frame)
    {
        ref var seen = ref asked[LevelOf(shownDensity) - Coarsest];
        if (seen.Last != frame)
        {
            var goesOn = seen.Last > 0 && frame - seen.Last <= GapFrames;
            seen = new(goesOn ? seen.Since : frame, frame, shownDensity, shownDensity, seen.Last == frame - 1 ? seen.Least : float.NaN,
                seen.Last == frame - 1 ? seen.Most : float.NaN);
        }
        else
        {
            seen.Least = MathF.Min(seen.Least, shownDensity);
            seen.Most = MathF.Max(seen.Most, shownDensity);
        }
        return frame - seen.Since >= SettleFrames
            || (shownDensity >= seen.LeastBefore * (1 - Steady) && shownDensity <= seen.MostBefore * (1 + Steady));
    }

    private int LevelOf(float shownDensity) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(shownDensity / baseDensity) - Slack), Coarsest, Finest);

    /// <summary>The frames in which a size has been asked for, and the densities of the last two.</summary>
    private record struct Asked(long Since, long Last, float Least, float Most, float LeastBefore, float MostBefore);
}
