using System.Globalization;

namespace Quillmere.Game.Core;

/// <summary>Numbers as saves hold them: the same text in every region, whose minus sign and decimal mark may differ.</summary>
public static class Invariant
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Join(char separator, params int[] values) => string.Join(separator, Array.ConvertAll(values, Text));

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads a finite number with "." or "," as its decimal mark; older saves hold either.</summary>
    public static bool TryParse(string text, out float value) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>Fills <paramref name="values"/> from the first pieces; false when there are too few or one is no integer.</summary>
    public static bool TryParse(ReadOnlySpan<string> pieces, Span<int> values)
    {
        if (pieces.Length < values.Length) return false;
        for (var i = 0; i < values.Length; i++)
            if (!TryParse(pieces[i], out values[i])) return false;
        return true;
    }
}
