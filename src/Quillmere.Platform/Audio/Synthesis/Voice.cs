/*
 * Keeps a table of timbres by name, as plain data that renders nothing itself. A voice takes its
 * sound from sine overtones, from a band of noise when Focus is above 0, or from both, and its
 * shape in time from Ring, Attack and Release. Ring also settles the kind: above 0 the voice is
 * struck, at 0 it is held.
 */
namespace Quillmere.Platform.Audio;

/// <summary>A sine at <paramref name="Ratio"/> times the pitch that, when struck, dies <paramref name="Fade"/> times as fast.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Fade = 1);

/// <summary>A timbre: a few overtones, a band of noise round the pitch, or both.</summary>
internal sealed record Voice(params Overtone[] Overtones)
{
    /// <summary>
    /// Names are matched with their case. A name written twice here would not fail: the later entry
    /// would silently replace the earlier. The headings do not decide the kind, as "tap" is noise
    /// and yet struck, because it sets Ring. The ratios 1 and 1.004 in "pad" beat slowly against
    /// each other, about 1.8 times a second at 440 Hz.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Voice> ByName = new Dictionary<string, Voice>
    {
        // Struck or plucked.
        ["drop"] = new(new Overtone(1, 1)) { Ring = 0.2f },
        ["wood"] = new(new(1, 1), new(2.3f, 0.5f, 1.6f), new(3.9f, 0.3f, 2.5f), new(6.1f, 0.12f, 4)) { Ring = 0.08f, Attack = 0.001f },
        ["drum"] = new(new(1, 1), new(1.59f, 0.4f, 1.8f), new(2.14f, 0.25f, 2.5f), new(2.9f, 0.12f, 4)) { Ring = 0.25f },
        ["metal"] = new(new(1, 1), new(1.47f, 0.7f, 1.2f), new(2.09f, 0.5f, 1.5f), new(3.37f, 0.3f, 2)) { Ring = 0.3f, Attack = 0.001f },
        ["glass"] = new(new(1, 1), new(2.32f, 0.35f, 1.7f), new(4.25f, 0.12f, 3)) { Ring = 1.2f, Attack = 0.001f },
        ["bell"] = new(new(1, 1), new(2, 0.45f, 1.3f), new(2.76f, 0.25f, 2), new(4.07f, 0.12f, 3), new(5.4f, 0.06f, 4)) { Ring = 2 },
        ["celesta"] = new(new(1, 1), new(2, 0.22f, 1.6f), new(4, 0.1f, 3.5f)) { Ring = 1.5f },
        ["comb"] = new(new(1, 1), new(2, 0.1f, 2), new(3, 0.06f, 3), new(6.27f, 0.1f, 7)) { Ring = 2, Attack = 0.002f },
        ["marimba"] = new(new(1, 1), new(4, 0.25f, 3.5f), new(9.9f, 0.04f, 9)) { Ring = 0.8f },
        ["piano"] = new(new(1, 1), new(2, 0.45f, 1.3f), new(3, 0.2f, 1.8f), new(4, 0.1f, 2.5f), new(5, 0.04f, 3)) { Ring = 1.4f },
        ["pluck"] = new(new(1, 1), new(2, 0.55f, 1.5f), new(3, 0.35f, 2.2f), new(4, 0.16f, 3), new(6, 0.07f, 5)) { Ring = 0.6f },
        ["bass"] = new(new(1, 1), new(2, 0.6f, 1.3f), new(3, 0.25f, 2), new(4, 0.08f, 3)) { Ring = 1, Attack = 0.008f },

        // Held.
        ["sine"] = new(new Overtone(1, 1)) { Attack = 0.008f },
        ["flute"] = new(Harmonics(1, 0.22f, 0.08f)) { Attack = 0.035f, Release = 0.08f, Vibrato = new(5, 0.08f) },
        ["clarinet"] = new(Harmonics(1, 0.04f, 0.4f, 0.04f, 0.15f)) { Attack = 0.025f, Release = 0.07f },
        ["pad"] = new(new(1, 0.7f), new(1.004f, 0.3f), new(2, 0.2f), new(2.995f, 0.07f)) { Attack = 0.3f, Release = 0.4f },
        ["hum"] = new(Harmonics(1, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f)) { Attack = 0.04f, Release = 0.08f },
        ["reed"] = new(Harmonics(0.6f, 0.8f, 1, 0.6f, 0.4f, 0.25f, 0.15f, 0.08f)) { Attack = 0.015f },
        ["ooh"] = new(Harmonics(1, 0.3f, 0.06f, 0.03f)) { Attack = 0.03f, Release = 0.07f, Vibrato = new(6, 0.15f) },
        ["aah"] = new(Harmonics(0.8f, 1, 0.7f, 0.2f, 0.06f, 0.08f, 0.05f)) { Attack = 0.02f, Release = 0.06f, Vibrato = new(6, 0.15f) },

        // Noise.
        ["tap"] = new() { Focus = 1.2f, Ring = 0.07f, Attack = 0.001f },
        ["hiss"] = new() { Focus = 0.8f, Attack = 0.05f, Release = 0.1f },
        ["wind"] = new() { Focus = 4, Attack = 0.08f, Release = 0.12f },
    };

    /// <summary>How narrow the band of noise is; 0 for no noise.</summary>
    public float Focus { get; init; }

    /// <summary>The seconds a struck voice takes to die away unless told otherwise; 0 for a held voice.</summary>
    public float Ring { get; init; }

    /// <summary>
    /// Voices that do not set it, such as "drop" and "piano", get this short default.
    /// </summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>
    /// Among the voices above, only held ones and held noises set their own; "sine" and "reed" keep
    /// this.
    /// </summary>
    public float Release { get; init; } = 0.02f;

    public Wobble Vibrato { get; init; }

    /// <summary>
    /// Derived from Ring, so the two cannot disagree; a new held voice must leave Ring at 0.
    /// </summary>
    public bool IsStruck => Ring > 0;

    /// <summary>
    /// Gives the gains to whole multiples of the pitch, in order from 1: gains of 1, 0.22 and 0.08
    /// become ratios 1, 2 and 3. Fade stays at 1, and a harmonic to be skipped needs a gain of 0 to
    /// hold its place.
    /// </summary>
    private static Overtone[] Harmonics(params float[] gains) => [.. gains.Select((gain, i) => new Overtone(i + 1, gain))];
}
