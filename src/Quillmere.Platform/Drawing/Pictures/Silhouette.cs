using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>
/// The solid part of a picture: its box in sheet pixels and its outline in world units. The outline follows the top and the bottom of
/// each column, so it is one simple polygon however many pieces the picture has, and a finger cannot slip through a hole.
/// </summary>
internal sealed record Silhouette(SKRect Box, Vector2[] Outline)
{
    private const byte HalfOpaque = 128;
    private const byte Faintest = 1;
    private const float TolerancePixels = 3;

    public static Silhouette Of(SKPicture picture)
    {
        var area = SKRectI.Ceiling(picture.CullRect, outwards: true);
        using var mask = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(picture);
        }
        return Trace(mask, area, HalfOpaque) ?? Trace(mask, area, Faintest) ?? Trace(mask, area, 0)!;
    }

    private static Silhouette? Trace(SKBitmap mask, SKRectI area, byte threshold)
    {
        var alpha = mask.GetPixelSpan();
        int width = mask.Width, height = mask.Height, stride = mask.RowBytes;
        List<Vector2> tops = [], bottoms = [];
        for (var x = 0; x < width; x++)
        {
            int top = 0, bottom = height;
            while (top < height && alpha[top * stride + x] < threshold)
                top++;
            if (top == height)
                continue;
            while (alpha[(bottom - 1) * stride + x] < threshold)
                bottom--;
            tops.Add(new(area.Left + x, area.Top + top));
            bottoms.Add(new(area.Left + x, area.Top + bottom));
        }
        if (tops.Count == 0)
            return null;

        // The last column has a right edge too.
        tops.Add(tops[^1] + Vector2.UnitX);
        bottoms.Add(bottoms[^1] + Vector2.UnitX);
        var box = new SKRect(tops[0].X, tops.Min(p => p.Y), tops[^1].X, bottoms.Max(p => p.Y));
        var outline = Simplify(bottoms).Concat(Simplify(tops).Reverse());
        return new(box, [.. outline.Select(p => new Vector2(p.X, -p.Y) / Screen.PixelsPerUnit)]);
    }

    private static IEnumerable<Vector2> Simplify(List<Vector2> line) => Corners(line, 0, line.Count - 1).Prepend(line[0]);

    /// <summary>The points after <paramref name="first"/> that are needed to stay within the tolerance of the line.</summary>
    private static IEnumerable<Vector2> Corners(List<Vector2> line, int first, int last)
    {
        var along = Vector2.Normalize(line[last] - line[first]);
        var (farthest, greatest) = (first, TolerancePixels);
        for (var i = first + 1; i < last; i++)
        {
            var distance = MathF.Abs(Vector2.Cross(along, line[i] - line[first]));
            if (distance > greatest)
                (farthest, greatest) = (i, distance);
        }
        return farthest == first ? [line[last]] : Corners(line, first, farthest).Concat(Corners(line, farthest, last));
    }
}
