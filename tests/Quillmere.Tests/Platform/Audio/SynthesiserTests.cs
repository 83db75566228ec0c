/*
 * Writes short recipes to a temporary folder, renders them and checks the samples for pitch,
 * timing, loudness and a clean loop, or checks the errors that a wrong recipe reports. Pitch is
 * measured by counting waves, so no spectrum is needed.
 */
namespace Quillmere.Tests.Platform.Audio;

public sealed class SynthesiserTests : SoundTest
{
    private const string Tune = "X:\n  tempo: 12\n  steps: 8\n  chords: C Am\n  tracks:\n    - ";

    /// <summary>
    /// The gains of 50 and 0.01 must end at the same loudness. In the last row, step 3 of Am is C,
    /// hence 523 Hz at octave 5.
    /// </summary>
    [Theory]
    [InlineData("a.sounds.yaml", "X: [{ voice: sine, pitch: A4, length: 2, gain: 50 }]", 0.5f, 440)]
    [InlineData("a.sounds.yaml", "X: [{ voice: sine, pitch: 100 Bb5, length: 2, gain: 0.01 }]", 2.5f, 932)]
    [InlineData("a.music.yaml", Tune + "{ voice: sine, notes: . . . . . . . . | F#5 - . . . . . . }", 23, 740)]
    [InlineData("a.music.yaml", Tune + "{ voice: sine, octave: 5, pattern: 3 . }", 20.5f, 523)]
    public async Task A_note_sounds_when_and_as_written_at_the_common_loudness(string file, string recipe, float at, int hertz)
    {
        float[] samples = await LibraryOf(file, recipe).Find("X")!.RenderAsync();
        float[] second = samples.AsSpan((int)(at * Mixer.SampleRate), Mixer.SampleRate).ToArray();
        // Each rise through zero is one wave, so a second holds as many as the pitch in hertz,
        // give or take one cut off by the window.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 1, hertz + 1);
        Assert.InRange(Decibels(second), -28, -17);
    }

    /// <summary>
    /// The second layer runs from 0.7 to 1.6 s, past the loop's end at 1 s, so its tail has to
    /// carry on at the start.
    /// </summary>
    [Theory]
    [InlineData("{ voice: hiss, pitch: 900 }")]
    [InlineData("{ voice: sine, pitch: 203, at: 0.7, length: 0.9 }")]
    public async Task A_loop_has_neither_a_click_nor_a_gap_at_its_seam(string layer)
    {
        var clip = LibraryOf("a.sounds.yaml", $"X: {{ loop: 1, room: 0.5, layers: [{layer}] }}").Find("X")!;
        float[] samples = await clip.RenderAsync();
        Assert.Equal(Mixer.SampleRate, samples.Length);
        // The step from the last sample back to the first may be no larger than the largest
        // between neighbours, or it would be heard as a click.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= Peak(samples.Zip(samples.Skip(1), (from, to) => to - from)));
        // A gap would leave one side of the seam much quieter than the other.
        Assert.Equal(Decibels(samples[^2000..]), Decibels(samples[..2000]), 3f);
    }

    [Theory]
    [InlineData("a.sounds.yaml", "X:\n  - { voice: kazoo, pitch: A4 }", 2, "no voice 'kazoo'")]
    [InlineData("a.sounds.yaml", "X:\n  - { voice: bell, pitch: H4 }", 2, "not a pitch")]
    [InlineData("a.sounds.yaml", "X:\n  - { voice: flute, pitch: A4 }", 2, "needs a length")]
    [InlineData("a.sounds.yaml", "X:\n  - { voice: bell, pitch: A4, lenght: 1 }", 2, "unknown field")]
    [InlineData("a.music.yaml", Tune + "{ voice: bell, notes: C5 . . . . . . . | C5 . }", 6, "bar 2 has 2 steps")]
    [InlineData("a.music.yaml", Tune + "{ voice: bell, pattern: 1 3 5 }", 6, "does not go evenly")]
    [InlineData("a.music.yaml", "X: { tempo: 100, chords: C G, tracks: [] }", 1, "30 s")]
    public void A_wrong_recipe_is_reported_with_its_line(string file, string recipe, int line, string problem)
    {
        // One mistake must give exactly one error, without others that follow from it.
        var error = Assert.Single(LibraryOf(file, recipe).Check());
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Problem);
    }
}
