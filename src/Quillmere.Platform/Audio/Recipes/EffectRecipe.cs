/*
 * Turns the YAML of an effect into a Score, a flat list of timed notes with a length and settings.
 * Read has ReadLayer expand each layer, then takes the length from the loop or from the notes.
 * ReadLayer gets from ReadNote what the layer's notes share, and copies it with a pitch, gain and
 * seed for each. The random numbers are seeded by the layer's position, so the same recipe gives
 * the same notes.
 */
namespace Quillmere.Platform.Audio;

/// <summary>Reads an effect: layers of notes placed in seconds.</summary>
internal static class EffectRecipe
{
    /// <summary>A layer that fills a loop overlaps its own start by this much, which hides the seam.</summary>
    private const float OverlapSeconds = 0.25f;

    // What a scatter of 1 does to each note, besides making it late by up to one interval.
    private const float ScatterSemitones = 7;
    private const float ScatterSoftening = 0.6f;

    public static Score Read(Yaml recipe)
    {
        // A recipe that is a bare list of layers leaves this null, and the settings below take
        // their defaults.
        var settings = recipe as YamlMap;
        settings?.AllowOnly("layers", "loop", "room", "level");
        float? loop = Notation.Positive(settings?["loop"]);
        float room = settings?["room"]?.Float ?? 0;

        var layers = (settings?.Required("layers") ?? recipe).Items;
        var notes = layers.SelectMany((layer, seed) => ReadLayer(layer, loop, new Random(seed))).ToList();
        // This has to come before Max, which throws on an empty sequence. A repeat below 1 is cut
        // to 0 and gives no notes.
        if (notes.Count == 0)
            throw recipe.Error("a sound needs at least one note.");

        // Only a sound without a loop gets the reverb's tail; a loop keeps its exact length, even
        // if a note runs past it.
        float length = loop ?? notes.Max(placed => placed.At + placed.Note.Length) + (room > 0 ? Reverb.TailSeconds : 0);
        return new Score(notes, length) { Loops = loop is not null, Room = room, Level = settings?["level"]?.Float ?? 0 };
    }

    private static IEnumerable<(float At, Note Note)> ReadLayer(Yaml layer, float? loop, Random random)
    {
        layer.AllowOnly("voice", "pitch", "at", "length", "gain", "attack", "release", "vibrato", "tremolo", "every", "repeat", "scatter");
        var note = ReadNote(layer, loop);
        var pitch = layer.Required("pitch");
        var pitches = Notation.Words(pitch.Text).Select(word => Notation.ReadGlide(word, pitch)).ToList();
        float start = Notation.Positive(layer["at"]) ?? 0;
        float every = Notation.Positive(layer["every"]) ?? note.Length;
        float scatter = layer["scatter"]?.Float ?? 0;

        // Pitches C5 E5 with repeat 2 and every 0.1 start at 0, 0.1, 0.2 and 0.3 as C5 E5 C5 E5.
        // The draws are made even when scatter is 0, so changing their order changes the seeds.
        return Enumerable.Range(0, pitches.Count * (int)(Notation.Positive(layer["repeat"]) ?? 1)).Select(index =>
            (start + every * (index + scatter * random.NextSingle()), note with
            {
                Pitch = pitches[index % pitches.Count].Times(Glide.Ratio(scatter * ScatterSemitones * (random.NextSingle() * 2 - 1))),
                Gain = note.Gain * (1 - scatter * ScatterSoftening * random.NextSingle()),
                Seed = random.Next(),
            }));
    }

    private static Note ReadNote(Yaml layer, float? loop)
    {
        var voice = Notation.ReadVoice(layer.Required("voice"));
        float gain = Notation.Positive(layer["gain"]) ?? 1;
        // The first match wins, so a written length beats a struck voice's ring. A held voice
        // without one fills the loop: 4 s gives a note of 4.25 s. ReadLayer sets the pitch.
        var note = (Notation.Positive(layer["length"]), loop) switch
        {
            (float length, _) => new Note(voice, default, length, gain),
            _ when voice.IsStruck => new Note(voice, default, voice.Ring, gain),
            (_, float all) => new Note(voice, default, all + OverlapSeconds, gain) { Attack = OverlapSeconds, Release = OverlapSeconds },
            _ => throw layer.Error("a held voice needs a length."),
        };
        return note with
        {
            Attack = Notation.Positive(layer["attack"]) ?? note.Attack,
            Release = Notation.Positive(layer["release"]) ?? note.Release,
            Vibrato = ReadWobble(layer["vibrato"]) ?? note.Vibrato,
            Tremolo = ReadWobble(layer["tremolo"]) ?? note.Tremolo,
        };
    }

    private static Wobble? ReadWobble(Yaml? wobble) => wobble?.Items switch
    {
        null => null,
        [var rate, var depth] => new Wobble(rate.Float, depth.Float),
        _ => throw wobble.Error("expected [rate, depth] here."),
    };
}
