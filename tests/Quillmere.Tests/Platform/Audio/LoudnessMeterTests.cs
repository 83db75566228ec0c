/*
 * Feeds generated sines to LoudnessMeter.Integrated and Spectrum.ShareAbove and compares the
 * readings with values worked out by hand. The tests are independent and share just the Sine
 * helper, whose tone of 1 kHz at amplitude 0.1, reading -23.01, is the reference for the others.
 */
namespace Quillmere.Tests.Platform.Audio;

public sealed class LoudnessMeterTests
{
    /// <summary>A full-scale sine reads 3 dB under full scale at 1 kHz; the ear's weighting takes from the lows and adds to the highs.</summary>
    [Theory]
    [InlineData(1000, 1, -3.01f)]
    [InlineData(1000, 0.1f, -23.01f)]
    [InlineData(100, 1, -4.83f)]
    [InlineData(25, 1, -14.09f)]
    [InlineData(10000, 1, 0.34f)]
    public void A_steady_sine_reads_as_the_ear_weighs_it(float hertz, float amplitude, float lufs) =>
        Assert.Equal(lufs, LoudnessMeter.Integrated(Sine(hertz, amplitude, 3)), 0.05f);

    [Fact]
    public void Silence_and_what_is_far_quieter_than_the_rest_are_left_out()
    {
        float[] tone = Sine(1000, 0.1f, 2);
        float[] withSilence = [.. tone, .. new float[Mixer.SampleRate * 8]];
        // Amplitude 0.005 is a twentieth of the tone's, about 26 dB lower, which is quiet enough
        // to be left out like silence.
        float[] withMurmur = [.. tone, .. Sine(1000, 0.005f, 2)];

        // Seventeen blocks lie wholly in the tone, and three more end past it, with 3/4, 1/2 and 1/4 of its power.
        var tonesBlocks = -23.01f + 10 * MathF.Log10(18.5f / 20);
        // The expected reading is -23.01 - 0.34, about -23.35, because the three partly filled
        // blocks pull the average down.
        Assert.Equal(tonesBlocks, LoudnessMeter.Integrated(withSilence), 0.05f);
        Assert.Equal(tonesBlocks, LoudnessMeter.Integrated(withMurmur), 0.05f);
        Assert.Equal(LoudnessMeter.Silent, LoudnessMeter.Integrated(new float[Mixer.SampleRate]));
    }

    /// <summary>
    /// Averaged over a whole block, a click of 0.05 s would read far lower than the same tone held;
    /// it must read the same.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void A_click_shorter_than_a_block_reads_as_the_power_it_has_while_it_sounds(float seconds) =>
        Assert.Equal(-23.01f, LoudnessMeter.Integrated(Sine(1000, 0.1f, seconds)), 0.1f);

    /// <summary>
    /// Both tones have the same amplitude and so the same energy, which puts half of the mixture
    /// above 4000 Hz.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1000f }, 0)]
    [InlineData(new[] { 8000f }, 1)]
    [InlineData(new[] { 1000f, 8000f }, 0.5f)]
    public void The_share_above_a_pitch_counts_the_energy_there(float[] hertz, float share)
    {
        var mix = new float[Mixer.SampleRate];
        foreach (var tone in hertz)
            mix = [.. mix.Zip(Sine(tone, 0.3f, 1), (sum, sample) => sum + sample)];
        Assert.Equal(share, Spectrum.ShareAbove(mix, 4000), 0.02f);
    }

    private static float[] Sine(float hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Mixer.SampleRate))];
}
