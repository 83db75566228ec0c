namespace Quillmere.Platform.Interface;

/// <summary>Something drawn in a <see cref="Interface.Frame"/>, in canvas units. Later nodes are drawn over earlier ones.</summary>
public abstract class Graphic : Renderer, IAssembler
{
    /// <summary>Its node's frame, which is added when the node has none.</summary>
    public Frame Frame => field ??= Node.GetOrAdd<Frame>();

    /// <summary>Whether a press in its frame stops here, instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    public Canvas? Canvas => Node.GetAbove<Canvas>();

    /// <summary>Its frame in logical pixels, as the canvas shows it.</summary>
    public Rect ScreenRect => Canvas is { } canvas
        ? new(canvas.WorldToScreen(Frame.WorldRect.Min), canvas.WorldToScreen(Frame.WorldRect.Max))
        : default;

    public override Rect? OverlayView => Canvas is { IsOverlay: true } canvas ? canvas.View : null;

    public override SortKey SortKey => Canvas is null ? base.SortKey : new(Canvas.Layer, Order, 0);

    /// <summary>The size of a frame that is given none.</summary>
    internal abstract Vector2 NaturalSize { get; }

    internal int Order => SortingOrder + (Canvas?.Order ?? 0) + Inherited().Order;

    /// <summary>Its tint, faded by the groups that it is in.</summary>
    private protected Color ShownTint => Tint with { A = Tint.A * Inherited().Opacity };

    public void Assemble() => Node.GetOrAdd<Frame>();

    protected internal override void OnCreate() => Frame.Place();

    private (float Opacity, int Order) Inherited()
    {
        var (opacity, order) = (1f, 0);
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Group>() is { } group)
                (opacity, order) = (opacity * group.Opacity, order + group.Order);
        }
        return (opacity, order);
    }
}
