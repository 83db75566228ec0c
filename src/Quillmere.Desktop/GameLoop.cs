using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Runs a game in a window until that is closed: events in, one step, picture out.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private readonly Window window;
    private readonly Engine engine;
    private readonly WindowPainter painter;
    private readonly SoundOut sound;
    private readonly InputEvents input;
    private readonly FramePacer pacer = new();
    private readonly X11ClickEchoes? echoes = OperatingSystem.IsLinux() ? new() : null;
    private readonly PosixSignalRegistration[] signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
    private readonly Task<Picture[]>? keptReady;
    private bool isClosing;

    /// <param name="keptReady">Pictures to keep made from the first picture on, which making them must not delay.</param>
    public GameLoop(Window window, Engine engine, Task<Picture[]>? keptReady = null)
    {
        (this.window, this.engine, this.keptReady) = (window, engine, keptReady);
        painter = new(window);
        sound = new(engine.Mixer);
        input = new(window, engine.Pointer);
        var sorter = new DrawSorter(engine);
        engine.Drawing += () => painter.Compose(sorter);
        SDL_SetRenderVSync(window.Renderer, 1);
    }

    /// <summary>Whether a presented frame has had anything in it.</summary>
    public bool HasShownPicture { get; private set; }

    /// <summary>Answers false once the window has been closed.</summary>
    public bool RunFrame()
    {
        var seconds = pacer.WaitForFrame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (isClosing)
            return false;

        engine.Step(seconds);
        painter.Paint();
        painter.Present();
        if (!HasShownPicture && painter.List.Batches.Length > 0)
        {
            HasShownPicture = true;
            keptReady?.KeepReadyOn(painter);
        }
        input.WantText(engine.Interface.Focus is not null);
        if (window.IsMinimised)
            IdleWhileMinimised();
        return true;
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        echoes?.Dispose();
        sound.Dispose();
        painter.Dispose();
    }

    /// <summary>Ctrl+C, or the system shutting down, closes the game as the window's own button does.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    private void Handle(in SDL_Event next)
    {
        isClosing |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        if (next.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            painter.Dispose();
        input.Handle(next);
    }

    private void IdleWhileMinimised()
    {
        engine.SetPaused(true);
        sound.SetPaused(true);
        SDL_Event next;
        while (window.IsMinimised && !isClosing && SDL_WaitEvent(&next))
            Handle(next);
        sound.SetPaused(false);
        engine.SetPaused(false);
    }
}
