namespace Quillmere.Platform.Content;

/// <summary>A component of a <see cref="Blueprint"/>, with its members as written.</summary>
internal sealed record PartPlan(Type Type, IReadOnlyList<(YamlText Key, Yaml Value)> Members);

/// <summary>A node as content describes it, with what it inherits already merged in.</summary>
internal sealed record Blueprint(
    IReadOnlyList<(YamlText Key, Yaml Value)> Settings, IReadOnlyList<PartPlan> Parts, IReadOnlyList<(string Name, Blueprint Plan)> Children)
{
    private const string Removal = "remove";

    private static readonly Blueprint Empty = new([], [], []);

    /// <summary>Reads a node: the name of a template, a map of settings, components and children, or a list of either to merge.</summary>
    public static Blueprint Read(Yaml node, ContentSet content) => Empty.With(node, content, []);

    private static List<(YamlText, Yaml)> Overlay(IEnumerable<(YamlText Key, Yaml)> under, IReadOnlyList<(YamlText Key, Yaml)> over) =>
        [.. under.Where(old => !over.Any(entry => entry.Key.Value == old.Key.Value)), .. over];

    /// <summary>This blueprint with the node's own description laid over it.</summary>
    private Blueprint With(Yaml node, ContentSet content, string[] inheriting)
    {
        if (node is YamlText)
            return node.IsEmpty ? this : Inherit(node, content, inheriting);
        if (node is YamlList)
            return node.Items.Aggregate(this, (merged, item) => merged.With(item, content, inheriting));

        var plan = node["is"] is { } bases ? With(bases, content, inheriting) : this;
        foreach (var (key, value) in node.Entries.Where(entry => entry.Key.Value != "is"))
        {
            if (key.Value == "children")
                plan = value.Entries.Aggregate(plan, (parent, child) => parent.WithChild(child.Key.Value, child.Value, content, inheriting));
            else if (char.IsUpper(key.Value.FirstOrDefault()))
                plan = plan.WithPart(content.ComponentType(key), value);
            else
                plan = plan with { Settings = Overlay(plan.Settings, [(key, value)]) };
        }
        return plan;
    }

    private Blueprint Inherit(Yaml name, ContentSet content, string[] inheriting)
    {
        if (inheriting.Contains(name.Text))
            throw name.Error($"template '{name.Text}' contains itself.");
        return With(content.TemplateSource(name), content, [.. inheriting, name.Text]);
    }

    /// <summary>A component of an inherited type, or of a type derived from one, takes over its place and its members.</summary>
    private Blueprint WithPart(Type type, Yaml members)
    {
        var parts = Parts.ToList();
        int at = parts.FindIndex(part => part.Type.IsAssignableFrom(type) || type.IsAssignableFrom(part.Type));
        if (members is YamlText { Value: Removal })
            parts.RemoveAt(at >= 0 ? at : throw members.Error($"there is no {type.Name} to remove."));
        else if (at < 0)
            parts.Add(new(type, members.Entries));
        else
            parts[at] = new(parts[at].Type.IsAssignableFrom(type) ? type : parts[at].Type, Overlay(parts[at].Members, members.Entries));
        return this with { Parts = parts };
    }

    private Blueprint WithChild(string name, Yaml node, ContentSet content, string[] inheriting)
    {
        var children = Children.ToList();
        int at = children.FindIndex(child => child.Name == name);
        if (node is YamlText { Value: Removal })
            children.RemoveAt(at >= 0 ? at : throw node.Error($"there is no child '{name}' to remove."));
        else if (at < 0)
            children.Add((name, Empty.With(node, content, inheriting)));
        else
            children[at] = (name, children[at].Plan.With(node, content, inheriting));
        return this with { Children = children };
    }
}
