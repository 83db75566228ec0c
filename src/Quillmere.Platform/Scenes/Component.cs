namespace Quillmere.Platform.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. An exception ends only the hook that threw it.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool isEnding;

    protected Component() => Hooks = HookTable.Of(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch. It runs only while this is on and its node is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>True from its enable hook to its disable hook.</summary>
    public bool IsRunning { get; private set; }

    internal Hook Hooks { get; }

    /// <summary>The per-frame lists that hold it at present.</summary>
    internal Hook Listed { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The component of that type on the same node.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs the steps up to their first wait now, and the rest as the waits end, for as long as the node stays active.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Engine.Routines.Start(this, steps);

    public override void DestroyNow()
    {
        if (isEnding)
            return;
        RunDestructionHook();
        IsDestroyed = true;
        Node.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, inside the call that makes or first activates the node.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first update, and never inside the call that made it.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedSeconds"/>, before bodies move.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after updates and tweens and before drawing.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only if the creation hook ran.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A collider on this node has begun to overlap <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The node has gained or lost a direct child.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The node's world transform, as last read, is out of date.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks its state now calls for.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && !IsCreated && !isEnding)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool shouldRun = enabled && Node.IsActive && !isEnding;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Stage.Schedule(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunDestructionHook()
    {
        if (isEnding)
            return;
        isEnding = true;
        Refresh();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
