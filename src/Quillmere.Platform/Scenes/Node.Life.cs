namespace Quillmere.Platform.Scenes;

public sealed partial class Node
{
    private bool isEnding;

    /// <summary>Its own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; }

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts its deactivations, so that a routine can tell that it has been interrupted.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Switches it on or off. The hooks that this causes run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active)
            return;
        IsSwitchedOn = active;
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        var former = Parent;
        DestroyTogether([this]);
        former?.NotifyChildrenChanged();
    }

    /// <summary>Runs all the trees' disable hooks, then all their destruction hooks; only then do they cease to exist.</summary>
    internal static void DestroyTogether(IReadOnlyList<Node> tops)
    {
        var ending = tops.Where(top => !top.isEnding).ToList();
        var changed = new List<Component>();
        foreach (var top in ending)
        {
            top.isEnding = true;
            top.UpdateActivity(changed);
        }
        changed.ForEach(component => component.Refresh());

        // Gathered only now, because a disable hook may have rescued a child.
        var nodes = ending.SelectMany(top => top.Subtree()).ToList();
        var doomed = nodes.SelectMany(node => node.components).ToList();
        doomed.ForEach(component => component.RunDestructionHook());
        doomed.ForEach(component => component.IsDestroyed = true);
        nodes.ForEach(node => node.IsDestroyed = node.isEnding = true);
        foreach (var top in ending)
        {
            top.Siblings.Remove(top);
            top.Parent = null;
            top.Engine.Stage.TreeVersion++;
        }
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;

        // The whole subtree changes state before any hook runs, so that each hook sees a settled tree. A light that blinks for ever
        // must not make garbage, so the list is lent; a hook that switches another node borrows another.
        var changed = Engine.Stage.LendComponentList();
        try
        {
            UpdateActivity(changed);
            changed.ForEach(static component => component.Refresh());
        }
        finally
        {
            Engine.Stage.TakeBack(changed);
        }
    }

    private bool ShouldBeActive() => IsSwitchedOn && !isEnding && (Parent?.IsActive ?? true);

    private void UpdateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        Engine.Stage.TreeVersion++;
        if (!IsActive)
            Deactivations++;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(changed);
    }
}
