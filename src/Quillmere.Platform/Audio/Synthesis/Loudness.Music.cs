namespace Quillmere.Platform.Audio;

/// <summary>Music is evened by its loudest moment, as it always was, so that every tune keeps the loudness it was written for.</summary>
internal static partial class Loudness
{
    private const float MusicDecibels = -20;
    private const float MusicPeak = 0.6f;
    private const float MomentSeconds = 0.1f;

    /// <summary>The ear hears little of what lies below this, so that counts for less.</summary>
    private const float RumbleHertz = 120;

    private static void EvenMusic(float[] samples, Score score)
    {
        var gain = MathF.Min(Gain(score.Level + MusicDecibels) / LoudestMoment(samples), MusicPeak / samples.Max(MathF.Abs));
        Scale(samples, gain, samples);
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
