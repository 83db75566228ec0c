using Quillmere.Platform.Content;

namespace Quillmere.Desktop;

public static class PicturesAhead
{
    /// <summary>Reads the sheets on a spare thread while the title shows, so that no room and no new thing waits for them.</summary>
    public static void Read(ContentSet content) => new Thread(() =>
    {
        foreach (var name in content.NamesOf<Picture>())
            content.Get<Picture>(name).Check();
    })
    { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
}
