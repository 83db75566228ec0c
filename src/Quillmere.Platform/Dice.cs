namespace Quillmere.Platform;

/// <summary>The seeded random numbers of a run.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; min when there is none.</summary>
    public int Below(int min, int end) => end > min ? source.Next(min, end) : min;

    /// <summary>A number between the two, both included.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, source.Next(FloatSteps + 1) / (float)FloatSteps);
}
