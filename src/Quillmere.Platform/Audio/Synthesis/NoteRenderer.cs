namespace Quillmere.Platform.Audio;

/// <summary>Turns one note into samples that begin and end at silence.</summary>
internal static class NoteRenderer
{
    private const float Step = 1f / Mixer.SampleRate;

    /// <summary>A struck note falls by e to this power (about 43 dB) over its length.</summary>
    private const float Decay = 5;

    /// <summary>Overtones above this are left out: they would only make the sound sharp.</summary>
    private const float HighestHertz = 11000;

    /// <summary>Brings a band of noise to about the strength of a sine.</summary>
    private const float NoiseStrength = 1.3f;

    public static float[] Render(Note note)
    {
        var samples = new float[Synthesiser.SamplesIn(note.Length)];
        var hertz = PitchCurve(note, samples.Length);
        foreach (var overtone in note.Voice.Overtones)
            AddOvertone(samples, hertz, overtone, FallPerSample(note, overtone.Fade));
        if (note.Voice.Focus > 0)
            AddNoise(samples, hertz, note);
        ShapeVolume(samples, note);
        return samples;
    }

    private static float[] PitchCurve(Note note, int count)
    {
        var hertz = new float[count];
        for (var i = 0; i < count; i++)
            hertz[i] = note.Pitch.At((float)i / count) * Glide.Ratio(note.Vibrato.Depth * note.Vibrato.At(i * Step));
        return hertz;
    }

    private static float FallPerSample(Note note, float fade) => note.Voice.IsStruck ? MathF.Exp(-Decay * fade * Step / note.Length) : 1;

    private static void AddOvertone(float[] samples, float[] hertz, Overtone overtone, float fall)
    {
        if (hertz[0] * overtone.Ratio > HighestHertz)
            return;

        var (phase, gain) = (0f, overtone.Gain);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            phase += hertz[i] * overtone.Ratio * Step;
            phase -= MathF.Floor(phase);
            gain *= fall;
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the pitch, then a low-pass that softens it.</summary>
    private static void AddNoise(float[] samples, float[] hertz, Note note)
    {
        var random = new Random(note.Seed);
        var (damping, fall) = (1 / note.Voice.Focus, FallPerSample(note, 1));
        var (bandState, lowState, soft, gain) = (0f, 0f, 0f, NoiseStrength);
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = MathF.Tan(MathF.PI * MathF.Min(hertz[i], HighestHertz) * Step);
            var band = (bandState + tuning * (random.NextSingle() * 2 - 1 - lowState)) / (1 + tuning * (tuning + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            soft += (band - soft) * MathF.Min(1, 3 * tuning);

            // A narrow or low band lets less through; make up for it so that gains mean the same everywhere.
            samples[i] += soft * gain * MathF.Sqrt(damping / tuning);
            gain *= fall;
        }
    }

    /// <summary>The fades are quarter sines, so that noise which overlaps itself in a loop keeps an even power.</summary>
    private static void ShapeVolume(float[] samples, Note note)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = MathF.Min(i * Step / note.Attack, (samples.Length - 1 - i) * Step / note.Release);
            var fade = edge < 1 ? MathF.Sin(edge * MathF.PI / 2) : 1;
            samples[i] *= note.Gain * fade * (1 - note.Tremolo.Depth * (1 - note.Tremolo.At(i * Step)) / 2);
        }
    }
}
