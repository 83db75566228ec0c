using Quillmere.Platform.Content;

namespace Quillmere.Desktop;

public static class PicturesAhead
{
    /// <summary>
    /// Reads the sheets on spare threads, so that no screen and no new thing waits for them: first, on all cores, those beside the
    /// first scene, which the start-up screen shows, and then the rest one by one while the start-up bar runs.
    /// </summary>
    public static void Read(ContentSet content, string firstScene) => new Thread(() =>
    {
        var all = content.NamesOf<Picture>().Select(content.Get<Picture>).ToArray();
        var folder = Path.GetDirectoryName(Path.GetFullPath(content.FileOf(firstScene))) + Path.DirectorySeparatorChar;
        Picture.Prepare(all.Where(picture => Path.GetFullPath(picture.File).StartsWith(folder, StringComparison.Ordinal)));
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        foreach (var picture in all)
            picture.Check();
    })
    { IsBackground = true }.Start();
}
