namespace Quillmere.Platform.Audio;

/// <summary>Brings every clip to a common loudness, so that a recipe only has to balance its own layers.</summary>
internal static class Loudness
{
    // Decibels below full scale of the loudest moment. What goes on and on sits under what answers a touch.
    private const float EffectDecibels = -19;
    private const float LoopDecibels = -27;
    private const float MusicDecibels = -20;

    private const float PeakCeiling = 0.6f;
    private const float MomentSeconds = 0.1f;

    /// <summary>The ear hears little of what lies below this, so that counts for less.</summary>
    private const float RumbleHertz = 120;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static void Even(float[] samples, Score score)
    {
        var peak = samples.Max(MathF.Abs);
        if (peak == 0)
            return;

        var target = score.Level + (score.IsMusic ? MusicDecibels : score.Loops ? LoopDecibels : EffectDecibels);
        var gain = MathF.Min(Gain(target) / LoudestMoment(samples), PeakCeiling / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private static float LoudestMoment(float[] samples)
    {
        var window = new float[Synthesiser.SamplesIn(MomentSeconds)];
        var (rumble, energy, most) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += (samples[i] - rumble) * (MathF.Tau * RumbleHertz / Mixer.SampleRate);
            var power = (samples[i] - rumble) * (samples[i] - rumble);
            energy += power - window[i % window.Length];
            window[i % window.Length] = power;
            most = MathF.Max(most, energy);
        }

        return MathF.Sqrt(most / window.Length);
    }
}
