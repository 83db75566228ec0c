namespace Quillmere.Platform.Skeletons;

public sealed partial class Figure
{
    public const float FadeSeconds = 0.2f;

    private Clip clip = Clip.Still;
    private string? animation;
    private Action? completed;
    private float time;
    private float fadeLeft;
    private int nextEvent;
    private int plays;
    private bool hasMoved;
    private bool isResting;

    /// <summary>An animation has reached one of its named events. A handler may start another.</summary>
    public event Action<string>? Signalled;

    /// <summary>What is playing, or holding its last frame. Setting it cuts to that animation without a fade.</summary>
    public string? Animation
    {
        get => animation;
        set => Begin(value, completed: null, fade: false);
    }

    public bool Loop { get; set; } = true;

    /// <summary>Fades from the present pose into an animation, from its beginning.</summary>
    /// <param name="completed">Runs when an animation that does not loop ends, unless another has replaced it by then.</param>
    public void Play(string name, bool loop = false, Action? completed = null)
    {
        // A figure that has not been seen yet has no pose to leave: a saved sitter appears seated.
        Begin(name, completed, fade: hasMoved);
        Loop = loop;
    }

    protected internal override void OnUpdate()
    {
        hasMoved = true;
        if (isResting)
            return;
        time += Engine.Clock.Delta;
        fadeLeft = Math.Max(fadeLeft - Engine.Clock.Delta, 0);
        int play = plays;
        bool ended = time >= clip.Length;
        bool wraps = ended && Loop && clip.Length > 0;
        ApplyPose(wraps ? time % clip.Length : time);

        RaiseEvents(play);
        if (play != plays || !ended)
            return;
        if (wraps)
        {
            (time, nextEvent) = (time % clip.Length, 0);
            return;
        }
        var done = Loop ? null : completed;
        (completed, isResting) = (null, fadeLeft == 0);
        Log.Guard(done);
    }

    private void Begin(string? name, Action? completed, bool fade)
    {
        clip = name is null || Skeleton is null ? Clip.Still : Skeleton.ClipOf(name);
        (animation, this.completed, time, nextEvent, isResting) = (name, completed, 0, 0, false);
        fadeLeft = fade ? FadeSeconds : 0;
        plays++;
        foreach (ref var state in states.AsSpan())
            state.FadingFrom = state.Pose;
        ApplyPose(0);
    }

    private void RaiseEvents(int play)
    {
        while (play == plays && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
            Log.Guard((Signalled, Name: clip.Events[nextEvent++].Value), static signal => signal.Signalled?.Invoke(signal.Name));
    }

    private void ApplyPose(float at)
    {
        if (Skeleton is not { Parts: var parts })
            return;
        for (int part = 0; part < parts.Length; part++)
            (states[part].Pose, states[part].Swapped) = (Pose.AsDrawn with { Alpha = parts[part].Alpha }, null);
        foreach (var track in clip.Tracks)
            states[track.Part].Pose = states[track.Part].Pose.With(track.Channel, track.At(at));
        foreach (var swaps in clip.Swaps)
            states[swaps.Part].Swapped = swaps.At(at) ?? states[swaps.Part].Swapped;

        foreach (int part in Skeleton.ParentsFirst)
        {
            ref var state = ref states[part];
            if (fadeLeft > 0)
                state.Pose = Pose.Lerp(state.FadingFrom, state.Pose, 1 - fadeLeft / FadeSeconds);
            (state.ToFigure, state.Alpha) = (state.Pose.About(parts[part].Pivot), state.Pose.Alpha);
            if (parts[part].Parent is var parent and >= 0)
                (state.ToFigure, state.Alpha) = (state.ToFigure * states[parent].ToFigure, state.Alpha * states[parent].Alpha);
        }
    }
}
