using System.Globalization;
using System.Runtime.ExceptionServices;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillmere.Platform.Content;

/// <summary>A value of a YAML file that remembers where it was written, so that an error can point at it.</summary>
public abstract record Yaml(string File, int Line)
{
    /// <summary>Far deeper than any file of ours goes, and shallow enough that reading a file of brackets cannot exhaust the stack.</summary>
    private const int DeepestNesting = 200;

    /// <summary>Whether nothing was written after the colon.</summary>
    public bool IsEmpty => this is YamlText { Value: "" or "~", IsQuoted: false };

    public string Text => this is YamlText text ? text.Value : throw Error("expected a single value here.");

    public float Float => float.TryParse(Text, CultureInfo.InvariantCulture, out float value) ? value : throw Error($"'{Text}' is not a number.");

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : throw Error($"'{Text}' is not a whole number.");

    public bool Bool => bool.TryParse(Text, out bool value) ? value : throw Error($"'{Text}' is neither true nor false.");

    /// <summary>The items of a list. Any other value counts as a list of one, and nothing as a list of none.</summary>
    public IReadOnlyList<Yaml> Items => this is YamlList list ? list.Values : IsEmpty ? [] : [this];

    /// <summary>The entries of a map in the order written; none for nothing.</summary>
    public IReadOnlyList<(YamlText Key, Yaml Value)> Entries =>
        this is YamlMap map ? map.Pairs : IsEmpty ? [] : throw Error("expected 'name: value' entries here.");

    /// <summary>The value of a map's entry, if it has one of that name.</summary>
    public Yaml? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Value == key).Value;

    /// <summary>The files below a folder whose names match, in a fixed order.</summary>
    public static IEnumerable<string> FilesIn(string root, string pattern) =>
        Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public static Yaml Load(string path) => Parse(System.IO.File.ReadAllText(path), path);

    /// <summary>
    /// Reads the files on all cores, for they are many and small, and answers them in their order. When several cannot be read, the
    /// first of them in that order is the one that fails, as it would be if they were read one by one.
    /// </summary>
    public static Yaml[] LoadAll(IEnumerable<string> paths) => LoadAllOf([[.. paths]])[0]();

    /// <summary>
    /// Reads the files of several groups on all cores at once, rather than one group after another, and answers for each group what
    /// <see cref="LoadAll"/> would: its files in their order, or the failure of the first of them that cannot be read.
    /// </summary>
    public static Func<Yaml[]>[] LoadAllOf(IReadOnlyList<string[]> groups)
    {
        string[] files = [.. groups.SelectMany(group => group)];
        var read = new Yaml[files.Length];
        var failures = new ExceptionDispatchInfo?[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            try
            {
                read[i] = Load(files[i]);
            }
            catch (Exception failure)
            {
                failures[i] = ExceptionDispatchInfo.Capture(failure);
            }
        });
        var answers = new Func<Yaml[]>[groups.Count];
        for (int group = 0, first = 0; group < groups.Count; first += groups[group++].Length)
        {
            var range = new Range(first, first + groups[group].Length);
            answers[group] = () =>
            {
                Array.Find(failures[range], failure => failure is not null)?.Throw();
                return read[range];
            };
        }
        return answers;
    }

    public static Yaml Parse(string text, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file, [], 0) : new YamlText(file, 1, "");
        }
        catch (YamlException broken)
        {
            throw new ContentException(file, (int)broken.Start.Line, broken.Message);
        }
    }

    /// <summary>Makes a map in code. Its errors point at this value; whatever is not a <see cref="Yaml"/> is taken as text.</summary>
    public YamlMap Map(params IEnumerable<(string Key, object Value)> entries) =>
        new(File, Line, [.. entries.Select(entry => (new YamlText(File, Line, entry.Key), Derive(entry.Value)))]);

    /// <summary>Makes a list in code, as <see cref="Map"/> does a map.</summary>
    public YamlList List(params IEnumerable<object> items) => new(File, Line, [.. items.Select(Derive)]);

    public ContentException Error(string problem) => new(File, Line, problem);

    public Yaml Required(string key) => this[key] ?? throw Error($"field '{key}' is missing.");

    /// <summary>Refuses a map with any entry but these.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Value))
                throw key.Error($"unknown field '{key.Value}'.");
        }
    }

    private Yaml Derive(object value) => value as Yaml ?? new YamlText(File, Line, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    private static Yaml Read(Parser parser, string file, Dictionary<AnchorName, Yaml> anchors, int depth)
    {
        int line = (int)parser.Current!.Start.Line;
        if (depth > DeepestNesting)
            throw new ContentException(file, line, $"values are nested more than {DeepestNesting} deep.");
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, line, $"unknown anchor '{alias.Value}'.");

        var start = parser.Consume<NodeEvent>();
        Yaml value = start switch
        {
            Scalar scalar => new YamlText(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new YamlList(file, line, ReadUntil<SequenceEnd>()),
            _ => new YamlMap(file, line, Pair(ReadUntil<MappingEnd>())),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;

        List<Yaml> ReadUntil<TEnd>() where TEnd : ParsingEvent
        {
            var values = new List<Yaml>();
            while (!parser.TryConsume<TEnd>(out _))
                values.Add(Read(parser, file, anchors, depth + 1));
            return values;
        }
    }

    private static List<(YamlText, Yaml)> Pair(List<Yaml> keysAndValues)
    {
        var seen = new HashSet<string>();
        return [.. keysAndValues.Chunk(2).Select(pair =>
            seen.Add(pair[0].Text) ? ((YamlText)pair[0], pair[1]) : throw pair[0].Error($"'{pair[0].Text}' is given twice."))];
    }
}

public sealed record YamlText(string File, int Line, string Value, bool IsQuoted = false) : Yaml(File, Line)
{
    public override string ToString() => Value;
}

public sealed record YamlList(string File, int Line, IReadOnlyList<Yaml> Values) : Yaml(File, Line)
{
    public override string ToString() => $"[{string.Join(", ", Values)}]";
}

public sealed record YamlMap(string File, int Line, IReadOnlyList<(YamlText Key, Yaml Value)> Pairs) : Yaml(File, Line)
{
    public override string ToString() => $"{{{string.Join(", ", Pairs.Select(pair => $"{pair.Key}: {pair.Value}"))}}}";
}
