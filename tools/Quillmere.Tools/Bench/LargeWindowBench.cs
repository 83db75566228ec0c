using System.Diagnostics;
using Quillmere.Desktop;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>
/// A new player in a 3840x2160 window goes from the title to the town, into the home's living room and pans once along it, in a process
/// of its own, at sixty frames a second as in the window, and the last frame is painted and presented. Memory is the whole process's
/// peak, which must follow what is on screen and not the window's size times everything the game has drawn.
/// </summary>
internal static class LargeWindowBench
{
    private const double MegaByte = 1 << 20;

    private static readonly WindowSize Size = new(3840, 2160);

    public static Figure[] Run() => OwnProcess.Run("large-window", Measure);

    private static Figure[] Measure()
    {
        using var window = new Window(Size);
        using var painter = new WindowPainter(window);
        using var game = new GameDriver(new() { ScreenWidth = Size.ScreenWidth });
        PicturesAhead.Read(game.Engine.Content, GameBoot.FirstScene, GameBoot.UncoveredScenes).KeepReadyOn(painter, game.Engine);
        var sorter = new DrawSorter(game.Engine);
        var stepped = Stopwatch.GetTimestamp();
        game.FrameSeconds = () =>
        {
            // Sixty frames a second, as in the window, so that what waits for frames waits as long as it does there.
            var wait = TimeSpan.FromSeconds(Clock.FrameSeconds) - Stopwatch.GetElapsedTime(stepped);
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(stepped, now).TotalSeconds;
            stepped = now;
            return seconds;
        };
        game.Engine.Drawing += () => painter.Compose(sorter);

        game.WaitUntil(() => game.IsReady);
        game.Wait(1);
        game.Tap("Play");
        game.WaitUntil(() => game.IsReady);
        game.Wait(2);
        var town = Peak();
        game.Tap(new Vector2(590, 430));
        game.WaitUntil(() => game.Engine.Stage.SceneName == nameof(Type_Scene.Room_Normal_Floor_1) && game.IsReady);
        game.Wait(2);
        game.Drag(new(1100, 350), new(200, 350), 1);
        game.Wait(4);
        painter.Paint();
        painter.Present();
        return
        [
            new($"peak memory at {Size} by the town, MB", town),
            new($"peak memory at {Size} from the title to the home's living room and a pan along it, MB", Peak(), 1024),
            new($"pages at {Size} after the pan", painter.List.PageCount),
        ];
    }

    private static double Peak()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / MegaByte;
    }
}
