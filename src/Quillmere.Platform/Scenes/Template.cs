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

    /// <summary>Makes a copy that is switched off, so that no hook has run.</summary>
    public Node MakeDormant(out bool startsActive)
    {
        var node = new Node(name, active: false);
        startsActive = build(node);
        return node;
    }
}
