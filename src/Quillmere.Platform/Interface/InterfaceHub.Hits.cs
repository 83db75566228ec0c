/*
 * Finds what lies under a screen point by walking each canvas's node tree, parents before
 * children, and carrying the best hit so far from one canvas to the next.
 */
namespace Quillmere.Platform.Interface;

public sealed partial class InterfaceHub
{
    public bool IsUnderPointer => At(engine.Pointer.Position) is not null;

    /// <summary>The frontmost element that takes the pointer at a screen point, however transparent it is there.</summary>
    public Graphic? At(Vector2 screenPoint)
    {
        Graphic? front = null;
        foreach (var canvas in Canvases)
            Search(canvas.Node, canvas.ScreenToWorld(screenPoint), ref front);
        return front;
    }

    private static void Search(Node node, Vector2 point, ref Graphic? front)
    {
        // A clip region that the point misses rules out its whole subtree; a node without one lets
        // the search go on.
        if (!node.IsActive || node.Get<IClipRegion>()?.ClipRect.Contains(point) == false)
            return;
        if (node.Get<Graphic>() is { IsRunning: true, TakesPointer: true } graphic && graphic.Frame.Contains(point))
        {
            // Equal depths go to the graphic met later, so a child beats its parent.
            if (front is null || Depth(graphic).CompareTo(Depth(front)) >= 0)
                front = graphic;
        }
        for (int i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], point, ref front);
    }

    /// <summary>
    /// Tuples compare from the left, so being in an overlay outweighs any order.
    /// </summary>
    private static (bool, int) Depth(Graphic graphic) => (graphic.OverlayView is not null, graphic.Order);
}
