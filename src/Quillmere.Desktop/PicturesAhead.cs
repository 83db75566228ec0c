using Quillmere.Platform.Content;

namespace Quillmere.Desktop;

public static class PicturesAhead
{
    /// <summary>
    /// Reads the sheets on spare threads, so that no screen and no new thing waits for them: first, on all cores, those beside the
    /// first scene, which the start-up screen shows; then, on all cores too, those beside the scenes that open with no loading screen,
    /// whose first frame would otherwise read them; and then the rest one by one while the start-up bar runs.
    /// </summary>
    public static void Read(ContentSet content, string firstScene, IEnumerable<string> uncoveredScenes) => new Thread(() =>
    {
        var all = content.NamesOf<Picture>().Select(content.Get<Picture>).ToArray();
        Picture.Prepare(Beside(content, all, firstScene));
        foreach (var scene in uncoveredScenes.Where(content.HasTemplate))
            Picture.Prepare(Beside(content, all, scene));
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        foreach (var picture in all)
            picture.Check();
    })
    { IsBackground = true }.Start();

    private static IEnumerable<Picture> Beside(ContentSet content, Picture[] all, string scene)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(content.FileOf(scene))) + Path.DirectorySeparatorChar;
        return all.Where(picture => Path.GetFullPath(picture.File).StartsWith(folder, StringComparison.Ordinal));
    }
}
