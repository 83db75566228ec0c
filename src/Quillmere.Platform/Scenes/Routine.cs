namespace Quillmere.Platform.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame, Func<bool>? Condition)
{
    /// <summary>After the next frame's updates.</summary>
    public static Wait NextFrame => default;

    /// <summary>After this frame is drawn; after the next one, when asked for at the end of a frame.</summary>
    public static Wait EndOfFrame => new(0, true, null);

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

/// <summary>A sequence of steps spread over frames. It ends with its steps, its owner, or the deactivation of its owner's node.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private int waitFrame;
    private float waitStart;
    private bool isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Node.Deactivations;
    }

    public bool IsRunning => !isOver && owner.Exists() && owner.Node.IsActive && owner.Node.Deactivations == deactivationsAtStart;

    public void Stop() => isOver = true;

    internal void Resume()
    {
        var clock = owner.Engine.Clock;
        (waitFrame, waitStart) = (clock.Frame, clock.Now);
        isOver |= !steps.MoveNext();
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        var (wait, clock) = (steps.Current, owner.Engine.Clock);
        if (atEndOfFrame || wait.UntilEndOfFrame)
            return atEndOfFrame && wait.UntilEndOfFrame;
        return clock.Frame > waitFrame && clock.Now - waitStart >= wait.Duration && (wait.Condition?.Invoke() ?? true);
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        Advance(routine, static (_, _) => true, false);
        routines.Add(routine);
        return routine;
    }

    public void ResumeAfterUpdates() => ResumeDue(atEndOfFrame: false);

    public void ResumeAtEndOfFrame() => ResumeDue(atEndOfFrame: true);

    private static void Advance(Routine routine, Func<Routine, bool, bool> isDue, bool atEndOfFrame)
    {
        try
        {
            if (routine.IsRunning && isDue(routine, atEndOfFrame))
                routine.Resume();
        }
        catch (Exception fault)
        {
            routine.Stop();
            Log.Fault(fault);
        }
    }

    private void ResumeDue(bool atEndOfFrame)
    {
        // Routines begun during this walk wait for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i], static (routine, atEnd) => routine.IsDue(atEnd), atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
