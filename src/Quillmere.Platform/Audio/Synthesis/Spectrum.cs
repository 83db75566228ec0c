/*
 * Measures what part of a clip's energy lies at or above a pitch. ShareAbove takes
 * half-overlapping windows, fades each with Hann, lets Transform turn it into frequency bins in
 * place, and adds their power to two running sums. The answer is the ratio of those sums.
 */
namespace Quillmere.Platform.Audio;

/// <summary>How a clip's energy is spread over pitch, from the power spectra of overlapping windows.</summary>
public static class Spectrum
{
    private const int Window = 2048;
    private const int Hop = Window / 2;

    /// <summary>The share, from 0 to 1, of the energy of mono samples at <see cref="Mixer.SampleRate"/> that lies above the hertz.</summary>
    public static float ShareAbove(ReadOnlySpan<float> samples, float hertz)
    {
        // Rounded up, so a bin centred below the limit does not count as above it.
        var cut = (int)Math.Ceiling(hertz * Window / Mixer.SampleRate);
        var (above, all) = (0d, 0d);
        var frame = new Complex[Window];
        // The first window runs even for a short or empty clip, padded with zeros; later ones must
        // fit whole, so of 5000 samples those from 4096 on go unread.
        for (var start = 0; start == 0 || start + Window <= samples.Length; start += Hop)
        {
            for (var i = 0; i < Window; i++)
                frame[i] = start + i < samples.Length ? samples[start + i] * Hann(i) : 0;
            Transform(frame);
            // Bin 0 is only the constant offset, and the bins past the middle mirror these for
            // real input.
            for (var bin = 1; bin <= Window / 2; bin++)
            {
                var power = frame[bin].Magnitude * frame[bin].Magnitude;
                (above, all) = (above + (bin >= cut ? power : 0), all + power);
            }
        }

        // Silence has no energy to divide by.
        return all == 0 ? 0 : (float)(above / all);
    }

    private static double Hann(int i) => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window);

    /// <summary>An in-place fast Fourier transform of a power-of-two length.</summary>
    private static void Transform(Complex[] values)
    {
        // Puts the values in bit-reversed order, which the in-place passes below need; j is i with
        // its bits reversed, so for 8 values 1 swaps with 4.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var span = 2; span <= values.Length; span <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);
            for (var first = 0; first < values.Length; first += span)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < span / 2; k++)
                {
                    var (even, odd) = (values[first + k], values[first + k + span / 2] * twiddle);
                    (values[first + k], values[first + k + span / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
    }
}
