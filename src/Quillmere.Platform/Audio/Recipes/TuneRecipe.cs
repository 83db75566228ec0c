/*
 * Turns the YAML of a tune into a looping Score. The constructor reads the chords and the timing
 * of the grid, which the other methods share. For each track, ReadTrack gets one word for every
 * step of the tune from ReadMelody or ReadPattern, turns the words into timed notes, and asks
 * PitchesOf what each word sounds. Both readers must return exactly Steps words, since ReadTrack
 * indexes them by step.
 */
namespace Quillmere.Platform.Audio;

/// <summary>Reads a tune: a row of chords, one for each bar, and tracks written on a grid of half beats.</summary>
internal sealed class TuneRecipe
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string Hit = "x";
    private const int StepsPerBeat = 2;
    private const int UsualStepsPerBar = 8;
    private const int UsualOctave = 4;
    private const float UsualRoom = 0.3f;
    private const float ShortestSeconds = 30;

    /// <summary>Notes between the beats are played this much softer, as a player would.</summary>
    private const float OffBeatGain = 0.8f;

    private readonly Chord[][] bars;
    private readonly int stepsPerBar;
    private readonly float stepSeconds;
    private readonly float swing;

    private TuneRecipe(Yaml recipe)
    {
        var chords = recipe.Required("chords");
        // Spaces part the bars and commas the chords within one: "C Am,F" is two bars, the second
        // shared by two chords.
        bars = [.. Notation.Words(chords.Text).Select(bar => bar.Split(',').Select(word => Chord.Read(word, chords)).ToArray())];
        stepsPerBar = recipe["steps"]?.Int ?? UsualStepsPerBar;
        // A tempo of 120 gives 60 / 120 / 2 = 0.25 s a step.
        stepSeconds = 60 / Notation.Positive(recipe.Required("tempo"))!.Value / StepsPerBeat;
        swing = Notation.Positive(recipe["swing"]) ?? 0;
    }

    private int Steps => bars.Length * stepsPerBar;

    public static Score Read(Yaml recipe)
    {
        recipe.AllowOnly("tempo", "steps", "swing", "room", "level", "chords", "tracks");
        var tune = new TuneRecipe(recipe);
        float length = tune.Steps * tune.stepSeconds;
        if (length < ShortestSeconds)
            throw recipe.Error($"a tune must run for {ShortestSeconds} s before it repeats.");

        return new Score([.. recipe.Required("tracks").Items.SelectMany(tune.ReadTrack)], length)
        {
            IsMusic = true,
            Loops = true,
            Room = recipe["room"]?.Float ?? UsualRoom,
            Level = recipe["level"]?.Float ?? 0,
        };
    }

    private IEnumerable<(float At, Note Note)> ReadTrack(Yaml track)
    {
        track.AllowOnly("voice", "gain", "notes", "pattern", "octave", "pitch");
        var voice = Notation.ReadVoice(track.Required("voice"));
        float gain = Notation.Positive(track["gain"]) ?? 1;
        string[] words = track["notes"] is { } melody ? ReadMelody(melody) : ReadPattern(track.Required("pattern"));

        for (int step = 0; step < Steps; step++)
        {
            if (words[step] is Hold or Rest)
                continue;

            // A note and the holds right after it make one length: "x - - ." lasts 3 steps. Holds
            // do not carry over the tune's end into its start.
            int held = 1 + words.Skip(step + 1).TakeWhile(word => word == Hold).Count();
            float written = held * stepSeconds;
            // A struck voice rings for at least its own time, and longer only if held. Other
            // voices run on by half their release, so they fade into what follows.
            float length = voice.IsStruck ? MathF.Max(held > 1 ? written : 0, voice.Ring) : written + voice.Release / 2;
            // Swing is a fraction of a step: at 0.25 s a step and swing 0.2, step 3 starts at 0.8
            // s instead of 0.75 s.
            var (late, strength) = step % StepsPerBeat == 0 ? (0, gain) : (swing, gain * OffBeatGain);
            foreach (var pitch in PitchesOf(words[step], step, track))
                yield return ((step + late) * stepSeconds, new Note(voice, pitch, length, strength));
        }
    }

    /// <summary>A melody is written out in full, and each bar is counted, since one slip would shift all that follows.</summary>
    private string[] ReadMelody(Yaml melody)
    {
        // The bar sign only separates; one at the very start or end makes an empty bar, which the
        // count below refuses.
        var written = melody.Text.Split('|').Select(Notation.Words).ToList();
        int wrong = written.FindIndex(bar => bar.Length != stepsPerBar);
        if (wrong >= 0)
            throw melody.Error($"bar {wrong + 1} has {written[wrong].Length} steps instead of {stepsPerBar}.");
        return written.Count == bars.Length
            ? [.. written.SelectMany(bar => bar)]
            : throw melody.Error($"there are {written.Count} bars of notes for {bars.Length} bars of chords.");
    }

    private string[] ReadPattern(Yaml pattern)
    {
        string[] words = Notation.Words(pattern.Text.Replace('|', ' '));
        // The pattern must fit a whole number of times: 128 steps take one of 32 but not of 12.
        // Testing for no words first avoids dividing by zero.
        return words.Length > 0 && Steps % words.Length == 0
            ? [.. Enumerable.Range(0, Steps).Select(step => words[step % words.Length])]
            : throw pattern.Error($"a pattern of {words.Length} steps does not go evenly into the tune's {Steps}.");
    }

    private IEnumerable<Glide> PitchesOf(string word, int step, Yaml track)
    {
        if (track["notes"] is { } melody)
            return [Notation.ReadGlide(word, melody)];
        if (word == Hit)
            return [Notation.ReadGlide(track.Required("pitch").Text, track)];

        var bar = bars[step / stepsPerBar];
        // Multiplying before dividing shares the steps out in whole numbers: with 8 steps and 2
        // chords, steps 0 to 3 give 0 and 4 to 7 give 1.
        var chord = bar[step % stepsPerBar * bar.Length / stepsPerBar];
        int floor = (track["octave"]?.Int ?? UsualOctave) * Notation.Octave;
        // Each character is a tone of its own: "135" over Am in octave 4 gives keys 45, 48 and 52,
        // which are A3, C4 and E4.
        return word.Select(degree => Glide.Steady(Notation.Hertz(floor + chord.Tone(degree, track))));
    }
}
