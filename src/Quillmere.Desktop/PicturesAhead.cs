using Quillmere.Game.Core;
using Quillmere.Platform.Content;

namespace Quillmere.Desktop;

public static class PicturesAhead
{
    /// <summary>
    /// Reads the sheets on spare threads, so that no screen and no new thing waits for them: first, on all cores, those beside the
    /// first scene, which the start-up screen shows; then, on all cores too, those beside the scenes that open with no loading screen,
    /// whose first frame would otherwise read them; and then the rest on every core but one while the start-up bar runs, so that they
    /// are read before a child can reach a room, whose loading would otherwise read them one by one. Answers the pictures of the
    /// scenes with no loading screen, once they are read.
    /// </summary>
    /// <param name="restAfter">
    /// Holds back all but the first scene's pictures until it completes: the start-up screen's first frame, which waits for the scene's
    /// own start, would otherwise share the cores with pictures that no screen shows for seconds yet.
    /// </param>
    public static Task<Picture[]> Read(ContentSet content, string firstScene, IEnumerable<string> uncoveredScenes, Task? restAfter = null)
    {
        var uncovered = new TaskCompletionSource<Picture[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            var all = content.NamesOf<Picture>().Select(content.Get<Picture>).ToArray();
            Picture.Prepare(Beside(content, all, firstScene));
            restAfter?.Wait();
            Picture[] beside = [.. uncoveredScenes.Where(content.HasTemplate).SelectMany(scene => Beside(content, all, scene)).Distinct()];
            Picture.Prepare(beside);
            uncovered.SetResult(beside);
            ReadOnSpareCores(all);
        })
        { IsBackground = true }.Start();
        return uncovered.Task;
    }

    /// <summary>
    /// Keeps the pictures made on the painter's pages once they are read, for the first frame of a scene that shows them: while the
    /// engine, if given, shows a scene that leads to it with no loading screen between, and otherwise always.
    /// </summary>
    public static void KeepReadyOn(this Task<Picture[]> pictures, WindowPainter painter, Engine? engine = null) => pictures.ContinueWith(
        read => painter.List.KeepReady(read.Result, engine is null ? null : () => GameBoot.LeadsUncovered(engine.Stage.SceneName)),
        TaskContinuationOptions.OnlyOnRanToCompletion);

    /// <summary>
    /// Reads the pictures on every core but the one that the game's frames run on, each reader at the lowest priority and taking the
    /// next picture that nobody has taken yet.
    /// </summary>
    private static void ReadOnSpareCores(Picture[] pictures)
    {
        var taken = -1;
        for (var reader = 0; reader < Math.Max(1, Environment.ProcessorCount - 1); reader++)
        {
            new Thread(() =>
            {
                for (int next; (next = Interlocked.Increment(ref taken)) < pictures.Length;)
                    pictures[next].Check();
            })
            { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }
    }

    private static IEnumerable<Picture> Beside(ContentSet content, Picture[] all, string scene)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(content.FileOf(scene))) + Path.DirectorySeparatorChar;
        return all.Where(picture => Path.GetFullPath(picture.File).StartsWith(folder, StringComparison.Ordinal));
    }
}
