using System.Diagnostics;
using Quillmere.Desktop;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>
/// A new player goes into every room and the creator, five times over, in a process of its own so that nothing is read or drawn
/// beforehand except what the game itself reads ahead. A frame's time runs from the end of one composed frame to the end of the next,
/// so it holds everything but the renderer; frames under a loading screen are left out. The game's clock runs as fast as the frames
/// do, as it does in the window, so that a slow load shows as the time that a player waits. Memory is the whole process's, at 1280x720.
/// </summary>
internal static class TourBench
{
    private const int Rounds = 5;
    private const float StaySeconds = 2;
    private const double MegaByte = 1 << 20;

    private static readonly Type_Scene[] Scenes =
        [.. Enumerable.Range((int)Type_Scene.Room_Normal_Floor_1, 9).Cast<Type_Scene>(), Type_Scene.Character];

    public static Figure[] Run() => OwnProcess.Run("tour", Measure);

    private static Figure[] Measure()
    {
        using var window = new Window(WindowSize.Default);
        using var painter = new WindowPainter(window);
        using var game = new GameDriver();
        PicturesAhead.Read(game.Engine.Content, GameBoot.FirstScene, GameBoot.UncoveredScenes).KeepReadyOn(painter);
        var sorter = new DrawSorter(game.Engine);
        var (longest, longestWhere, last) = (0.0, "", Stopwatch.GetTimestamp());
        var stepped = last;
        game.FrameSeconds = () =>
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(stepped, now).TotalSeconds;
            stepped = now;
            return seconds;
        };
        var (isCovered, isFirstRound) = (true, true);
        game.Engine.Drawing += () =>
        {
            painter.Compose(sorter);
            var now = Stopwatch.GetTimestamp();
            var frame = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
            var covered = isCovered;
            isCovered = UI_Loading_Start_Game.instanceExists || Global_Canvas.Instance?.m_UI_Loading.IsRunning == true;
            if (isFirstRound && !covered && !isCovered && frame > longest)
                (longest, longestWhere) = (frame, game.Engine.Stage.SceneName ?? "");
        };

        var (changes, firstRound, peakAfterFirst, firstHeap) = (0, 0.0, 0.0, 0.0);
        var (slowestLoad, slowestRoom) = (0.0, "");
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var scene in Scenes)
            {
                game.WaitUntil(() => game.IsReady);
                var waits = FixedWaits(scene);
                var entering = Stopwatch.GetTimestamp();
                game.Enter(scene);
                changes++;
                var loading = Stopwatch.GetElapsedTime(entering).TotalSeconds - waits;
                if (isFirstRound && Utils.Check_Scene_Has_Data(scene) && loading > slowestLoad)
                    (slowestLoad, slowestRoom) = (loading, scene.ToString());
                game.Wait(StaySeconds);
                painter.Paint();
                painter.Present();

                // That was the renderer's time, which a frame's figure leaves out.
                last = stepped = Stopwatch.GetTimestamp();
            }
            isFirstRound = false;
            if (round == 1)
                (firstRound, peakAfterFirst, firstHeap) = (Megabytes(), Process.GetCurrentProcess().PeakWorkingSet64 / MegaByte, GC.GetTotalMemory(true) / MegaByte);
        }
        var lastRound = Megabytes();
        return
        [
            new($"longest frame outside a loading screen, first visits to every room and the creator (in {longestWhere}), ms", longest, 50),
            new($"time that loading a room adds to the waits of the loading screen, first visits, longest (in {slowestRoom}), s", slowestLoad, 1),
            new("memory after the first round of rooms, MB", firstRound),
            new("managed heap after the first round, MB", firstHeap),
            new($"managed heap after {changes} room changes, MB", GC.GetTotalMemory(true) / MegaByte),
            new($"memory after {changes} room changes / after the first round", lastRound / firstRound, 1.1),
            new("peak memory of the first round, MB", peakAfterFirst),
            new($"peak memory over {changes} room changes, MB", Process.GetCurrentProcess().PeakWorkingSet64 / MegaByte, 500),
        ];
    }

    /// <summary>
    /// What the loading screen of a room waits in any case: the full bar, and on a first visit the pauses of writing the room's objects
    /// into the save a batch at a time.
    /// </summary>
    private static double FixedWaits(Type_Scene room)
    {
        if (!Utils.Check_Scene_Has_Data(room))
            return 0;
        var seeding = Version_Run_Markers.FirstOpen(room).IsSet ? 0
            : RootManager.Instance!.m_Data_Config_Object_Default_Manager!
                .Get_Data_Default_Config(Utils.Convert_Type_Scene_To_Type_House(room))!.Get_Seconds_Between_Batches();
        return Data_Manager.FullBarSeconds + seeding;
    }

    /// <summary>The process's resident memory once the garbage that can go has gone.</summary>
    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / MegaByte;
    }
}
