/*
 * Plays a one-second tone through a SoundSource and checks the mixer from two sides: the source's
 * clock, moved on by Play, and the samples that come out, pulled by Listen. The constructor sets
 * up the tone and the source for each test. Tests that listen await the tone's rendering first, so
 * that its samples are ready when the mixer is read.
 */
namespace Quillmere.Tests.Platform.Audio;

public sealed class MixerTests : SoundTest
{
    private readonly SoundClip tone;
    private readonly SoundSource source;

    public MixerTests()
    {
        tone = LibraryOf("a.sounds.yaml", "Tone: [{ voice: sine, pitch: A4, length: 1 }]").Find("Tone")!;
        source = new Node("speaker").Add<SoundSource>(made => made.Clip = tone);
    }

    [Fact]
    public void With_no_listener_a_source_follows_the_clock_and_nothing_is_rendered()
    {
        Engine.Mixer.Played += clip => Diary.Add(clip.Name);
        source.Play();
        Play(0.5f);
        source.Pause();
        Play(5);
        Assert.False(source.IsPlaying);

        // Playback resumes at 0.5, since the pause of 5 s does not count, and reaches 0.75.
        // Another 0.3 passes the clip's end at 1 s.
        source.Play();
        Play(0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75f, source.Time, 0.001f);

        Play(0.3f);
        Assert.False(source.IsPlaying);
        Assert.False(tone.WasRequested);
        // Resuming after the pause must not report the clip as played a second time.
        AssertDiary("Tone");
    }

    [Fact]
    public async Task A_loop_sounds_until_its_node_is_destroyed_and_then_fades()
    {
        await tone.RenderAsync();
        source.Loop = true;
        source.Play();
        Play(10.25f);
        source.PlayOnce(tone);
        // After 10.25 s the one-second loop is a quarter into its eleventh round, and the one-shot
        // must not move that time.
        Assert.Equal(0.25f, source.Time, 0.001f);
        // Reads past the end of the one-shot, so that what is heard next can come from the loop
        // alone.
        Listen(2.5f);
        Assert.True(Peak(Listen(0.1f)) > 0.1f);

        source.Node.DestroyNow();
        // The first 0.02 s must still hold some sound, as a hard cut would click, and the fade
        // must be over by their end.
        Assert.True(Peak(Listen(0.02f)) > 0);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    /// <summary>
    /// A change of -6 dB is a factor of 10^(-6/20), about 0.5. Silencing Music leaves the source at
    /// full volume because it plays as an effect.
    /// </summary>
    [Theory]
    [InlineData(MixerGroup.Effects, -6, 0.5f)]
    [InlineData(MixerGroup.Effects, Mixer.SilentDecibels, 0)]
    [InlineData(MixerGroup.Music, Mixer.SilentDecibels, 1)]
    public async Task A_group_volume_scales_only_its_own_sounds(MixerGroup group, float decibels, float share)
    {
        float full = Peak(await tone.RenderAsync());
        Engine.Mixer.SetDecibels(group, decibels);
        source.PlayOnce(tone);
        Assert.Equal(share, Peak(Listen(1)) / full, 0.01f);
    }

    [Fact]
    public async Task One_shots_add_up_without_clipping()
    {
        await tone.RenderAsync();
        for (int shot = 0; shot < 30; shot++)
            source.PlayOnce(tone);
        // Thirty tones in step would add up far beyond full scale; the mixer must hold them just
        // under 1 and still loud.
        Assert.InRange(Peak(Listen(0.5f)), 0.9f, 1);
    }

    private float[] Listen(float seconds)
    {
        float[] samples = new float[(int)(seconds * Mixer.SampleRate)];
        Engine.Mixer.Read(samples);
        return samples;
    }
}
