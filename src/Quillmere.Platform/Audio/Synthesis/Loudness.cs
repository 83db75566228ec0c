namespace Quillmere.Platform.Audio;

/// <summary>Brings every clip to a common loudness, so that a recipe only has to balance its own layers.</summary>
internal static partial class Loudness
{
    // Loudness as ears hear it. What goes on and on sits under the music that it plays with, and under what answers a touch.
    private const float EffectLufs = -22;
    private const float LoopLufs = -29.5f;

    /// <summary>A clip alone never reaches the mixer's knee, so it is played as it was made.</summary>
    private const float PeakCeiling = 0.7f;

    /// <summary>Rounds of lifting what the peak limit took away. Each comes closer; a click so sharp that it needs more is left a
    /// little under the common loudness rather than flattened.</summary>
    private const int Rounds = 3;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static void Even(float[] samples, Score score)
    {
        if (samples.Max(MathF.Abs) == 0)
            return;
        if (score.IsMusic)
        {
            EvenMusic(samples, score);
            return;
        }

        var target = score.Level + (score.Loops ? LoopLufs : EffectLufs);
        var dry = (float[])samples.Clone();
        var gain = 1f;
        for (var round = 0; round < Rounds; round++)
        {
            var heard = LoudnessMeter.Integrated(samples);
            if (!float.IsFinite(heard))
                return;
            gain *= Gain(target - heard);
            Scale(dry, gain, samples);
            LimitPeaks(samples, score.Loops);
        }
    }

    private static void Scale(float[] from, float gain, float[] to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = from[i] * gain;
    }
}
