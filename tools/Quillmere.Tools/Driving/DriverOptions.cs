namespace Quillmere.Tools.Driving;

public sealed record DriverOptions
{
    public int Seed { get; init; }

    /// <summary>When absent the save is kept in memory, where it still outlives a restart.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The game's own when absent.</summary>
    public ContentSet? Content { get; init; }

    /// <summary>In logical pixels: 1440 is a tablet, 2340 a long phone.</summary>
    public int ScreenWidth { get; init; } = new EngineOptions().ScreenWidth;

    public string Scene { get; init; } = GameBoot.FirstScene;

    /// <summary>Whether faults are only collected. Otherwise the frame that meets one throws.</summary>
    public bool ToleratesFaults { get; init; }

    public TextWriter? LogOutput { get; init; }

    public bool Tracing { get; init; }

    /// <summary>Runs at every start, before the first scene opens: the place to write a save or to swap an outside service.</summary>
    public Action<Engine>? BeforeStart { get; init; }

    /// <inheritdoc cref="EngineOptions.Outside"/>
    public OutsideServices? Outside { get; init; }

    /// <inheritdoc cref="EngineOptions.IsOnline"/>
    public Func<bool>? IsOnline { get; init; }
}
