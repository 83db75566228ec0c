/*
 * Indexes the skeletons of a content folder on first use and parses each one only when it is asked
 * for. Build records names and file errors; Find then runs one skeleton's reader and keeps the
 * result, or gives null for an unknown name. Check forces them all, so it yields the errors of
 * indexing first and then those of single skeletons.
 */
namespace Quillmere.Platform.Skeletons;

/// <summary>Every skeleton of every *.skeleton.yaml under a content folder, by name.</summary>
public sealed class SkeletonLibrary(string root, IAssetLibrary<Picture> pictures) : IAssetLibrary<SkeletonData>
{
    private readonly Lazy<Index> index = new(() => Build(root, pictures));

    public IEnumerable<string> Names => index.Value.Skeletons.Keys;

    public SkeletonData? Find(string name) => index.Value.Skeletons.GetValueOrDefault(name)?.Value;

    public IEnumerable<ContentException> Check() =>
        index.Value.Errors.Concat(Names.Select(name => ContentException.From(() => Find(name))).OfType<ContentException>());

    private static Index Build(string root, IAssetLibrary<Picture> pictures)
    {
        var index = new Index([], []);
        foreach (string file in Yaml.FilesIn(root, "*.skeleton.yaml"))
        {
            // A failing file is recorded and the loop goes on, so the other files still load.
            if (ContentException.From(() => AddAll(file)) is { } error)
                index.Errors.Add(error);
        }
        return index;

        void AddAll(string file)
        {
            foreach (var (name, skeleton) in Yaml.Load(file).Entries)
            {
                // The first definition of a name wins; a later one only adds an error.
                if (!index.Skeletons.TryAdd(name.Value, new(() => new SkeletonReader(pictures).Read(name.Value, skeleton))))
                    index.Errors.Add(name.Error($"skeleton '{name}' is defined twice."));
            }
        }
    }

    private sealed record Index(Dictionary<string, Lazy<SkeletonData>> Skeletons, List<ContentException> Errors);
}
