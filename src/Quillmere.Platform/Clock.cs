namespace Quillmere.Platform;

/// <summary>The time of a run, which passes only as frames are stepped.</summary>
public sealed class Clock(Func<DateTime>? localClock)
{
    public const float FrameSeconds = 1f / 60f;
    public const float FixedSeconds = 0.02f;
    private const float LongestFrameSeconds = 0.1f;

    private static readonly DateTime SimulatedStart = new(2025, 6, 2, 10, 0, 0);

    // Summed in double precision so that frames stay even after hours of play.
    private double elapsed;
    private float fixedBacklog;

    /// <summary>Seconds since the run began.</summary>
    public float Now => (float)elapsed;

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    public int Frame { get; private set; }

    public DateTime LocalTime => localClock?.Invoke() ?? SimulatedStart.AddSeconds(elapsed);

    internal void Advance(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrameSeconds);
        elapsed += Delta;
        fixedBacklog += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedBacklog < FixedSeconds)
            return false;
        fixedBacklog -= FixedSeconds;
        return true;
    }
}
