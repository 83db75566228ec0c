namespace Quillmere.Platform.Interface;

/// <summary>The language of a run. Labels that show a <see cref="Phrase"/> follow it at once.</summary>
public sealed class Translator
{
    public IReadOnlyList<string> Languages => Phrase.Languages;

    /// <summary>One of <see cref="Languages"/>; any other name leaves it as it is.</summary>
    public string Language
    {
        get;
        set => field = Languages.FirstOrDefault(known => known.Equals(value, StringComparison.OrdinalIgnoreCase)) ?? field;
    } = Phrase.Languages[0];
}

/// <summary>Something that the game says, in every language.</summary>
public sealed class Phrase(string name, IReadOnlyDictionary<string, string> wordings)
{
    internal static readonly string[] Languages = ["English", "Vietnamese"];

    public string Name => name;

    public string In(string language) => wordings[language];
}
