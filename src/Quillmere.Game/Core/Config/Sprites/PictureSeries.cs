namespace Quillmere.Game.Core;

/// <summary>Finds pictures by the way they are named, so that drawing a look is all it takes to give a thing that look.</summary>
internal static class PictureSeries
{
    public static Picture? Find(string name) => Engine.Current.Content.Library<Picture>().Find(name);

    /// <summary>"name-first", "name-(first + 1)" and so on, as far as they are drawn.</summary>
    public static List<Picture> Numbered(string name, int first) =>
        [.. Enumerable.InfiniteSequence(first, 1)
            .Select(number => Find($"{name}-{number}")).TakeWhile(found => found is not null).OfType<Picture>()];
}
