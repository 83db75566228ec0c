namespace Quillmere.Game.Core;

public static class GameContent
{
    /// <summary>Indexes a content folder. What it holds is read when first used, and any number of runs may share the result.</summary>
    /// <param name="root">The content folder.</param>
    /// <param name="readAhead">
    /// Whether to start reading, on spare cores, what the first scene asks for all at once: the sound and text libraries and the tables
    /// made of the rooms. That scene would otherwise read them one after another while the player waits. Every room's default rows,
    /// which a first visit would otherwise derive, are read next.
    /// </param>
    /// <param name="roomsAfter">Holds back reading the rooms' default rows, which no first frame shows, until it completes.</param>
    public static ContentSet Load(string root, bool readAhead = false, Task? roomsAfter = null)
    {
        var content = new ContentSet(root, World.Files, typeof(GameContent).Assembly);
        var pictures = content.AddLibrary<Picture, PictureLibrary>(new(root));
        content.AddLibrary<SkeletonData, SkeletonLibrary>(new(root, pictures));
        content.AddLibrary<SoundClip, SoundLibrary>(new(root));
        content.AddLibrary<Phrase, TextLibrary>(new(root));
        var world = World.AddTo(content);
        if (readAhead)
        {
            // Naming what a library holds indexes it.
            _ = Task.Run(() => Parallel.Invoke(() => world.DeriveAhead(roomsAfter), () => _ = content.NamesOf<SoundClip>(), () => _ = content.NamesOf<Phrase>()));
        }
        return content;
    }
}
