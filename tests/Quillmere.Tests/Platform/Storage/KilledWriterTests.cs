/*
 * Proves that a save survives the death of its process at any of several moments. The test starts
 * this same assembly as a child with a folder in its environment, and the module initializer there
 * writes frame after frame until it is killed. The parent then opens the save and expects one
 * complete frame, newer than the one it found the time before.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillmere.Tests.Platform.Storage;

/// <summary>Starts the test program again as a game that saves in every frame, and kills it outright.</summary>
public sealed class KilledWriterTests
{
    private const string FolderVariable = "QUILLMERE_TEST_WRITER_FOLDER";
    private const int Kills = 12;
    private const int ValuesPerFrame = 200;

    [Fact]
    public void A_save_killed_while_writing_opens_and_holds_whole_frames_only()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-");
        var reached = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // The delay grows from 0 to 33 milliseconds, so that the kills fall at different
            // points of the writing.
            RunWriterAndKillIt(folder.FullName, afterMilliseconds: kill * 3);

            using var save = SaveFile.Open(folder.FullName);
            var frame = save.Plain.Get("frame").Or(0);
            Assert.Null(save.Notice);
            Assert.True(frame > reached, "A frame that had ended was lost.");
            // All values carry the number of their frame and sit under one set of keys. A frame
            // saved in part would show as a wrong count or as mixed numbers.
            Assert.Equal(ValuesPerFrame, save.Sealed.All.Count);
            Assert.All(save.Sealed.All.Values, value => Assert.Equal(frame, value.Or(0)));
            reached = frame;
        }
        folder.Delete(recursive: true);
    }

    /// <summary>In the child process this takes over before any test can start.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilled()
    {
        // In an ordinary test run the variable is absent and the initializer returns at once.
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder) return;
        var engine = new Engine(new EngineOptions { Saves = SaveFile.Open(folder) });
        // Going on from the saved frame keeps the numbers rising over the kills, and makes the
        // first deletes hit the keys that the last frame left.
        var first = engine.Saves.Plain.Get("frame").Or(0) + 1;
        // Ends the child after a minute if the parent is gone and cannot kill it.
        var orphaned = Stopwatch.StartNew();
        for (var frame = first; orphaned.Elapsed < TimeSpan.FromMinutes(1); frame++)
        {
            // Each value moves to another key, as an object does between two containers.
            for (var i = 0; i < ValuesPerFrame; i++)
            {
                engine.Saves.Sealed.Delete($"{i} in {(frame + 1) % 2}");
                engine.Saves.Sealed.Set($"{i} in {frame % 2}", frame);
            }
            engine.Saves.Plain.Set("frame", frame);
            engine.Step();
            // Sent only after the first step, so the parent never kills before one frame has
            // ended.
            if (frame == first) Console.WriteLine("writing");
        }
        // Exiting here keeps the child from going on to run the tests itself.
        Environment.Exit(1);
    }

    private static void RunWriterAndKillIt(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(KilledWriterTests).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        };
        using var writer = Process.Start(start)!;
        var greeting = writer.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        writer.Kill();
        // The save can be opened only once the writer is really gone, since a second copy is
        // refused.
        writer.WaitForExit();
        // Checked after the kill, so a wrong greeting leaves no child running.
        Assert.Equal("writing", greeting);
    }
}
