/*
 * Turns the stage's node tree into a flat list, back to front, and draws it. Draw and InOrder both
 * run Sort first, which collects the entries again if the tree's version has changed, refreshes
 * their keys, sorts if needed and flattens nested groups. Draw then walks the result, setting view
 * and clip where they change. Entries, group starts and clips refer to one another by index, so
 * they are only rebuilt together.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Platform.Drawing;

/// <summary>
/// Puts a run's renderers in order and has them draw. It walks the tree only when that has changed, and sorts only when a key has
/// put something out of order.
/// </summary>
public sealed class DrawSorter(Engine engine)
{
    private const int None = -1, TopGroup = 0;

    // Sorted by group first, so that the members of each group lie side by side.
    private readonly List<Entry> entries = [];
    /// <summary>
    /// By group number, the index in entries of its first member. A group without members keeps 0,
    /// where a member of the top group lies, so Flatten finds nothing for it.
    /// </summary>
    private readonly List<int> groupStarts = [];
    private readonly List<(IClipRegion Region, int Outer)> clips = [];
    private readonly List<(Renderer Renderer, int Clip)> ordered = [];
    private int treeVersion = None;
    private (int Scenes, int Screens) shown;

    /// <summary>The renderers that are switched on, back to front.</summary>
    public IEnumerable<Renderer> InOrder()
    {
        Sort();
        return [.. ordered.Select(item => item.Renderer)];
    }

    /// <summary>Adds the frame to a list that has been begun.</summary>
    public void Draw(DrawList list)
    {
        Sort();
        if (shown != (engine.Stage.ScenesOpened, engine.Stage.ScreensReplaced))
        {
            shown = (engine.Stage.ScenesOpened, engine.Stage.ScreensReplaced);
            list.SceneChanged();
        }
        var camera = Camera.Main;
        var cameraView = camera?.View ?? Camera.DefaultView;
        list.Background = camera?.Background ?? Camera.DefaultBackground;
        (Rect View, int Clip)? current = null;
        var cover = TopCover(cameraView);
        for (var i = 0; i < ordered.Count; i++)
        {
            var (renderer, clip) = ordered[i];
            list.IsHidden = i < cover;
            var view = renderer.OverlayView ?? cameraView;
            if (current != (view, clip))
                list.LookAt(view, clip == None ? null : ClipRect(clip));
            current = (view, clip);
            Log.Guard((renderer, list), static call => call.renderer.Draw(call.list));
        }
        list.IsHidden = false;
    }

    /// <summary>Where the topmost renderer is that hides the whole screen, or 0.</summary>
    private int TopCover(Rect cameraView)
    {
        // Index 0 is not tested, as nothing lies behind it. A clipped renderer does not count,
        // since its region may leave part of the screen open.
        for (var i = ordered.Count - 1; i > 0; i--)
        {
            var (renderer, clip) = ordered[i];
            if (clip == None && renderer.Hides(renderer.OverlayView ?? cameraView))
                return i;
        }
        return 0;
    }

    private void Sort()
    {
        engine.Enter();
        if (treeVersion != engine.Stage.TreeVersion)
            CollectAll();

        var all = CollectionsMarshal.AsSpan(entries);
        var inOrder = true;
        // Keys may change while the tree does not, so all are read anew, even after one is found
        // out of order.
        for (var i = 0; i < all.Length; i++)
        {
            (all[i].Key, all[i].IsOverlay) = (all[i].Subject.SortKey, all[i].Subject.OverlayView is not null);
            inOrder &= i == 0 || all[i - 1].CompareTo(all[i]) < 0;
        }
        if (!inOrder)
            all.Sort();
        // Runs backwards so that the lowest index of each group is written last: groups 0, 0, 1, 1
        // give starts 0 and 2.
        for (var i = all.Length - 1; i >= 0; i--)
            groupStarts[all[i].Group] = i;

        ordered.Clear();
        Flatten(all, TopGroup);
    }

    /// <summary>
    /// Puts a group's members where the group itself stands, so that nothing from outside comes
    /// between them.
    /// </summary>
    private void Flatten(Span<Entry> all, int group)
    {
        for (var i = groupStarts[group]; i < all.Length && all[i].Group == group; i++)
        {
            if (all[i].Subject is not Renderer renderer)
                Flatten(all, all[i].OwnGroup);
            else if (renderer.IsRunning)
                ordered.Add((renderer, all[i].Clip));
        }
    }

    private void CollectAll()
    {
        treeVersion = engine.Stage.TreeVersion;
        entries.Clear();
        clips.Clear();
        groupStarts.Clear();
        groupStarts.Add(0);
        foreach (var top in engine.Stage.TopNodes)
            Collect(top, TopGroup, None);
    }

    private void Collect(Node node, int group, int clip)
    {
        if (!node.IsActive)
            return;
        if (node.Get<IClipRegion>() is { } region)
        {
            clips.Add((region, clip));
            clip = clips.Count - 1;
        }
        if (node.Get<SortingGroup>() is { IsRunning: true } unit)
        {
            // The unit takes its place in the group around it, while the node's renderers and
            // children join the new group, numbered by the next index in groupStarts.
            entries.Add(new(unit, group, entries.Count, clip, groupStarts.Count));
            group = groupStarts.Count;
            groupStarts.Add(0);
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer)
                entries.Add(new(renderer, group, entries.Count, clip, None));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], group, clip);
    }

    private Rect ClipRect(int clip)
    {
        var (region, outer) = clips[clip];
        var (own, around) = (region.ClipRect, outer == None ? region.ClipRect : ClipRect(outer));
        var min = Vector2.Max(own.Min, around.Min);
        // The far corner never falls below the near one, so regions that do not overlap give an
        // empty rectangle: 0 to 4 within 6 to 9 becomes 6 to 6.
        return new(min, Vector2.Max(min, Vector2.Min(own.Max, around.Max)));
    }

    private record struct Entry(Sortable Subject, int Group, int TreeIndex, int Clip, int OwnGroup) : IComparable<Entry>
    {
        public SortKey Key;
        public bool IsOverlay;

        public readonly int CompareTo(Entry other)
        {
            if (Group != other.Group)
                return Group - other.Group;
            if (IsOverlay != other.IsOverlay)
                return IsOverlay ? 1 : -1;
            // Each entry has its own TreeIndex, so no two compare equal, and equal keys keep tree
            // order even though the sort is not stable.
            return Key.CompareTo(other.Key) is not 0 and var byKey ? byKey : TreeIndex - other.TreeIndex;
        }
    }
}
