namespace Quillmere.Platform.Skeletons;

internal readonly record struct Key<T>(float Time, T Value);

/// <summary>The keys of one number of one part, in order of time. Before the first and after the last, the number stands still.</summary>
internal sealed record Track(int Part, Channel Channel, Key<float>[] Keys, bool IsLinear)
{
    public float At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        float t = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, IsLinear ? t : t * t * (3 - 2 * t));
    }
}

/// <summary>The pictures that one part shows in turn. Before the first, it shows its own.</summary>
internal sealed record Swaps(int Part, Key<Attachment>[] Keys)
{
    public Attachment? At(float time)
    {
        Attachment? shown = null;
        foreach (var key in Keys)
        {
            if (key.Time <= time)
                shown = key.Value;
        }
        return shown;
    }
}

/// <summary>One animation. Where two tracks key the same number, the later one holds.</summary>
internal sealed record Clip(float Length, Track[] Tracks, Swaps[] Swaps, Key<string>[] Events)
{
    public static readonly Clip Still = new(0, [], [], []);

    /// <summary>Its last frame, as an animation of no length.</summary>
    public Clip End() => new(
        0,
        [.. Tracks.Select(track => track with { Keys = [new(0, track.At(Length))] })],
        [.. Swaps.Select(swaps => swaps with { Keys = [new(0, swaps.Keys[^1].Value)] })],
        []);

    /// <summary>The same motion played backwards, without its events.</summary>
    public Clip Reversed(Part[] parts) => new(
        Length,
        [.. Tracks.Select(track => track with { Keys = [.. track.Keys.Reverse().Select(key => key with { Time = Length - key.Time })] })],
        [.. Swaps.Select(swaps => swaps with { Keys = Reversed(swaps.Keys, parts[swaps.Part].Attachment) })],
        []);

    // Going backwards, each moment of a swap brings back the picture that stood before it.
    private Key<Attachment>[] Reversed(Key<Attachment>[] keys, Attachment own) =>
    [
        new(0, keys[^1].Value),
        .. keys.Select((key, i) => new Key<Attachment>(Length - key.Time, i == 0 ? own : keys[i - 1].Value))
            .Where((_, i) => keys[i].Time > 0).Reverse(),
    ];
}
