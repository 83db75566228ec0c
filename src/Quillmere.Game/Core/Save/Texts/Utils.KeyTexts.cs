namespace Quillmere.Game.Core;

// The text forms of an object's key. The readers give none for a text they cannot read.
public static partial class Utils
{
    private const int KeyParts = 3;

    /// <summary>"131_0_2"; empty for no key.</summary>
    public static string Get_String_Key_Object(Model_Key_Object? key) => key?.ToString() ?? "";

    /// <summary>Reads "131_0_2" leniently: parts left out are 0 and further pieces are ignored.</summary>
    public static Model_Key_Object? Get_Model_Key_Object(string? text)
    {
        var pieces = (text ?? "").Split('_');
        Span<int> parts = stackalloc int[KeyParts];
        return Invariant.TryParse(pieces, parts[..Math.Min(pieces.Length, KeyParts)]) ? Key_Of(parts) : null;
    }

    /// <summary>"131|0|2"; empty for no key.</summary>
    public static string Convert_Model_Key_To_String(Model_Key_Object? key) => key?.Join('|') ?? "";

    /// <summary>Reads "131|0|2" strictly: all three parts must be there.</summary>
    public static Model_Key_Object? Convert_String_To_Model_Key(string? text)
    {
        Span<int> parts = stackalloc int[KeyParts];
        return Invariant.TryParse(text?.Split('|'), parts) ? Key_Of(parts) : null;
    }

    public static Model_Key_Object Convert_Model_Tile_To_Model_Key(Model_Tile_Object tile) =>
        new(tile.m_Type_Object, tile.m_Type_Sub_Object, tile.m_Type_Sub_Object_2);

    public static Model_Tile_Object Convert_Model_Key_To_Model_Tile(Model_Key_Object key) =>
        new()
        {
            m_Type_Object = key.m_Type_Object,
            m_Type_Sub_Object = key.m_Type_Sub_Object,
            m_Type_Sub_Object_2 = key.m_Type_Sub_Object_2,
        };

    private static Model_Key_Object Key_Of(ReadOnlySpan<int> parts) => new((Type_Object)parts[0], parts[1], parts[2]);
}
