/*
 * Holds one saved value as a tagged struct: the kind says which of the text, number and vector
 * fields carries it. The implicit operators build the values, the Or overloads read them back, and
 * Encode and Decode turn them into bytes and back. The default struct has kind 0, so it doubles as
 * the missing value.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmere.Platform.Storage;

/// <summary>One typed value of a <see cref="PreferenceStore"/>. Read as another kind, or when missing, it gives the fallback.</summary>
public readonly record struct SavedValue
{
    private readonly Kind _kind;
    private readonly string? _text;
    private readonly int _number;
    private readonly Vector3 _vector;

    /// <summary>
    /// Private, so that the operators and Decode decide which field goes with which kind.
    /// </summary>
    private SavedValue(Kind kind, string? text = null, int number = 0, Vector3 vector = default) =>
        (_kind, _text, _number, _vector) = (kind, text, number, vector);

    // The numbers are written into the save file.
    private enum Kind : byte
    {
        Missing = 0,
        Text = 1,
        Int = 2,
        Bool = 3,
        Vector2 = 4,
        Vector3 = 5,
    }

    public bool Exists => _kind != Kind.Missing;

    public static implicit operator SavedValue(string value) => new(Kind.Text, text: value);
    public static implicit operator SavedValue(int value) => new(Kind.Int, number: value);
    /// <summary>
    /// Shares the number field with Int; the kind keeps them apart, so a saved 1 read as a bool
    /// gives the fallback.
    /// </summary>
    public static implicit operator SavedValue(bool value) => new(Kind.Bool, number: value ? 1 : 0);
    /// <summary>
    /// Z is set to 0 so that both vector kinds share one field and one encoded length.
    /// </summary>
    public static implicit operator SavedValue(Vector2 value) => new(Kind.Vector2, vector: new Vector3(value, 0));
    public static implicit operator SavedValue(Vector3 value) => new(Kind.Vector3, vector: value);

    /// <summary>
    /// Needs no check of the kind, because the text stays null for the others.
    /// </summary>
    public string Or(string fallback) => _text ?? fallback;
    public int Or(int fallback) => _kind == Kind.Int ? _number : fallback;
    public bool Or(bool fallback) => _kind == Kind.Bool ? _number != 0 : fallback;
    public Vector2 Or(Vector2 fallback) => _kind == Kind.Vector2 ? _vector.AsVector2() : fallback;
    public Vector3 Or(Vector3 fallback) => _kind == Kind.Vector3 ? _vector : fallback;

    /// <summary>The value as a string, an int, a bool or an array of floats, for tools that print a save.</summary>
    public object? ToPlainObject() => _kind switch
    {
        Kind.Text => _text,
        Kind.Int => _number,
        Kind.Bool => _number != 0,
        Kind.Vector2 => new[] { _vector.X, _vector.Y },
        Kind.Vector3 => new[] { _vector.X, _vector.Y, _vector.Z },
        _ => null,
    };

    /// <summary>
    /// Vectors are formatted here because Convert.ToString on a float array would print its type
    /// name.
    /// </summary>
    public override string ToString() => _kind is Kind.Vector2 or Kind.Vector3
        ? _vector.ToString("G", CultureInfo.InvariantCulture)
        : Convert.ToString(ToPlainObject(), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// One byte of kind, then the body in the machine's own byte order: true is 3, 1, 0, 0, 0 on a
    /// little-endian machine. A missing value also gets twelve bytes of vector, which Decode turns
    /// into missing again.
    /// </summary>
    internal byte[] Encode() => _kind switch
    {
        Kind.Text => [(byte)_kind, .. Encoding.UTF8.GetBytes(Or(""))],
        Kind.Int or Kind.Bool => [(byte)_kind, .. MemoryMarshal.AsBytes(new ReadOnlySpan<int>(in _number))],
        _ => [(byte)_kind, .. MemoryMarshal.AsBytes(new ReadOnlySpan<Vector3>(in _vector))],
    };

    /// <summary>Bytes that <see cref="Encode"/> could not have written give the missing value.</summary>
    internal static SavedValue Decode(ReadOnlySpan<byte> bytes)
    {
        // Without this, reading the kind from an empty span would throw.
        if (bytes.IsEmpty) return default;
        var kind = (Kind)bytes[0];
        var body = bytes[1..];
        // Text may have any length, even none, but a number needs exactly 4 bytes and a vector 12.
        // An unknown kind or a wrong length ends in the last arm instead of a failed read.
        return (kind, body.Length) switch
        {
            (Kind.Text, _) => new(kind, text: Encoding.UTF8.GetString(body)),
            (Kind.Int or Kind.Bool, sizeof(int)) => new(kind, number: MemoryMarshal.Read<int>(body)),
            (Kind.Vector2 or Kind.Vector3, 3 * sizeof(float)) => new(kind, vector: MemoryMarshal.Read<Vector3>(body)),
            _ => default,
        };
    }
}
