namespace Quillmere.Game.Core;

/// <summary>Converters between texts and lists, numbers and vectors. None of them fails or depends on the region.</summary>
public static partial class MyExtensions
{
    public static string Convert_ListInt_To_String<T>(this IEnumerable<T>? values, string separator) =>
        values is null ? "" : string.Join(separator, values.Select(value => Invariant.Text(value)));

    /// <summary>The pieces of a text, empty ones included; an empty text has none.</summary>
    public static List<string> Convert_String_To_ListInt(this string? text, string separator)
    {
        if (string.IsNullOrEmpty(text)) return [];
        return separator.Length > 0 && text.Contains(separator, StringComparison.Ordinal) ? [.. text.Split(separator[0])] : [text];
    }

    /// <summary>The pieces of a text that are integers.</summary>
    public static List<int> Convert_String_To_ListInt_V2(this string? text, string separator)
    {
        List<int> values = [];
        foreach (var piece in text.Convert_String_To_ListInt(separator))
            if (Invariant.TryParse(piece, out int value)) values.Add(value);
        return values;
    }

    /// <summary>The integer that the value's text spells, else <see cref="int.MinValue"/>.</summary>
    public static int To_Int(this object? value) => Invariant.TryParse(Invariant.Text(value), out int number) ? number : int.MinValue;

    public static string Convert_To_String(this Vector3 vector) =>
        $"{Invariant.Text(vector.X)}|{Invariant.Text(vector.Y)}|{Invariant.Text(vector.Z)}";

    /// <summary>The vector of an "x|y|z" text; zero for an empty or unreadable one.</summary>
    public static Vector3 Convert_To_Vertor_3(this string? text) => text.Try_Convert_To_Vertor_3() ?? Vector3.Zero;

    /// <summary>As <see cref="Convert_To_Vertor_3"/>, but none for an unreadable text.</summary>
    public static Vector3? Try_Convert_To_Vertor_3(this string? text)
    {
        if (string.IsNullOrEmpty(text)) return Vector3.Zero;
        return text.Split('|') is [var first, var second, var third, ..]
            && Invariant.TryParse(first, out float x) && Invariant.TryParse(second, out float y) && Invariant.TryParse(third, out float z)
            ? new Vector3(x, y, z)
            : null;
    }
}
