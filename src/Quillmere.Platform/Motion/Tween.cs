namespace Quillmere.Platform.Motion;

public enum Repeat
{
    Restart,
    BackAndForth,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Onward,
}

/// <summary>
/// A change over time, or a timer. It belongs to no scene, goes on while its target is inactive, and ends quietly when its target is
/// destroyed. Start values are read at its first step.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private readonly Func<float>? begin;
    private readonly Action<float>? apply;
    private float duration;
    private float delay;
    private Ease ease = Ease.OutQuad;
    private int rounds = 1;
    private Repeat repeat;
    private Action? eachStep;
    private Action? then;
    private bool isSpeedBased;
    private bool hasBegun;
    private bool isOver;

    // A sum of frames in single precision would make a long tween stutter.
    private double elapsed;

    /// <param name="target">What it ends with; none for a tween that only ends by itself.</param>
    /// <param name="seconds">The length of one round.</param>
    /// <param name="begin">Reads the start values and answers the distance to go.</param>
    /// <param name="apply">Shows the state at a fraction of the way, which some eases and repeats take beyond 0 to 1.</param>
    public Tween(SceneObject? target, float seconds, Func<float>? begin, Action<float>? apply)
    {
        (Target, duration, this.begin, this.apply) = (target, seconds, begin, apply);
        Engine.Current.Tweens.Add(this);
    }

    public SceneObject? Target { get; }

    public bool IsRunning => !isOver && (Target is null || Target.Exists());

    public Tween Eased(Ease by) => With(ease = by);

    public Tween Delayed(float seconds) => With(delay = seconds);

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Repeated(int count, Repeat how = Repeat.Restart) => With((rounds, repeat) = (count, how));

    /// <summary>Takes the number given as its length to be a speed, in units a second.</summary>
    public Tween AtSpeed() => With(isSpeedBased = true);

    public Tween EachStep(Action action) => With(eachStep += action);

    /// <summary>Adds to what runs when it completes.</summary>
    public Tween Then(Action? action) => With(then += action);

    /// <summary>Ends it where it is and runs no completion. Legal anywhere, and on a tween that has ended.</summary>
    public void Kill() => isOver = true;

    /// <summary>Ends it and puts its start values back.</summary>
    public void Rewind()
    {
        if (IsRunning && hasBegun)
            apply?.Invoke(0);
        Kill();
    }

    internal void Step(float seconds)
    {
        elapsed += seconds;
        if (elapsed < delay)
            return;
        if (!hasBegun)
            Begin();

        double played = duration > 0 ? (elapsed - delay) / duration : Math.Max(rounds, 1);
        bool completes = rounds != Forever && played >= rounds;
        int round = completes ? rounds - 1 : (int)played;
        apply?.Invoke(Fraction(round, completes ? 1 : (float)(played - round)));
        if (!isOver)
            eachStep?.Invoke();
        if (completes && !isOver)
        {
            isOver = true;
            then?.Invoke();
        }
    }

    private void Begin()
    {
        hasBegun = true;
        float distance = begin?.Invoke() ?? 0;
        if (isSpeedBased)
            duration = duration > 0 ? distance / duration : 0;
    }

    private float Fraction(int round, float time) => repeat switch
    {
        Repeat.BackAndForth when round % 2 == 1 => ease.At(1 - time),
        Repeat.Onward => round + ease.At(time),
        _ => ease.At(time),
    };

    private Tween With<T>(T _) => this;
}
