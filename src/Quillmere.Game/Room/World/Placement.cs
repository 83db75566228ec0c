namespace Quillmere.Game.Room;

/// <summary>One thing of a room's plan: what it is, where it first stands, and what it first holds.</summary>
public sealed class Placement
{
    private static readonly string[] OwnFields = ["at", "on", "slot", "mirror", "color", "holds"];

    /// <summary>Only what stands in the scene itself may have these, and components and children of its own.</summary>
    private static readonly string[] RootFields = ["name", "sorting", "under"];

    private readonly Yaml fields;

    /// <param name="entry">A map of one entry: the key, and either a position or a map of fields.</param>
    /// <param name="container">None for a root.</param>
    /// <param name="number">Gives the key a copy number that is its own in the whole world.</param>
    public Placement(Yaml entry, Placement? container, Func<YamlText, Model_Key_Object> number)
    {
        if (entry.Entries is not [var (name, value)])
            throw entry.Error("a thing is written as 'Kind: position' or 'Kind: {fields}'.");
        (Source, Container, Key) = (name, container, number(name));
        fields = value is YamlMap || value.IsEmpty ? value : value.Map(("at", value));
        if (container is not null)
            fields.AllowOnly(OwnFields);
        Contents = [.. fields["holds"]?.Items.Select(item => new Placement(item, this, number)) ?? []];
    }

    public YamlText Source { get; }

    public Model_Key_Object Key { get; }

    public Type_Object Kind => Key.m_Type_Object;

    public Placement? Container { get; }

    public IReadOnlyList<Placement> Contents { get; }

    /// <summary>What references in the scene call its object node. Further copies are numbered, or roots would merge.</summary>
    public string Name => fields["name"]?.Text
        ?? (Key.m_Type_Sub_Object_2 == 0 ? Source.Value : $"{Source.Value} #{(int)Key.m_Type_Sub_Object_2}");

    /// <summary>Its kind's template with whatever it adds of its own.</summary>
    public Yaml Description => Source.List(
        KindCatalogue.TemplateNameOf(Kind),
        Source.Map(fields.Entries.Where(entry => !OwnFields.Contains(entry.Key.Value) && !RootFields.Contains(entry.Key.Value))
            .Select(entry => (entry.Key.Value, (object)entry.Value))));

    public Yaml? this[string field] => fields[field];

    /// <summary>Itself and all that it holds, containers first.</summary>
    public IEnumerable<Placement> WithContents() => Contents.SelectMany(item => item.WithContents()).Prepend(this);

    /// <summary>Its foot, measured from its container's: given outright, or as an x on a surface, or as a slot.</summary>
    public Vector2 Position(KindCatalogue kinds)
    {
        if (fields["slot"] is { } slot)
            return ContainerMark(kinds, "slot", slot).Position;
        return fields["at"]?.Items switch
        {
            [var x, var y] => new(x.Float, y.Float),
            [var x] => new(x.Float, ContainerMark(kinds, "surface", fields["on"]).Position.Y),
            null when Container is null => default,
            _ => throw Source.Error($"{Source} needs 'at: x', 'at: [x, y]' or 'slot: n'."),
        };
    }

    private Mark ContainerMark(KindCatalogue kinds, string name, Yaml? ordinal)
    {
        var marks = Container is null ? [] : kinds.MarksOf(Container.Kind, Container.Description, name);
        return marks.ElementAtOrDefault((ordinal?.Int ?? 1) - 1)
            ?? throw Source.Error($"{Container?.Source.Value ?? "the room"} has no {name} {ordinal?.Int ?? 1}; give 'at: [x, y]'.");
    }
}
