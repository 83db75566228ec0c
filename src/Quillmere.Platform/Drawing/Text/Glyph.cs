/*
 * Turns a rune into an outline path and an advance width, both worked out once in the constructor.
 * Callers go through Of, whose cache is shared by all threads; Paint then only draws the stored
 * path.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>One character in white, one unit to the em, on its baseline, from the first system font that has it.</summary>
internal sealed class Glyph : Artwork
{
    private static readonly string[] Families =
    [
        "Nunito", "Baloo 2", "Quicksand", "Varela Round", "SF Pro Rounded", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans",
    ];

    /// <summary>
    /// Intersect keeps the order of Families, so earlier names win, and drops families that are not
    /// installed, for which Skia could substitute another face.
    /// </summary>
    private static readonly Lazy<SKTypeface[]> Preferred = new(() =>
        [.. Families.Intersect(SKFontManager.Default.FontFamilies).Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))]);

    private static readonly ConcurrentDictionary<Rune, Glyph> Known = [];

    private readonly SKPath shape;

    private Glyph(Rune character)
    {
        var typeface = Preferred.Value.FirstOrDefault(face => Has(face, character)) ?? Fallback(character);
        // At this size one em is PixelsPerUnit pixels, so dividing by it gives ems: half an em of
        // advance becomes 0.5.
        using var font = new SKFont(typeface, Screen.PixelsPerUnit);
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        // A glyph without an outline gets an empty path: it draws nothing but keeps its advance.
        shape = font.GetGlyphPath(font.GetGlyph(character.Value)) ?? new SKPath();
        Advance = font.MeasureText(character.ToString()) / Screen.PixelsPerUnit;
        DrawnBounds = ToUnits(shape.Bounds);
    }

    public float Advance { get; }

    public override Rect DrawnBounds { get; }

    public static Glyph Of(Rune character) => Known.GetOrAdd(character, unknown => new(unknown));

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface Fallback(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value) ?? SKTypeface.Default;
}
