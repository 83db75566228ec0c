using System.Diagnostics;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>
/// The frames of a world reset, from the tap on Yes until the dialog has gone, in a real save file. Every room has been visited once
/// beforehand, and the reset is done a few times over. A frame's time is the game's step with the
/// save's commit at its end; drawing is left out.
/// </summary>
internal static class ResetBench
{
    private const int Rounds = 3;
    private const float DialogSeconds = 3;

    public static Figure[] Run() => ScratchFolder.With(Measure);

    private static Figure[] Measure(string folder)
    {
        using var game = new GameDriver(new() { SaveFolder = folder });
        foreach (var room in Enumerable.Range((int)Type_Scene.Room_Normal_Floor_1, 9).Cast<Type_Scene>())
            game.Enter(room);
        game.Enter(Type_Scene.Home);

        var (longest, frames) = (0.0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            game.WaitUntil(() => game.Ui().Exists(element => element.Name == "Reset"));
            game.Wait(DialogSeconds);
            game.Tap("Reset");
            game.Wait(DialogSeconds);
            game.Down(game.Ui().Find(element => element.Name == "Yes")!.Middle);
            var stepped = 0;
            Time(game.Up);
            for (; game.Ui().Exists(element => element.Name == "Yes"); stepped++)
                Time(() => game.Step());
            frames = Math.Max(frames, stepped);
        }
        return
        [
            new("longest frame of a world reset, outside a loading screen, ms", longest, 50),
            new("frames from the answer until the reset dialog has gone", frames),
        ];

        void Time(Action frame)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
