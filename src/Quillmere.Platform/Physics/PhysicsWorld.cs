using System.Runtime.InteropServices;

namespace Quillmere.Platform.Physics;

/// <summary>Keeps track of which colliders overlap, and tells their nodes when that changes.</summary>
public sealed partial class PhysicsWorld
{
    private const int LayerCount = 32;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> moved = [];
    private readonly List<Collider> near = [];
    private readonly List<(Collider A, Collider B)> exits = [];
    private readonly List<(Collider A, Collider B)> enters = [];
    private readonly int[] ignoredLayers = new int[LayerCount];
    private long contactTests;

    /// <summary>Colliders on these two layers raise no triggers with each other. Queries are not affected.</summary>
    public void IgnoreContacts(int layer, int otherLayer)
    {
        ignoredLayers[layer] |= 1 << otherLayer;
        ignoredLayers[otherLayer] |= 1 << layer;
    }

    /// <summary>Notes that the collider has moved, changed shape or been switched on.</summary>
    internal void Touch(Collider collider)
    {
        if (!collider.AwaitsContactTest)
            moved.Add(collider);
        collider.AwaitsContactTest = true;
    }

    internal void Remove(Collider collider, bool quietly)
    {
        grid.Remove(collider);
        while (collider.Contacts is [.., var other])
        {
            Part(collider, other);
            if (!quietly)
                ReportExit(collider, other);
        }
    }

    /// <summary>Reports the overlaps that have ended since the last step, then those that have begun.</summary>
    internal void Step()
    {
        FileMoved();
        foreach (var collider in moved)
        {
            if (collider.IsRunning)
                FindChanges(collider);
            collider.AwaitsContactTest = collider.RepeatsEnters = false;
        }
        moved.Clear();

        // A handler may switch off either side of a later pair, so each pair is looked at again when its turn comes.
        foreach (var (a, b) in exits)
        {
            if (Part(a, b))
                ReportExit(a, b);
        }
        foreach (var (a, b) in enters)
            Join(a, b);
        exits.Clear();
        enters.Clear();
    }

    private static void Join(Collider a, Collider b)
    {
        if (!a.IsRunning || !b.IsRunning)
            return;
        if (!a.Contacts.Contains(b))
        {
            a.Contacts.Add(b);
            b.Contacts.Add(a);
        }
        a.Node.Send(b, static (component, other) => component.OnTriggerEnter(other));
        if (a.Contacts.Contains(b))
            b.Node.Send(a, static (component, other) => component.OnTriggerEnter(other));
    }

    private static bool Part(Collider a, Collider b) => a.Contacts.Remove(b) && b.Contacts.Remove(a);

    private static void ReportExit(Collider a, Collider b)
    {
        a.Node.Send(b, static (component, other) => component.OnTriggerExit(other));
        b.Node.Send(a, static (component, other) => component.OnTriggerExit(other));
    }

    private void FileMoved()
    {
        foreach (var collider in moved)
        {
            if (collider.IsRunning)
                grid.File(collider);
        }
    }

    /// <summary>Queues the collider's exits and enters. A pair that has both moved is left to whichever comes later.</summary>
    private void FindChanges(Collider collider)
    {
        // The contacts are marked, so that each near collider is known or not at once: one in a crowd touches dozens, and searching
        // its contacts for each of them would make the test grow with the square of the crowd.
        var test = ++contactTests;
        foreach (var other in collider.Contacts)
        {
            other.ContactOfTest = test;
            if (!other.AwaitsContactTest && !Meet(collider, other))
                exits.Add((collider, other));
        }

        // Only the new overlaps are put in order, rather than all that is near, which in a crowd is most of it.
        grid.FindNear(collider, near);
        var firstEnter = enters.Count;
        foreach (var other in near)
        {
            bool isKnown = other.ContactOfTest == test;
            bool isDue = isKnown ? collider.RepeatsEnters : !other.AwaitsContactTest;
            if (isDue && Meet(collider, other))
                enters.Add((collider, other));
        }
        CollectionsMarshal.AsSpan(enters)[firstEnter..].Sort(static (x, y) => NewestFirst(x.B, y.B));
    }

    /// <summary>The order of queries and of a collider's enters: the newer node first.</summary>
    private static int NewestFirst(Collider a, Collider b) => b.Node.Id - a.Node.Id;

    private bool Meet(Collider a, Collider b)
    {
        const Hook Triggers = Hook.TriggerEnter | Hook.TriggerExit;
        return a.Node != b.Node
            && (ignoredLayers[a.Node.Layer] & 1 << b.Node.Layer) == 0
            && (a.Node.Listens(Triggers) || b.Node.Listens(Triggers))
            && a.Overlaps(b);
    }
}
