using System.Diagnostics;

namespace Quillmere.Tools.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double? Limit = null)
{
    /// <summary>Long enough for the code that is timed to be compiled in full.</summary>
    public static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public double Value { get; } = Math.Round(Value, 3);

    /// <summary>The median milliseconds of each action. They take turns, so that a busy machine slows them all alike.</summary>
    public static double[] Time(int rounds, params Action[] actions) => Array.ConvertAll(TimeRounds(rounds, actions), Median);

    /// <summary>The milliseconds of each action in every round, for <see cref="MedianRatio"/> of two of them.</summary>
    public static double[][] TimeRounds(int rounds, params Action[] actions)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            Array.ForEach(actions, action => action());

        var times = Array.ConvertAll(actions, _ => new double[rounds]);
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                actions[i]();
                times[i][round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        return times;
    }

    public static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The median of the ratios of pairs timed one right after the other. Both halves of a pair meet the machine as it is at that
    /// moment, so a stretch when it is busy slows both and cancels in their ratio, where the ratio of two medians would set times taken
    /// at different moments against each other; and a pair that is slow on one side only is one of many, which the median passes over.
    /// </summary>
    public static double MedianRatio(IReadOnlyList<double> times, IReadOnlyList<double> bareTimes) =>
        Median(times.Select((time, pair) => time / bareTimes[pair]));

    public static long BytesAllocatedBy(Action action, int times)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
