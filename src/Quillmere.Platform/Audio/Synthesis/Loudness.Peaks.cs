namespace Quillmere.Platform.Audio;

/// <summary>The peak limit: short clicks reach their loudness, and nothing comes near clipping.</summary>
internal static partial class Loudness
{
    /// <summary>How fast the limit closes before a peak and opens after it, in nepers a second.</summary>
    private const float Closing = 2500, Opening = 60;

    /// <summary>
    /// Turns the gain down just where a sample would pass <see cref="PeakCeiling"/>: it closes ahead of the peak and opens again
    /// after it, smoothly, so that the crack of a click is rounded and the rest of it keeps its strength. A loop's gain wraps round
    /// its seam as the loop does.
    /// </summary>
    private static void LimitPeaks(float[] samples, bool loops)
    {
        var (closing, opening) = (Closing / Mixer.SampleRate, Opening / Mixer.SampleRate);
        var gains = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            gains[i] = MathF.Log(MathF.Min(1, PeakCeiling / MathF.Max(MathF.Abs(samples[i]), float.Epsilon)));

        // Twice round for a loop, so that the gain at its seam knows what lies on the other side.
        var passes = loops ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = samples.Length - 2 + (loops ? 1 : 0); i >= 0; i--)
                gains[i] = MathF.Min(gains[i], gains[(i + 1) % samples.Length] + closing);
        }

        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = loops ? 0 : 1; i < samples.Length; i++)
                gains[i] = MathF.Min(gains[i], gains[(i + samples.Length - 1) % samples.Length] + opening);
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Exp(gains[i]);
    }
}
