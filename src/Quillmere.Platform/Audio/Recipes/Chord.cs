namespace Quillmere.Platform.Audio;

/// <summary>A chord such as C, F#m or Bb7, in semitones: its root from C, and the rest from its root.</summary>
internal sealed record Chord(int Root, int Third, int Seventh)
{
    private const int Fifth = 7;

    private static readonly Dictionary<string, (int Third, int Seventh)> Kinds = new()
    {
        [""] = (4, Notation.Octave),
        ["m"] = (3, Notation.Octave),
        ["7"] = (4, 10),
        ["m7"] = (3, 10),
        ["maj7"] = (4, 11),
    };

    /// <summary>Roots from G up are taken below C, so that an accompaniment stays in one register.</summary>
    public static Chord Read(string word, Yaml where) =>
        Notation.SplitName(word) is var (root, suffix) && Kinds.TryGetValue(suffix, out var kind)
            ? new Chord(root >= Fifth ? root - Notation.Octave : root, kind.Third, kind.Seventh)
            : throw where.Error($"'{word}' is not a chord.");

    /// <summary>The semitones from C of the tone written 1, 3, 5, 7 or 8. A chord with no seventh gives its octave for 7.</summary>
    public int Tone(char degree, Yaml where) => Root + degree switch
    {
        '1' => 0,
        '3' => Third,
        '5' => Fifth,
        '7' => Seventh,
        '8' => Notation.Octave,
        _ => throw where.Error($"'{degree}' is not a tone of a chord."),
    };
}
