using System.Text;

namespace Quillmere.Platform.Drawing;

public enum TextAlignment { Center, Left, Right }

/// <summary>A text broken into lines and measured, in the units of its font size. Immutable: keep it until the text changes.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;

    private readonly (Glyph, Vector2)[] glyphs;

    /// <param name="maxWidth">Lines break between words to stay within this; a single longer word is left whole.</param>
    public TextLayout(string text, float fontSize, float maxWidth = float.PositiveInfinity, TextAlignment alignment = TextAlignment.Center)
    {
        // Composed, so that a Vietnamese letter is one glyph with its accents in place; going through runes mends broken pairs first.
        text = string.Concat(text.EnumerateRunes()).Normalize(NormalizationForm.FormC).ReplaceLineEndings("\n");
        FontSize = fontSize;
        var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, maxWidth)).ToArray();
        Size = new(lines.Max(WidthOf), lines.Length * LineHeight * fontSize);
        glyphs = [.. lines.SelectMany((line, row) => Place(line, row, alignment))];
    }

    public float FontSize { get; }

    /// <summary>The box around all lines.</summary>
    public Vector2 Size { get; }

    internal ReadOnlySpan<(Glyph Glyph, Vector2 Position)> Glyphs => glyphs;

    private float WidthOf(string line) => line.EnumerateRunes().Sum(character => Glyph.Of(character).Advance) * FontSize;

    private IEnumerable<string> Wrap(string paragraph, float maxWidth)
    {
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            var fits = WidthOf($"{line} {word}") <= maxWidth;
            if (!fits)
                yield return line;
            line = fits ? $"{line} {word}" : word;
        }
        yield return line;
    }

    private IEnumerable<(Glyph, Vector2)> Place(string line, int row, TextAlignment alignment)
    {
        var x = alignment switch
        {
            TextAlignment.Left => -Size.X / 2,
            TextAlignment.Right => Size.X / 2 - WidthOf(line),
            _ => -WidthOf(line) / 2,
        };
        var y = Size.Y / 2 - (row * LineHeight + Baseline) * FontSize;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = Glyph.Of(character);
            if (!Rune.IsWhiteSpace(character))
                yield return (glyph, new(x, y));
            x += glyph.Advance * FontSize;
        }
    }
}
