using System.Reflection;

namespace Quillmere.Platform.Scenes;

/// <summary>A recipe for a tree of nodes: a scene, or anything that is made many times. Copies share no list or record.</summary>
/// <param name="name">What it is called in content and in errors.</param>
/// <param name="build">Fills in a fresh node, which stays inactive meanwhile; answers whether the node starts switched on.</param>
public sealed class Template(string name, Func<Node, bool> build)
{
    public string Name => name;

    /// <summary>Makes a copy under <paramref name="parent"/>. Its creation hooks run inside this call, once it is whole.</summary>
    /// <param name="parent">None for the top of the scene.</param>
    /// <param name="position">Its world position, when not the template's own local one.</param>
    public Node Make(Node? parent = null, Vector3? position = null)
    {
        var node = MakeDormant(out bool active);
        node.SetParent(parent, keepWorld: false);
        if (position is { } at)
            node.Position = at;
        node.SetActive(active);
        return node;
    }

    /// <summary>Makes a copy and answers its <typeparamref name="T"/>, which is on its top node or below.</summary>
    public T Make<T>(Node? parent = null, Vector3? position = null) where T : class =>
        Make(parent, position).GetBelow<T>() ?? throw new InvalidOperationException($"Template '{name}' has no {typeof(T).Name}.");

    /// <summary>
    /// Makes copies that never switch on and takes them down again, so that the first real copy finds its blueprint, types, assets
    /// and setters ready; and compiles the code of its components on a spare thread. The templates that its components keep, to make
    /// copies of later, are made once too. No hook runs. The first copy that a child sees then costs its frame little more than a
    /// later one does.
    /// </summary>
    /// <returns>The compiling, which ends by itself.</returns>
    public Task Rehearse()
    {
        // A member set by reflection gets its fast way in on its second use, so the copy is made twice.
        var kinds = MakeAndTakeDown(this, out var kept).Concat(MakeAndTakeDown(this, out _));
        foreach (var template in kept.Where(template => template != this))
            kinds = kinds.Concat(MakeAndTakeDown(template, out _));
        Type[] all = [.. kinds.Distinct()];
        return Task.Factory.StartNew(() => CodeAhead.Compile(all), TaskCreationOptions.LongRunning);
    }

    /// <summary>Answers the types of the copy's components, and the templates that they keep.</summary>
    private static Type[] MakeAndTakeDown(Template template, out Template[] kept)
    {
        var copy = template.MakeDormant(out _);
        var parts = copy.GetAllBelow<Component>();
        kept = [.. parts.SelectMany(TemplatesKeptBy).Distinct()];
        copy.DestroyNow();
        return [.. parts.Select(part => part.GetType()).Distinct()];
    }

    private static IEnumerable<Template> TemplatesKeptBy(Component part) => part.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => field.FieldType == typeof(Template))
        .Select(field => field.GetValue(part))
        .OfType<Template>();

    /// <summary>Makes a copy that is switched off, so that no hook has run.</summary>
    public Node MakeDormant(out bool startsActive)
    {
        var node = new Node(name, active: false);
        startsActive = build(node);
        return node;
    }
}
