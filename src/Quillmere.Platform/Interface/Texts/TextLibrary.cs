/*
 * Loads all the phrases together the first time that names, a phrase or the errors are asked for,
 * and keeps the result. Content errors are gathered beside the phrases instead of stopping the
 * load, so Find can still answer for the good entries while Check reports the bad ones.
 */
namespace Quillmere.Platform.Interface;

/// <summary>The phrases of every *.texts.yaml under a content folder, written <c>name: {English: ..., Vietnamese: ...}</c>.</summary>
public sealed class TextLibrary(string root) : IAssetLibrary<Phrase>
{
    private readonly Lazy<(Dictionary<string, Phrase> Phrases, List<ContentException> Errors)> loaded = new(() => Load(root));

    public IEnumerable<string> Names => loaded.Value.Phrases.Keys;

    public Phrase? Find(string name) => loaded.Value.Phrases.GetValueOrDefault(name);

    public IEnumerable<ContentException> Check() => loaded.Value.Errors;

    private static (Dictionary<string, Phrase>, List<ContentException>) Load(string root)
    {
        var phrases = new Dictionary<string, Phrase>();
        var errors = new List<ContentException>();
        // The inner Try confines an error to its entry, so the rest of the file still loads; the
        // outer one catches a file that fails as a whole.
        foreach (string file in Yaml.FilesIn(root, "*.texts.yaml"))
            Try(() => Yaml.Load(file).Entries.ToList().ForEach(entry => Try(() => Add(entry.Key, entry.Value))));
        return (phrases, errors);

        void Add(YamlText name, Yaml wordings)
        {
            wordings.AllowOnly(Phrase.Languages);
            // Every language needs a wording here, because Phrase.In looks it up without a
            // fallback.
            var phrase = new Phrase(name.Value, Phrase.Languages.ToDictionary(each => each, each => wordings.Required(each).Text));
            // Files share this dictionary, so a name repeated in another file is an error too, and
            // the phrase added first stays.
            if (!phrases.TryAdd(name.Value, phrase))
                throw name.Error($"there is already a text named '{name}'.");
        }

        void Try(Action step)
        {
            if (ContentException.From(step) is { } error)
                errors.Add(error);
        }
    }
}
