namespace Quillmere.Platform.Scenes;

/// <summary>All the nodes of a run, and the order in which their hooks are called.</summary>
public sealed partial class Stage
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly Pass[] passes =
    [
        new(Hook.FixedUpdate, static component => component.OnFixedUpdate()),
        new(Hook.Update, static component => component.OnUpdate()),
        new(Hook.LateUpdate, static component => component.OnLateUpdate()),
    ];

    private readonly Stack<List<Component>> spareLists = new();
    private int lastId;

    /// <summary>The nodes without a parent.</summary>
    public IReadOnlyList<Node> Tops => TopNodes;

    /// <summary>Changes whenever a node or component is added, removed, re-parented, re-ordered or switched.</summary>
    public int TreeVersion { get; internal set; }

    internal List<Node> TopNodes { get; } = [];

    /// <summary>Every such component of the run, active or not, in tree order.</summary>
    public List<T> FindAll<T>() => [.. TopNodes.SelectMany(top => top.GetAllBelow<T>())];

    internal int NextId() => ++lastId;

    /// <summary>An empty list to fill for a while and give back with <see cref="TakeBack"/>.</summary>
    internal List<Component> LendComponentList() => spareLists.TryPop(out var list) ? list : [];

    internal void TakeBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void QueueDestruction(SceneObject subject) => doomed.Enqueue(subject);

    internal void Schedule(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);
        foreach (var pass in passes)
            pass.Admit(component);
    }

    internal void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }

    internal void Run(Hook hook)
    {
        RunStarts();
        foreach (var pass in passes)
        {
            if (pass.Hook == hook)
                pass.Run();
        }
    }

    internal void RunDestructions()
    {
        while (doomed.TryDequeue(out var subject))
        {
            if (subject.Exists())
                subject.DestroyNow();
        }
    }

    internal void Broadcast(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning))
            Log.Guard(component, hook);
    }

    /// <summary>The components that override one per-frame hook, in the order in which they were enabled.</summary>
    private sealed class Pass(Hook hook, Action<Component> call)
    {
        private readonly List<Component> members = [];

        public Hook Hook => hook;

        public void Admit(Component component)
        {
            if ((component.Hooks & ~component.Listed & hook) == 0)
                return;
            component.Listed |= hook;
            members.Add(component);
        }

        public void Run()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.Listed &= ~hook;
                    continue;
                }
                members[kept++] = component;
                if (component.IsStarted)
                    Log.Guard(component, call);
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
