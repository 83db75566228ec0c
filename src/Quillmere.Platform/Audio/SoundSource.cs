namespace Quillmere.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? current;

    /// <summary>What the next <see cref="Play"/> starts; so too <see cref="Loop"/> and <see cref="Group"/>.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public MixerGroup Group { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            current?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => current is { IsPlaying: true } || oneShots.Exists(static shot => shot.IsPlaying);

    /// <summary>Seconds into <see cref="Clip"/>; 0 when it is neither playing nor paused.</summary>
    public float Time => current?.Time ?? 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (current is { IsPaused: true } && current.Clip == Clip)
        {
            current.Resume();
            return;
        }

        current?.Stop();
        current = Clip is not null && IsRunning ? Engine.Mixer.Play(Clip, Group, Volume, Loop) : null;
    }

    /// <summary>Plays a clip once over whatever is sounding, at <paramref name="volume"/> times the source's own.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        oneShots.RemoveAll(static shot => !shot.IsPlaying);
        if (clip is not null && IsRunning)
            oneShots.Add(Engine.Mixer.Play(clip, Group, Volume * volume));
    }

    /// <summary>Holds <see cref="Clip"/> where it is until the next <see cref="Play"/>; one-shots run out.</summary>
    public void Pause() => current?.Pause();

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        current?.Stop();
        current = null;
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    protected internal override void OnDisable() => Stop();
}
