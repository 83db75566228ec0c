/*
 * Renders one recipe after another and measures it against a steady 1 kHz sine from the same
 * library, so the common loudness is never written down as a number here. Both the loudness and
 * the peak of the samples are checked.
 */
namespace Quillmere.Tests.Platform.Audio;

public sealed class LoudnessTests : SoundTest
{
    /// <summary>The most a clip's own samples reach, below the mixer's knee.</summary>
    private const float Ceiling = 0.7f;

    private const float Tolerance = 0.5f;

    /// <summary>
    /// The second value shifts the expected loudness in decibels; the third is how far a sound may
    /// fall short of it.
    /// </summary>
    [Theory]
    [InlineData("[{ voice: wood, pitch: 1200, length: 0.03 }]", 0, 0)]
    [InlineData("[{ voice: tap, pitch: 380>200, length: 0.25, attack: 0.02 }, { voice: drop, pitch: 170>110, length: 0.2 }]", 0, 0)]
    [InlineData("[{ voice: drum, pitch: 140>105, length: 0.24 }]", 0, 0)]
    [InlineData("[{ voice: hiss, pitch: 4200, length: 1.2 }]", 0, 0)]
    [InlineData("[{ voice: reed, pitch: 330>470>480, length: 0.5 }]", 0, 0)]
    [InlineData("{ level: -4, layers: [{ voice: flute, pitch: 1100>1800>1300, length: 0.2 }] }", -4, 0)]
    [InlineData("[{ voice: wood, pitch: 1100 820, every: 0.35, repeat: 2, length: 0.05 }]", 0, 1.5f)] // too sharp to reach it all
    public async Task Effects_are_even_as_ears_hear_them_and_a_click_reaches_its_loudness_without_clipping(string recipe, float level, float under)
    {
        var library = LibraryOf("a.sounds.yaml", $"Steady: [{{ voice: sine, pitch: 1000, length: 2 }}]\nX: {recipe}");
        float[] steady = await library.Find("Steady")!.RenderAsync(), samples = await library.Find("X")!.RenderAsync();

        var even = LoudnessMeter.Integrated(steady) + level;
        // For the last row this allows from 2 below the steady tone, 1.5 + 0.5, to 0.5 above it.
        Assert.InRange(LoudnessMeter.Integrated(samples), even - under - Tolerance, even + Tolerance);
        Assert.InRange(Peak(samples), 0, Ceiling);
    }
}
