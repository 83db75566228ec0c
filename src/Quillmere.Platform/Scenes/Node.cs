namespace Quillmere.Platform.Scenes;

/// <summary>A place in a scene's tree: it has a position, children, and components that give it behaviour.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];

    /// <summary>Makes an empty node under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Id = Engine.Stage.NextId();
        IsSwitchedOn = active;
        Attach(parent);
        IsActive = active && (parent?.IsActive ?? true);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    /// <summary>Its identity for the run; always positive.</summary>
    public int Id { get; }

    /// <summary>The physics layer of its colliders, 0 to 31.</summary>
    public int Layer { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Engine.Stage.TreeVersion++;
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    private List<Node> Siblings => Parent?.children ?? Engine.Stage.TopNodes;

    /// <summary>Moves it to the end of another node's children, or to the top of the scene for none.</summary>
    /// <param name="parent">The new parent; naming the present one changes nothing.</param>
    /// <param name="keepWorld">Whether it stays where it is in the world, or keeps its local position, rotation and scale.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent.Name}' cannot be the parent of '{Name}'.");

        var former = Parent;
        if (keepWorld)
            ExpressUnder(parent);
        Siblings.Remove(this);
        Attach(parent);
        Invalidate();
        RefreshActivity();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Takes it to the top of the tree, where scene loads leave it and its children alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Whether it, or a node that it is within, is to be destroyed at the frame's next turn for destruction.</summary>
    public bool IsDoomed => IsQueuedForDestruction || (Parent?.IsDoomed ?? false);

    /// <summary>The nearest node of that name below this one.</summary>
    public Node? Find(string name)
    {
        var open = new Queue<Node>(children);
        while (open.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            node.children.ForEach(open.Enqueue);
        }
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Attach(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Engine.Stage.TreeVersion++;
    }

    private void NotifyChildrenChanged()
    {
        if (IsActive)
            Send(0, static (component, _) => component.OnChildrenChanged());
    }
}
