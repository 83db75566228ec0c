namespace Quillmere.Platform.Audio;

/// <summary>A named effect or tune. Its samples are made only when something listens, and are then kept.</summary>
public sealed class SoundClip
{
    private readonly Score score;
    private readonly Lazy<Task<float[]>> samples;

    internal SoundClip(string name, Score score)
    {
        Name = name;
        this.score = score;
        samples = new(() => Task.Run(() => Synthesiser.Render(score)));
    }

    public string Name { get; }

    /// <summary>In seconds; known without rendering.</summary>
    public float Length => score.Length;

    public bool IsMusic => score.IsMusic;

    /// <summary>Whether the clip was made for looping: its end runs into its start.</summary>
    public bool Loops => score.Loops;

    /// <summary>Whether anything has asked for the samples yet.</summary>
    public bool WasRequested => samples.IsValueCreated;

    /// <summary>The mono samples at <see cref="Mixer.SampleRate"/>. The first call starts making them in the background.</summary>
    public Task<float[]> RenderAsync() => samples.Value;

    public override string ToString() => Name;
}
