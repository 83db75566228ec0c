using SkiaSharp;

namespace Quillmere.Platform.Drawing;

// What renderers can add. Lengths are in the space that toWorld starts from, where a picture is one unit for every 100 pixels of its sheet.
public sealed partial class DrawList
{
    private static readonly Rect Everything = new(new Vector2(-1000), new Vector2(1000));

    /// <summary>The art at its own size, with its foot at the origin.</summary>
    public void Add(Artwork art, Matrix3x2 toWorld, Color tint, Blend blend = Blend.Normal)
    {
        var toScreen = toWorld * view;
        AddPart(art, Everything, toScreen, DensityOf(toScreen), tint, blend);
    }

    /// <summary>As <see cref="Add"/>, but moved to the nearest whole pixel, which keeps lines crisp on what mostly stands still.</summary>
    public void AddAligned(Artwork art, Matrix3x2 toWorld, Color tint, Blend blend = Blend.Normal)
    {
        var toScreen = toWorld * view;
        toScreen.Translation = Vector2.Round(toScreen.Translation);
        AddPart(art, Everything, toScreen, DensityOf(toScreen), tint, blend);
    }

    /// <summary>The picture stretched so that its bounds fill <paramref name="target"/>.</summary>
    public void AddStretched(Picture picture, Rect target, Matrix3x2 toWorld, Color tint, Blend blend = Blend.Normal) =>
        Add(picture, Mapping(picture.Bounds, target) * toWorld, tint, blend);

    /// <summary>
    /// The picture's bounds made to fill <paramref name="target"/> by stretching only its middle. The border is in units of the picture,
    /// and <paramref name="borderScale"/> is how long one of those is in the target; it shrinks where the target is too small for it.
    /// </summary>
    public void AddSliced(
        Picture picture, Rect target, float border, Matrix3x2 toWorld, Color tint, float borderScale = 1, Blend blend = Blend.Normal)
    {
        var source = picture.Bounds;
        border = MathF.Min(border, 0.49f * MathF.Min(source.Size.X, source.Size.Y));
        if (border <= 0)
        {
            AddStretched(picture, target, toWorld, tint, blend);
            return;
        }

        var edge = MathF.Min(border * borderScale, 0.5f * MathF.Min(target.Size.X, target.Size.Y));
        var toScreen = toWorld * view;
        var density = DensityOf(toScreen) * edge / border;
        ReadOnlySpan<Vector2> from = [source.Min, source.Min + new Vector2(border), source.Max - new Vector2(border), source.Max];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + new Vector2(edge), target.Max - new Vector2(edge), target.Max];

        // The outer slices reach past the bounds, to take in soft edges and shadows.
        ReadOnlySpan<Vector2> cuts = [Everything.Min, from[1], from[2], Everything.Max];
        for (var slice = 0; slice < 9; slice++)
            AddPart(picture, Cell(cuts, slice), Mapping(Cell(from, slice), Cell(to, slice)) * toScreen, density, tint, blend);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int index) =>
            new(new Vector2(lines[index % 3].X, lines[index / 3].Y), new Vector2(lines[index % 3 + 1].X, lines[index / 3 + 1].Y));
    }

    /// <summary>A rectangle of one colour.</summary>
    public void AddFill(Rect target, Matrix3x2 toWorld, Color color) =>
        AddPart(Blank.Instance, Blank.Middle, Mapping(Blank.Middle, target) * toWorld * view, 1, color, Blend.Normal);

    /// <summary>The edges of a polygon that is given in world space.</summary>
    public void AddOutline(IReadOnlyList<Vector2> corners, float thickness, Color color)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var edge = corners[(i + 1) % corners.Count] - corners[i];
            var along = Matrix3x2.CreateRotation(MathF.Atan2(edge.Y, edge.X)) * Matrix3x2.CreateTranslation(corners[i]);
            AddFill(new(new Vector2(0, -thickness / 2), new Vector2(edge.Length(), thickness / 2)), along, color);
        }
    }

    /// <summary>The text with the middle of its box at the origin.</summary>
    public void AddText(TextLayout text, Matrix3x2 toWorld, Color color)
    {
        foreach (var (glyph, position) in text.Glyphs)
            Add(glyph, Matrix3x2.CreateScale(text.FontSize) * Matrix3x2.CreateTranslation(position) * toWorld, color);
    }

    private static Matrix3x2 Mapping(Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(to.Min - from.Min * scale);
    }

    /// <summary>A white square, of which fills show the middle.</summary>
    private sealed class Blank : Artwork
    {
        public static readonly Blank Instance = new();
        public static readonly Rect Middle = new(new Vector2(-0.01f), new Vector2(0.01f));

        public override Rect DrawnBounds => new(-Vector2.One, Vector2.One);

        public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }
}
