using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A white disc one unit across, centred on its origin, that fades out from some way along its radius.</summary>
internal sealed class Disc(float solidPart) : Artwork
{
    public static readonly Disc Dot = new(0.85f), Glow = new(0.1f);

    private const float Radius = Screen.PixelsPerUnit / 2;

    public override Rect DrawnBounds => Rect.Centered(default, Vector2.One);

    public override void Paint(SKCanvas canvas)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)];
        float[] stops = [solidPart, (solidPart + 1) / 2, 1];
        using var fade = SKShader.CreateRadialGradient(default, Radius, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(default, Radius, paint);
    }
}
