namespace Quillmere.Platform.Audio;

/// <summary>
/// Loudness as ears hear it, in LUFS. The samples are first weighted as the ear weighs them: a shelf lifts what lies above about
/// 1.7 kHz by 4 dB, and a high-pass lets little through below about 38 Hz. Then the mean power is taken over blocks of 400 ms that
/// overlap by three quarters, leaving out the blocks under -70 LUFS and then those more than 10 LU under the rest. A clip shorter
/// than a block counts as one block of its own length, so that a click is measured by the power it has while it sounds.
/// </summary>
public static class LoudnessMeter
{
    public const float BlockSeconds = 0.4f;

    /// <summary>What a clip reads when no block is loud enough to count.</summary>
    public const float Silent = float.NegativeInfinity;

    private const int StepsInBlock = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>Brings a full-scale 1 kHz sine, which the weighting lifts a little, to the same reading as its mean power.</summary>
    private const double Offset = -0.691;

    // The ear's weighting, as a shelf and a high-pass.
    private static readonly Biquad Shelf = Biquad.HighShelf(1681.974450955532, 0.7071752369554192, 3.9998438539733447, 0.499666774154541);
    private static readonly Biquad Rumble = Biquad.HighPass(38.13547087611304, 0.5003270373250421);

    /// <summary>The integrated loudness of mono samples at <see cref="Mixer.SampleRate"/>, or <see cref="Silent"/>.</summary>
    public static float Integrated(ReadOnlySpan<float> samples)
    {
        var energy = WeightedEnergy(samples);
        var block = Math.Min(samples.Length, Synthesiser.SamplesIn(BlockSeconds));
        var step = Math.Max(1, block / StepsInBlock);
        var powers = new List<double>();
        for (var start = 0; start + block <= samples.Length && block > 0; start += step)
            powers.Add((energy[start + block] - energy[start]) / block);

        var audible = powers.FindAll(power => Lufs(power) > AbsoluteGate);
        if (audible.Count == 0)
            return Silent;
        var gate = Lufs(audible.Average()) + RelativeGate;
        return (float)Lufs(audible.FindAll(power => Lufs(power) > gate).Average());
    }

    private static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The running sum of the weighted samples' squares, from 0 before the first.</summary>
    private static double[] WeightedEnergy(ReadOnlySpan<float> samples)
    {
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = samples[i];
        Shelf.Run(weighted);
        Rumble.Run(weighted);

        var energy = new double[samples.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            energy[i + 1] = energy[i] + weighted[i] * weighted[i];
        return energy;
    }
}
