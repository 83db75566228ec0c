/*
 * Paints quads in software. Paint has its caller fill a draw list whose pages are plain bitmaps,
 * then draws each finished batch over the background colour into a new bitmap, in list order
 * because later batches blend over earlier ones. Snapshot feeds it a whole frame from a new
 * DrawSorter, at a width in proportion to the engine's screen, rounded down.
 */
using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>Paints the quads that the window would show into a bitmap, with no display.</summary>
public static class SkiaPainter
{
    /// <summary>The run's present frame, as many pixels high as asked.</summary>
    public static SKBitmap Snapshot(Engine engine, int height = Screen.Height) =>
        Paint(engine.Options.ScreenWidth * height / Screen.Height, height, new DrawSorter(engine).Draw);

    /// <summary>Whatever <paramref name="draw"/> adds to a list that has been begun.</summary>
    public static SKBitmap Paint(int width, int height, Action<DrawList> draw)
    {
        // Disposed only on return, as painting the batches still reads the page bitmaps that were
        // written while the list was filled.
        using var list = new DrawList(() => new Page(), exact: true);
        list.Begin(width, height);
        draw(list);
        list.End();

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        foreach (var batch in list.Batches)
            PaintBatch(canvas, batch, list.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount).ToArray());
        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static void PaintBatch(SKCanvas canvas, Batch batch, Vertex[] vertices)
    {
        using var pixels = ((Page)batch.Page).Bitmap.PeekPixels();
        // Wraps the page's memory without copying it, so the bitmap must outlive the drawing
        // below.
        using var image = SKImage.FromPixels(pixels);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, BlendMode = batch.Blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. vertices.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
            [.. vertices.Select(vertex => new SKPoint(vertex.PagePosition.X * IPage.Size, vertex.PagePosition.Y * IPage.Size))],
            [.. vertices.Select(vertex => Straight(vertex.Tint))],
            DrawList.TriangleIndices(batch.QuadCount));
        // A clip can only be narrowed, so it is undone after each batch, or the next would be cut
        // by it too.
        canvas.Save();
        canvas.ClipRect(batch.Clip);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Undoes premultiplication, as Skia takes vertex colours with straight alpha: (0.25, 0, 0,
    /// 0.5) becomes (0.5, 0, 0, 0.5).
    /// </summary>
    private static SKColor Straight(Vector4 tint) => (SKColor)new SKColorF(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, tint.W);

    private sealed class Page : IPage
    {
        public SKBitmap Bitmap { get; } = new(IPage.Size, IPage.Size, SKColorType.Rgba8888, SKAlphaType.Premul);

        public void Write(int x, int y, SKBitmap pixels)
        {
            using var canvas = new SKCanvas(Bitmap);
            using var image = SKImage.FromBitmap(pixels);
            // Replaces instead of blending, so that transparent pixels also wipe what a reused
            // page held there.
            using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, replace);
        }

        public void Dispose() => Bitmap.Dispose();
    }
}
