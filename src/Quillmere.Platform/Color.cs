/*
 * Holds a colour as four floats and reads it from hex text, blends it or tints it; each operation
 * returns a new value, and none clamps its parts to the range from 0 to 1.
 */
using System.Globalization;

namespace Quillmere.Platform;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White with no alpha, so a blend between White and this changes only the alpha.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color Parse(string text)
    {
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            throw new FormatException($"'{text}' is not a colour like #ff8f7a.");
        // Six digits get full alpha appended: ff8f7a becomes ff8f7aff, whose green is 8f, or 143 /
        // 255, about 0.56.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        return new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
