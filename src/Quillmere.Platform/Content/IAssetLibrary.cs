namespace Quillmere.Platform.Content;

/// <summary>All the assets of one sort in a content folder. A library loads lazily and may be shared by runs on many threads.</summary>
public interface IAssetLibrary<out T> where T : class
{
    IEnumerable<string> Names { get; }

    T? Find(string name);

    /// <summary>Loads everything and gives every error.</summary>
    IEnumerable<ContentException> Check();
}
