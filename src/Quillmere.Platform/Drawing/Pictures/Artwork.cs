using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>Anything that can be turned into pixels at any size. Immutable, and safe to use from any thread.</summary>
public abstract class Artwork
{
    /// <summary>A box around everything drawn, shadows and glows included, in world units with y up.</summary>
    public abstract Rect DrawnBounds { get; }

    /// <summary>Paints in sheet pixels: <see cref="Screen.PixelsPerUnit"/> to the unit, with y down.</summary>
    public abstract void Paint(SKCanvas canvas);

    private protected static Rect ToUnits(SKRect pixels) =>
        new(new Vector2(pixels.Left, -pixels.Bottom) / Screen.PixelsPerUnit, new Vector2(pixels.Right, -pixels.Top) / Screen.PixelsPerUnit);
}
