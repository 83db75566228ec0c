/*
 * Times single frames while default rows go into a save file in a scratch folder. Measure seeds
 * 200 rows over as many frames as that takes and keeps the longest, then times a forced reset of
 * 1500 rows within one frame, on the same engine and save.
 */
using System.Diagnostics;

namespace Quillmere.Tools.Bench;

/// <summary>The longest frame while a default world goes into a real save file.</summary>
internal static class SeedingBench
{
    private const int RoomRows = 200, WorldRows = 1500;
    private const double UnnoticedMilliseconds = 100;

    public static Figure[] Run() => ScratchFolder.With(Measure);

    private static Figure[] Measure(string folder)
    {
        using var save = SaveFile.Open(folder);
        var engine = new Engine(new EngineOptions { Saves = save });

        bool isSeeded = false;
        double longest = Frame(() => Floor(RoomRows, x: 1).Save_Data_Default(false, () => isSeeded = true));
        // Only the callback passed above ends this loop. If it has already run in the first frame,
        // no further frame is timed.
        while (!isSeeded)
            longest = Math.Max(longest, Frame(null));
        // Built outside Frame, so that creating 1500 objects does not count towards the reset.
        var world = Floor(WorldRows, x: 2);
        double reset = Frame(() => world.Save_Data_Default(true));
        return
        [
            new($"longest frame while seeding {RoomRows} rows, ms", longest, UnnoticedMilliseconds),
            new($"forced reset of {WorldRows} rows, ms", reset, UnnoticedMilliseconds),
        ];

        double Frame(Action? first)
        {
            long start = Stopwatch.GetTimestamp();
            first?.Invoke();
            engine.Step();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// The cast numbers the rows from 0 to rows - 1, whether or not the enum names those values.
    /// </summary>
    private static Data_Config_Object_Default Floor(int rows, float x) => new()
    {
        m_All_Data_Default = [.. Enumerable.Range(0, rows).Select(copy => new Model_Tile_Object
        {
            m_Type_Object = Type_Object.Room_Normal_F1_Egg,
            m_Type_Sub_Object_2 = (Type_Sub_Object_2)copy,
            m_Posision = new(x, copy, 0),
            m_Scale = Vector3.One,
        })],
    };
}
