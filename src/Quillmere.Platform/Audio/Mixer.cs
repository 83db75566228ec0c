namespace Quillmere.Platform.Audio;

/// <summary>
/// Adds up everything that plays. The game's thread starts and stops sounds by <paramref name="clock"/> (seconds) and never learns
/// whether anyone listens; the window's sound thread, when there is one, pulls samples with <see cref="Read"/>.
/// </summary>
public sealed class Mixer(Func<float> clock)
{
    public const int SampleRate = 44100;

    /// <summary>A group at or below this volume is silent.</summary>
    public const float SilentDecibels = -80;

    /// <summary>How long a sound that is over by the clock is kept for a listener who is a little behind.</summary>
    private const float GraceSeconds = 2;

    /// <summary>Sums above this are rounded off instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly float[] volumes = new float[Enum.GetValues<MixerGroup>().Length];

    /// <summary>Raised on the game's thread for every clip started, heard or not.</summary>
    public event Action<SoundClip>? Played;

    internal float Now => clock();

    public float GetDecibels(MixerGroup group) => volumes[(int)group];

    /// <summary>0 is full volume and <see cref="SilentDecibels"/> is silence; a silenced sound goes on running.</summary>
    public void SetDecibels(MixerGroup group, float decibels) => volumes[(int)group] = decibels;

    public Playback Play(SoundClip clip, MixerGroup group, float volume = 1, bool loop = false)
    {
        var playback = new Playback(this, clip, group, loop) { Volume = volume };
        lock (gate)
        {
            playbacks.RemoveAll(static old => old.SecondsOver > GraceSeconds);
            playbacks.Add(playback);
        }

        Played?.Invoke(clip);
        return playback;
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, all within ±1. Never waits for rendering.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(output, GainOf(playbacks[i].Group)))
                    playbacks.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    private float GainOf(MixerGroup group) => GetDecibels(group) <= SilentDecibels ? 0 : Loudness.Gain(GetDecibels(group));

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
