using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>One tile of a raster. It has a margin of what lies beyond it, so that filtering shows no seam between tiles.</summary>
internal sealed class Patch(Raster raster, SKRectI area)
{
    public const int Margin = 2;

    public Raster Raster { get; } = raster;

    /// <summary>The raster's pixels that this tile shows.</summary>
    public SKRectI Area { get; } = area;

    /// <summary>The pixels on their way to a page, from when they are asked for until they are placed.</summary>
    public Lazy<SKBitmap>? Pending { get; set; }

    public AtlasPage? Page { get; set; }

    public long LastUsedFrame { get; set; }

    /// <summary>Added to a pixel of the raster, gives its place on the page.</summary>
    public Vector2 Offset { get; set; }

    public SKBitmap Render()
    {
        var pixels = new SKBitmap(Area.Width + 2 * Margin, Area.Height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Margin - Area.Left, Margin - Area.Top);
        canvas.Scale(Raster.Density / Screen.PixelsPerUnit);
        Raster.Art.Paint(canvas);
        return pixels;
    }
}
