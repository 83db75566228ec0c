namespace Quillmere.Game.Core;

public static class GameContent
{
    /// <summary>Indexes a content folder. What it holds is read when first used, and any number of runs may share the result.</summary>
    public static ContentSet Load(string root)
    {
        var content = new ContentSet(root, typeof(GameContent).Assembly);
        var pictures = content.AddLibrary<Picture, PictureLibrary>(new(root));
        content.AddLibrary<SkeletonData, SkeletonLibrary>(new(root, pictures));
        content.AddLibrary<SoundClip, SoundLibrary>(new(root));
        content.AddLibrary<Phrase, TextLibrary>(new(root));
        World.AddTo(content);
        return content;
    }
}
