namespace Quillmere.Game.Core;

/// <summary>The identity of a placed object or character. Immutable and compared by value, so it can be shared freely.</summary>
public sealed record Model_Key_Object
{
    public Model_Key_Object()
    {
    }

    public Model_Key_Object(Type_Object kind, int sub = 0, int copy = 0) : this(kind, (Type_Sub_Object)sub, (Type_Sub_Object_2)copy)
    {
    }

    public Model_Key_Object(Type_Object kind, Type_Sub_Object sub, Type_Sub_Object_2 copy) =>
        (m_Type_Object, m_Type_Sub_Object, m_Type_Sub_Object_2) = (kind, sub, copy);

    public Type_Object m_Type_Object { get; init; }

    /// <summary>The variant: for a character its skin slot, for a garment its id.</summary>
    public Type_Sub_Object m_Type_Sub_Object { get; init; }

    /// <summary>The copy number.</summary>
    public Type_Sub_Object_2 m_Type_Sub_Object_2 { get; init; }

    /// <summary>The short form in content: the kind's name, then the variant and the copy unless they are 0 ("Food_Bread 0 2").</summary>
    public static Model_Key_Object Parse(string text)
    {
        var words = text.Split(' ');
        Span<int> numbers = stackalloc int[2];
        return words.Length <= 3 && Enum.TryParse(words[0], out Type_Object kind)
            && Invariant.TryParse(words.AsSpan(1), numbers[..(words.Length - 1)])
            ? new(kind, numbers[0], numbers[1])
            : throw new FormatException($"'{text}' is no object key.");
    }

    /// <summary>The form used in save keys and children lists, such as "131_0_2".</summary>
    public override string ToString() => Join('_');

    internal string Join(char separator) => Invariant.Join(separator, (int)m_Type_Object, (int)m_Type_Sub_Object, (int)m_Type_Sub_Object_2);
}
