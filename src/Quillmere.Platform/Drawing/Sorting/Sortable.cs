namespace Quillmere.Platform.Drawing;

/// <summary>Something with a place in the drawing order. Those with equal keys are drawn in tree order.</summary>
public abstract class Sortable : Component
{
    private int layer = SortingLayers.IndexOf(SortingLayers.Default);

    public string SortingLayer
    {
        get => SortingLayers.NameOf(layer);
        set => layer = SortingLayers.IndexOf(value);
    }

    public int SortingOrder { get; set; }

    public virtual SortKey SortKey => new(layer, SortingOrder, Node.Position.Z);

    /// <summary>For what is drawn over all that the camera sees: the part of the world that fills the screen.</summary>
    public virtual Rect? OverlayView => null;
}
