namespace Quillmere.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an active node its creation and enable hooks run inside this call, after the set-up.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T { Node = this };
        setUp?.Invoke(component);
        Add(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component on this node or on the nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, active or not.</summary>
    public List<T> GetAllBelow<T>() => [.. Subtree().SelectMany(node => node.components).OfType<T>()];

    internal void Add(Component component)
    {
        component.Node = this;
        components.Add(component);
        Engine.Stage.TreeVersion++;
        component.Refresh();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        Engine.Stage.TreeVersion++;
    }

    internal bool Listens(Hook hook)
    {
        foreach (var component in components)
        {
            if ((component.Hooks & hook) != 0)
                return true;
        }
        return false;
    }

    /// <summary>Calls a hook on each component that has been created; one that throws does not stop the others.</summary>
    internal void Send<T>(T argument, Action<Component, T> hook)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                Log.Guard((Component: components[i], argument, hook), static call => call.hook(call.Component, call.argument));
        }
    }
}
