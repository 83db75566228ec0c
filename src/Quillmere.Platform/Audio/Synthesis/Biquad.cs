namespace Quillmere.Platform.Audio;

/// <summary>A second-order filter with the first feedback coefficient taken as 1, run in place over samples.</summary>
internal readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>Lifts what lies above <paramref name="hertz"/> by <paramref name="decibels"/>, with <paramref name="middle"/> the power
    /// of the lift that the shelf's midpoint gets.</summary>
    public static Biquad HighShelf(double hertz, double q, double decibels, double middle)
    {
        var (k, lift) = (Tuning(hertz), Math.Pow(10, decibels / 20));
        var mid = Math.Pow(lift, middle);
        var a0 = 1 + k / q + k * k;
        return new((lift + mid * k / q + k * k) / a0, 2 * (k * k - lift) / a0, (lift - mid * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>Lets little through below <paramref name="hertz"/>; the passband is left at the plain numerator's gain.</summary>
    public static Biquad HighPass(double hertz, double q)
    {
        var k = Tuning(hertz);
        var a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public void Run(Span<double> samples)
    {
        var (x1, x2, y1, y2) = (0d, 0d, 0d, 0d);
        foreach (ref var sample in samples)
        {
            var y = B0 * sample + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            sample = y;
        }
    }

    private static double Tuning(double hertz) => Math.Tan(Math.PI * hertz / Mixer.SampleRate);
}
