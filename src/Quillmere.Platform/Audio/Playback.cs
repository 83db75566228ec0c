namespace Quillmere.Platform.Audio;

/// <summary>
/// One playing of a clip. What the game can see of it follows the mixer's clock alone, so a run replays the same with or without a
/// sound device; the listener keeps a place of its own in the samples.
/// </summary>
public sealed class Playback
{
    /// <summary>The most the gain moves in one sample: a stop, a pause or a mute fades over 10 ms instead of clicking.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly Mixer mixer;
    private readonly bool loop;
    private volatile State state;
    private float startedAt;
    private float haltedAt;

    // These two belong to the sound thread.
    private int cursor;
    private float? lastGain;

    internal Playback(Mixer mixer, SoundClip clip, MixerGroup group, bool loop) =>
        (this.mixer, Clip, Group, this.loop, startedAt) = (mixer, clip, group, loop, mixer.Now);

    private enum State
    {
        Running,
        Paused,
        Stopped,
    }

    public SoundClip Clip { get; }

    public MixerGroup Group { get; }

    public float Volume { get; set; }

    public bool IsPlaying => state == State.Running && (loop || Elapsed < Clip.Length);

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip; 0 once it is over.</summary>
    public float Time => IsPlaying || IsPaused ? Elapsed % Clip.Length : 0;

    /// <summary>How long ago it stopped or ran out; not positive while it may still sound.</summary>
    internal float SecondsOver => state == State.Stopped ? mixer.Now - haltedAt : loop ? 0 : Elapsed - Clip.Length;

    private float Elapsed => (state == State.Running ? mixer.Now : haltedAt) - startedAt;

    public void Pause()
    {
        if (IsPlaying)
            (haltedAt, state) = (mixer.Now, State.Paused);
    }

    public void Resume()
    {
        if (IsPaused)
            (startedAt, state) = (mixer.Now - Elapsed, State.Running);
    }

    public void Stop()
    {
        if (state != State.Stopped)
            (haltedAt, state) = (mixer.Now, State.Stopped);
    }

    /// <summary>Adds the next samples to <paramref name="output"/>; false once there will never be more.</summary>
    internal bool AddTo(Span<float> output, float groupGain)
    {
        var wanted = state;
        var rendering = Clip.RenderAsync();
        if (!rendering.IsCompletedSuccessfully)
            return wanted != State.Stopped;

        var samples = rendering.Result;
        var target = wanted == State.Running ? Volume * groupGain : 0;

        // An effect keeps its crisp start; a loop begins in mid-wave and has to fade in.
        var gain = lastGain ?? (Clip.Loops ? 0 : target);
        foreach (ref var sample in output)
        {
            if (wanted != State.Running && gain == 0)
                break;
            if (cursor == samples.Length && !loop)
                return false;

            cursor %= samples.Length;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            sample += samples[cursor++] * gain;
        }

        lastGain = gain;
        return wanted != State.Stopped || gain > 0;
    }
}
