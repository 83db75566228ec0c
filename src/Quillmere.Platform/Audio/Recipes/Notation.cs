using System.Globalization;

namespace Quillmere.Platform.Audio;

/// <summary>The spellings that effects and tunes share: voices, pitches and numbers.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const float ConcertHertz = 440;
    private const int ConcertKey = 4 * Octave + 9;
    private const string Letters = "C D EF G A B";

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static Voice ReadVoice(Yaml name) =>
        Voice.ByName.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no voice '{name}'.");

    public static float? Positive(Yaml? value) =>
        value is null || value.Float > 0 ? value?.Float : throw value.Error($"'{value}' must be more than 0.");

    /// <summary>The pitch of a key, counted in semitones from C0.</summary>
    public static float Hertz(int key) => ConcertHertz * Glide.Ratio(key - ConcertKey);

    /// <summary>Reads the note name that starts a word, such as F# or Bb: its semitones above C, and the rest of the word.</summary>
    public static (int Semitones, string Suffix)? SplitName(string word)
    {
        if (word is not [>= 'A' and <= 'G', ..])
            return null;
        int shift = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        return (Letters.IndexOf(word[0]) + shift, word[(1 + Math.Abs(shift))..]);
    }

    /// <summary>Reads one pitch (C5 or 523), or two or three joined by '>' to glide through.</summary>
    public static Glide ReadGlide(string word, Yaml where) => word.Split('>').Select(pitch => ReadPitch(pitch, where)).ToArray() switch
    {
        [var only] => Glide.Steady(only),
        [var start, var end] => new Glide(start, MathF.Sqrt(start * end), end),
        [var start, var middle, var end] => new Glide(start, middle, end),
        _ => throw where.Error($"'{word}' glides through more than three pitches."),
    };

    private static float ReadPitch(string word, Yaml where)
    {
        if (SplitName(word) is var (semitones, suffix) && int.TryParse(suffix, out int octave))
            return Hertz(octave * Octave + semitones);
        return float.TryParse(word, CultureInfo.InvariantCulture, out float hertz) && hertz > 0
            ? hertz
            : throw where.Error($"'{word}' is not a pitch.");
    }
}
