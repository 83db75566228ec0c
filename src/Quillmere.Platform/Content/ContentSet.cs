using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Platform.Content;

/// <summary>
/// Everything in a content folder: the libraries of pictures, sounds and the like, the templates and scenes, and the data assets.
/// It is filled in before the first run and may then be shared by runs on many threads.
/// </summary>
public sealed partial class ContentSet
{
    private readonly Dictionary<Type, IAssetLibrary<object>> libraries = [];
    private readonly Dictionary<string, Type> types;
    private readonly Dictionary<string, Yaml> templateSources = [];
    private readonly ConcurrentDictionary<string, Template> templates = new();
    private readonly Dictionary<string, Func<object>> assetMakers = [];
    private readonly ConcurrentDictionary<string, Func<Yaml[]>> readAhead = new();

    /// <param name="root">The content folder.</param>
    /// <param name="code">The assemblies, beside the platform's own, whose components and assets the content may name.</param>
    public ContentSet(string root, params Assembly[] code)
        : this(root, [], code)
    {
    }

    /// <param name="root">The content folder.</param>
    /// <param name="readWith">
    /// Patterns of files that are read next, by <see cref="FilesOf"/>: they are read on all cores together with the index's own.
    /// </param>
    /// <param name="code">The assemblies, beside the platform's own, whose components and assets the content may name.</param>
    public ContentSet(string root, string[] readWith, params Assembly[] code)
    {
        Root = root;
        string[] patterns = [.. new[] { "*.scene.yaml", "*.templates.yaml", "*.assets.yaml" }.Union(readWith)];
        var reading = Task.Run(() => Yaml.LoadAllOf([.. patterns.Select(pattern => Yaml.FilesIn(root, pattern).ToArray())]));
        types = code.Append(typeof(ContentSet).Assembly).SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsClass: true, IsNested: false }).DistinctBy(type => type.Name).ToDictionary(type => type.Name);
        foreach (var (pattern, files) in patterns.Zip(reading.GetAwaiter().GetResult()))
            readAhead[pattern] = files;

        foreach (var scene in FilesOf("*.scene.yaml"))
            AddTemplate(new YamlText(scene.File, scene.Line, Path.GetFileName(scene.File).Split('.')[0]), scene);
        foreach (var (name, node) in EntriesOf("*.templates.yaml"))
            AddTemplate(name, node);
        foreach (var (name, asset) in EntriesOf("*.assets.yaml"))
            AddAsset(name, asset);
    }

    public string Root { get; }

    /// <summary>The top-level entries of every file that matches.</summary>
    public IEnumerable<(YamlText Key, Yaml Value)> EntriesOf(string pattern) => FilesOf(pattern).SelectMany(file => file.Entries);

    /// <summary>Every file that matches, read: from what was read ahead the first time that it is asked for, from the folder after.</summary>
    public Yaml[] FilesOf(string pattern) =>
        readAhead.TryRemove(pattern, out var files) ? files() : Yaml.LoadAll(Yaml.FilesIn(Root, pattern));

    /// <summary>Lets content give members of type <typeparamref name="T"/> by name.</summary>
    public TLibrary AddLibrary<T, TLibrary>(TLibrary library) where T : class where TLibrary : IAssetLibrary<T>
    {
        libraries.Add(typeof(T), library);
        return library;
    }

    public IAssetLibrary<T> Library<T>() where T : class => (IAssetLibrary<T>)libraries[typeof(T)];

    /// <summary>Adds a template, or a scene, from a description that was read or derived elsewhere.</summary>
    public void AddTemplate(YamlText name, Yaml node)
    {
        if (!templateSources.TryAdd(name.Value, node))
            throw name.Error($"template '{name}' is already defined in {templateSources[name.Value].File}.");
    }

    /// <summary>Adds a data asset that code derives. Like every data asset, it is made once for each run that asks for it.</summary>
    public void AddAsset(string name, Func<object> make) => assetMakers.Add(name, make);

    /// <summary>The names in the library of <typeparamref name="T"/>.</summary>
    public IEnumerable<string> NamesOf<T>() => libraries[typeof(T)].Names;

    public bool HasTemplate(string name) => templateSources.ContainsKey(name);

    /// <summary>The file that describes a template or scene.</summary>
    public string FileOf(string template) => templateSources[template].File;

    /// <summary>Whether the library of that sort has an asset of that name.</summary>
    public bool Has<T>(string name) where T : class => libraries[typeof(T)].Find(name) is not null;

    /// <summary>A template, scene, data asset or library asset by its name.</summary>
    public T Get<T>(string name) where T : class => (T)Find(typeof(T), new YamlText(Root, 0, name));

    /// <summary>Makes a template of a node's description, which is merged with what it inherits when it is first used.</summary>
    public Template Compile(string name, Yaml node)
    {
        var plan = new Lazy<Blueprint>(() => Blueprint.Read(node, this));
        return new Template(name, top => new TreeBuilder(this).Build(plan.Value, top, node));
    }

    /// <summary>What a node's description, or else the last template that it inherits from, says for one member of a component.</summary>
    public Yaml? Lookup(Yaml node, string component, string member) => node switch
    {
        YamlMap => node[component] is YamlMap members && members[member] is { } own ? own
            : node["is"] is { } bases ? Lookup(bases, component, member) : null,
        YamlList => node.Items.Reverse().Select(item => Lookup(item, component, member)).FirstOrDefault(found => found is not null),
        _ => node.IsEmpty ? null : Lookup(TemplateSource(node), component, member),
    };

    internal object Find(Type type, Yaml name)
    {
        if (type == typeof(Template))
            return templates.GetOrAdd(name.Text, Compile, TemplateSource(name));
        if (libraries.TryGetValue(type, out var library))
            return library.Find(name.Text) ?? throw name.Error($"there is no {type.Name} '{name}'.");

        var made = Engine.Current.Local<MadeAssets>();
        if (!made.TryGetValue(name.Text, out object? asset))
        {
            var make = assetMakers.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no {type.Name} '{name}'.");
            made[name.Text] = asset = make();
        }
        return type.IsInstanceOfType(asset) ? asset : throw name.Error($"'{name}' is a {asset.GetType().Name}, not a {type.Name}.");
    }

    internal Yaml TemplateSource(Yaml name) =>
        templateSources.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no template '{name}'.");

    internal Type ComponentType(YamlText name) =>
        types.GetValueOrDefault(name.Value) is { IsAbstract: false } type && type.IsAssignableTo(typeof(Component))
            ? type
            : throw name.Error($"there is no component '{name}'.");

    private void AddAsset(YamlText name, Yaml asset)
    {
        if (asset.Entries is not [var (typeName, members)] || !types.TryGetValue(typeName.Value, out var type))
            throw name.Error($"asset '{name}' must have one entry, the name of its class.");
        if (!assetMakers.TryAdd(name.Value, () => new ValueReader(this).Read(type, members)!))
            throw name.Error($"asset '{name}' is defined twice.");
    }

    private sealed class MadeAssets : Dictionary<string, object>;
}
