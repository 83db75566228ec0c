/*
 * Finds sound recipes by name and builds their clips on demand. The first use of any member loads
 * all the files into a Shelf, which collects loading errors instead of throwing them. A recipe is
 * read only when Find first asks for its clip, so its mistakes surface there or in Check.
 */
namespace Quillmere.Platform.Audio;

/// <summary>Every effect (*.sounds.yaml) and tune (*.music.yaml) below a content folder, by name.</summary>
public sealed class SoundLibrary(string root) : IAssetLibrary<SoundClip>
{
    private readonly Lazy<Shelf> shelf = new(() => new Shelf(root));

    public IEnumerable<string> Names => shelf.Value.Clips.Keys;

    /// <summary>The clip of that name, if any; throws if its recipe is wrong. Nothing is rendered.</summary>
    public SoundClip? Find(string name) => shelf.Value.Clips.GetValueOrDefault(name)?.Value;

    /// <summary>
    /// Calling Find on every name forces each recipe to be read, which loading alone does not do.
    /// </summary>
    public IEnumerable<ContentException> Check() =>
        shelf.Value.Errors.Concat(Names.Select(name => ContentException.From(() => Find(name))).OfType<ContentException>());

    private sealed class Shelf
    {
        public Shelf(string root)
        {
            AddFiles(root, "*.sounds.yaml", EffectRecipe.Read);
            AddFiles(root, "*.music.yaml", TuneRecipe.Read);
        }

        public Dictionary<string, Lazy<SoundClip>> Clips { get; } = [];

        public List<ContentException> Errors { get; } = [];

        private void AddFiles(string root, string pattern, Func<Yaml, Score> read) => Errors.AddRange(
            Yaml.FilesIn(root, pattern).Select(file => ContentException.From(() => AddFile(file, read))).OfType<ContentException>());

        private void AddFile(string file, Func<Yaml, Score> read)
        {
            foreach (var (name, recipe) in Yaml.Load(file).Entries)
            {
                // The first definition of a name stays; a second one throws, which skips the rest
                // of its file but keeps the entries already added.
                if (!Clips.TryAdd(name.Value, new(() => new SoundClip(name.Value, read(recipe)))))
                    throw name.Error($"sound '{name}' is defined twice.");
            }
        }
    }
}
