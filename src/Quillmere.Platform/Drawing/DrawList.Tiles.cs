/*
 * Turns a part of an artwork into quads that show the tiles in sight. AddPart picks a raster,
 * asking IsReady whether its tiles are made, and AddTiles queues a quad for each visible tile,
 * which End later turns into vertices. All of it tests against the clip that Begin and LookAt set,
 * so those must come first.
 */
using SkiaSharp;

namespace Quillmere.Platform.Drawing;

// From a part of a piece of art to quads: which raster shows it, and which of its tiles are in sight.
public sealed partial class DrawList
{
    /// <summary>
    /// The length of the longer transformed unit axis, in output pixels: scales of 100 and 50 give
    /// 100, so the more stretched direction still has enough pixels.
    /// </summary>
    private static float DensityOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    private static SKRect BoxOf(SKRect area, in Matrix3x2 m)
    {
        var middle = Vector2.Transform(new(area.MidX, area.MidY), m);
        // Each side adds its absolute reach along both axes. A 2 by 2 square turned by 45 degrees
        // gets a half size of about 1.41 each way.
        var half = (Vector2.Abs(new(m.M11, m.M12)) * area.Width + Vector2.Abs(new(m.M21, m.M22)) * area.Height) / 2;
        return new(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    private void AddPart(Artwork art, Rect part, in Matrix3x2 toScreen, float density, Color tint, Blend blend)
    {
        // Written so that a transform that is not a number is left out too.
        if (!(MathF.Abs(toScreen.GetDeterminant()) > 0 && density > 0 && tint.A > 0))
            return;

        var rasters = atlas.RastersOf(art);
        if (BoxOf(ToSkia(art.DrawnBounds), toScreen).IntersectsWith(clip))
        {
            var sharpest = IsHidden && rasters.Latest is { } had && IsReady(had, part, toScreen) ? had : rasters.For(density);
            // The raster drawn last stands in while the sharpest is unsettled or lacks tiles,
            // provided its own tiles are ready. Latest then stays as it is, and is what gets drawn
            // below.
            var standIn = !exact && rasters.Latest is { } latest && latest != sharpest
                && (!atlas.IsSettled(rasters, density) || !IsReady(sharpest, part, toScreen)) && IsReady(latest, part, toScreen);
            if (!standIn)
                rasters.Latest = sharpest;
            // The tint is premultiplied: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
            AddTiles(rasters.Latest!, part, toScreen, new Vector4(tint.R, tint.G, tint.B, 1) * MathF.Min(tint.A, 1), blend);
        }
        // Art outside the clip gets here too, and is given a raster if it has none yet.
        if (!exact)
            atlas.KeepWarm(rasters.Latest ??= rasters.For(density));
    }

    private bool IsReady(Raster raster, Rect part, in Matrix3x2 toScreen)
    {
        var (window, pixelsToScreen) = InPixels(raster, part, toScreen);
        var ready = true;
        foreach (var patch in raster.Patches)
        {
            // The loop does not stop at the first missing tile, so Want is called for each one in
            // sight.
            if (InSight(SKRect.Intersect(patch.Area, window), pixelsToScreen))
                ready &= atlas.Want(patch);
        }
        return ready;
    }

    private void AddTiles(Raster raster, Rect part, in Matrix3x2 toScreen, Vector4 tint, Blend blend)
    {
        var (window, pixelsToScreen) = InPixels(raster, part, toScreen);
        foreach (var patch in raster.Patches)
        {
            var area = SKRect.Intersect(patch.Area, window);
            if (!InSight(area, pixelsToScreen))
                continue;
            // End relies on the patch having a page, so the patch is announced before its quad is
            // queued.
            atlas.Need(patch);
            quads.Add(new(patch, area, pixelsToScreen, tint, clip, blend));
        }
    }

    /// <summary>
    /// Areas that do not meet intersect to an empty rectangle at zero, whose box could still fall
    /// inside the clip; the width test rules it out.
    /// </summary>
    private bool InSight(SKRect area, in Matrix3x2 toScreen) => area.Width > 0 && BoxOf(area, toScreen).IntersectsWith(clip);

    private static (SKRect Window, Matrix3x2 ToScreen) InPixels(Raster raster, Rect part, in Matrix3x2 toScreen)
    {
        // Raster pixels run downwards, so y is negated: a part from (0, 0) to (1, 2) at density
        // 100 spans -200 to 0, and the matrix turns it back.
        var (min, max) = (part.Min * raster.Density, part.Max * raster.Density);
        return (new(min.X, -max.Y, max.X, -min.Y), Matrix3x2.CreateScale(1 / raster.Density, -1 / raster.Density) * toScreen);
    }
}
