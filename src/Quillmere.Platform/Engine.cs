namespace Quillmere.Platform;

/// <summary>What a run is given from outside. The same options and the same input replay the same run.</summary>
public sealed record EngineOptions
{
    public ContentSet? Content { get; init; }

    /// <summary>The save, which its opener disposes after the run; when absent, an empty one in memory.</summary>
    public SaveFile? Saves { get; init; }

    /// <summary>Whether the internet can be reached; when absent, it cannot.</summary>
    public Func<bool>? IsOnline { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time; when absent, a fixed morning that advances with the frames.</summary>
    public Func<DateTime>? LocalClock { get; init; }

    /// <summary>The width of the logical screen, whose height is always <see cref="Screen.Height"/>.</summary>
    public int ScreenWidth { get; init; } = 1920;

    /// <summary>Where log lines go; faults are counted even when they go nowhere.</summary>
    public TextWriter? LogOutput { get; init; }

    public bool Tracing { get; init; }

    /// <summary>The services beyond the machine; when absent, stand-ins that show and send nothing.</summary>
    public OutsideServices? Outside { get; init; }
}

/// <summary>One run of a game: its scenes, its clock and the frame that drives them. A run belongs to one thread.</summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private static int localKinds;

    private object?[] locals = [];

    public Engine(EngineOptions options)
    {
        current = this;
        Options = options;
        Clock = new Clock(options.LocalClock);
        Saves = options.Saves ?? SaveFile.InMemory();
        Outside = options.Outside ?? new();
        Random = new Dice(options.Seed);
        Mixer = new Mixer(() => Clock.Now);
        Journal = new Journal(options.LogOutput) { Tracing = options.Tracing };
        Interface = new InterfaceHub(this);
    }

    /// <summary>Raised at the moment in each frame when its picture is to be taken.</summary>
    public event Action? Drawing;

    /// <summary>The run on this thread: the one most lately made, stepped or entered.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public EngineOptions Options { get; }

    public ContentSet Content => Options.Content ?? throw new InvalidOperationException("This run was given no content.");

    public Clock Clock { get; }

    public SaveFile Saves { get; }

    public OutsideServices Outside { get; }

    public Dice Random { get; }

    public Mixer Mixer { get; }

    public Journal Journal { get; }

    public Stage Stage { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Pointer Pointer { get; } = new();

    public InterfaceHub Interface { get; }

    public Translator Translator { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal static Engine? CurrentOrNone => current;

    /// <summary>Makes this run the <see cref="Current"/> one.</summary>
    public void Enter() => current = this;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public T Local<T>() where T : class, new()
    {
        int index = LocalKind<T>.Index;
        if (index >= locals.Length)
            Array.Resize(ref locals, index + 16);
        if (locals[index] is T known)
            return known;
        var made = new T();
        locals[index] = made;
        return made;
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(float seconds = Clock.FrameSeconds)
    {
        Enter();
        Clock.Advance(seconds);
        Stage.AdvanceLoad();
        Stage.RunStarts();

        while (Clock.TakeFixedStep())
        {
            Stage.Run(Hook.FixedUpdate);
            Physics.Step();
        }

        Pointer.Advance();
        Interface.Dispatch();
        Stage.Run(Hook.Update);
        Routines.ResumeAfterUpdates();
        Tweens.Step(Clock.Delta);
        Stage.Run(Hook.LateUpdate);
        Stage.RunDestructions();

        Interface.Settle();
        Drawing?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Stage.RunDestructions();
        Interface.Settle();
        Saves.Commit();
    }

    /// <summary>Tells every component that the application has gone to the background, or come back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        Stage.Broadcast(component => component.OnPause(paused));
    }

    /// <summary>Ends the run as closing the window does: the disable hooks run while nodes and the save are still usable.</summary>
    public void Quit()
    {
        Enter();

        // Whatever is being dragged is put down, and so saved, first.
        Pointer.Release();
        while (Pointer.HasQueuedEvents)
            Step();

        Stage.Broadcast(component => component.OnQuit());
        Stage.Close();
        Saves.Commit();
    }

    private static class LocalKind<T>
    {
        public static readonly int Index = Interlocked.Increment(ref localKinds);
    }
}
