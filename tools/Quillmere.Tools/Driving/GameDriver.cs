using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Tools.Driving;

/// <summary>The real game on a simulated clock, with no window. It belongs to the thread that made it.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly DriverOptions options;
    private readonly List<string> sounds = [];

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new();
        ToleratesFaults = this.options.ToleratesFaults;
        Start(SaveFile.InMemory());
    }

    /// <summary>The present run; a restart makes another.</summary>
    public Engine Engine { get; private set; }

    public SaveFile Save => Engine.Saves;

    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="DriverOptions.ToleratesFaults"/>
    public bool ToleratesFaults { get; set; }

    /// <summary>The seconds that each frame passes on the game's clock. Absent, a frame's worth, so that a run replays.</summary>
    public Func<float>? FrameSeconds { get; set; }

    public void Step(int frames = 1)
    {
        ObjectDisposedException.ThrowIf(!IsRunning, this);
        for (var frame = 0; frame < frames; frame++)
        {
            Engine.Step(FrameSeconds?.Invoke() ?? Clock.FrameSeconds);
            FailOnFaults();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameSeconds));

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It still does not after so many seconds of game time.</exception>
    public void WaitUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        for (var end = Engine.Clock.Now + atMostSeconds; !condition(); Step())
        {
            if (Engine.Clock.Now > end)
                throw new TimeoutException($"Waited {atMostSeconds} s in vain in scene {Engine.Stage.SceneName}.");
        }
    }

    /// <summary>Closes the game and starts it again on the same save.</summary>
    public void Restart()
    {
        Quit();
        Start(Save);
    }

    /// <summary>As closing the window does.</summary>
    public void Quit()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        using (Save)
            Engine.Quit();
        FailOnFaults();
    }

    public void Dispose() => Quit();

    [MemberNotNull(nameof(Engine))]
    private void Start(SaveFile saveInMemory)
    {
        var save = options.SaveFolder is { } folder ? SaveFile.Open(folder) : saveInMemory;
        Engine = new(new EngineOptions
        {
            Content = options.Content ?? Checkout.Content,
            Saves = save,
            Seed = options.Seed,
            ScreenWidth = options.ScreenWidth,
            LogOutput = options.LogOutput,
            Tracing = options.Tracing,
            Outside = options.Outside,
            IsOnline = options.IsOnline,
        });
        if (save.Notice is { } notice)
            Log.Error(notice);
        save.WriteFailed += Log.Error;
        Engine.Mixer.Played += clip => sounds.Add(clip.Name);
        options.BeforeStart?.Invoke(Engine);
        GameBoot.Start(Engine, options.Scene);
        IsRunning = true;
        Step();
    }

    private void FailOnFaults()
    {
        if (!ToleratesFaults && Engine.Journal.Faults.Count > 0)
            throw new InvalidOperationException($"The game met a fault: {string.Join('\n', TakeFaults())}");
    }
}
