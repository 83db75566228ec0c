namespace Quillmere.Platform.Audio;

/// <summary>A small, soft room: a few echoes that feed on themselves and lose their highs.</summary>
internal static class Reverb
{
    /// <summary>How much longer the room makes a sound that does not loop.</summary>
    public const float TailSeconds = 0.5f;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;
    private const float SettleSeconds = 2;

    /// <summary>In samples; primes, so that the echoes do not pile up on one pitch.</summary>
    private static ReadOnlySpan<int> Delays => [1153, 1381, 1613, 1867, 2129, 2467];

    public static void Add(float[] mix, float amount, bool loops)
    {
        var dry = (float[])mix.Clone();

        // A loop is heard after its own end, so the room is first filled with that end.
        var lead = loops ? Math.Min(mix.Length, Synthesiser.SamplesIn(SettleSeconds)) : 0;
        var tail = (float)Synthesiser.SamplesIn(TailSeconds);
        var share = amount * 2 / Delays.Length;
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (var i = -lead; i < mix.Length; i++)
            {
                var slot = (i + lead) % delay;
                echo += (line[slot] - echo) * Brightness;
                line[slot] = dry[i < 0 ? i + mix.Length : i] + echo * Feedback;
                if (i >= 0)
                    mix[i] += echo * share * (loops ? 1 : MathF.Min(1, (mix.Length - 1 - i) / tail));
            }
        }
    }
}
