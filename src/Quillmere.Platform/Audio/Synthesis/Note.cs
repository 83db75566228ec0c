namespace Quillmere.Platform.Audio;

/// <summary>One sounding of a voice. Equal notes give equal samples. Times are in seconds.</summary>
internal sealed record Note(Voice Voice, Glide Pitch, float Length, float Gain)
{
    public float Attack { get; init; } = Voice.Attack;

    /// <summary>The fade at the end, counted within <see cref="Length"/>.</summary>
    public float Release { get; init; } = Voice.Release;

    /// <summary>A waver in pitch; its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; } = Voice.Vibrato;

    /// <summary>A waver in volume; a depth of 1 dips to silence.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>Chooses the noise, so that repeats of a noisy note differ.</summary>
    public int Seed { get; init; }
}

/// <summary>A regular waver, <paramref name="Rate"/> times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => MathF.Sin(MathF.Tau * Rate * seconds);
}

/// <summary>A pitch in hertz at the start, the middle and the end of a note.</summary>
internal readonly record struct Glide(float Start, float Middle, float End)
{
    public static Glide Steady(float hertz) => new(hertz, hertz, hertz);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public float At(float progress) => progress < 0.5f ? Between(Start, Middle, progress * 2) : Between(Middle, End, progress * 2 - 1);

    public Glide Times(float ratio) => new(Start * ratio, Middle * ratio, End * ratio);

    private static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
