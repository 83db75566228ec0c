namespace Quillmere.Platform.Interface;

/// <summary>
/// A node's rectangle on a canvas. The position that content gives the node is measured from the <see cref="Anchor"/>; after that the node
/// may be moved like any other, and keeps its distance from the anchor when the parent changes size.
/// </summary>
public sealed class Frame : Component
{
    private Vector2? size;
    private Vector2 anchorPoint;

    public Anchor Anchor { get; set; }

    /// <summary>The point of the rectangle that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the node.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.XY() - anchorPoint;
        set => Node.LocalPosition = new(anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>
    /// Its width and height; along an axis that stretches, what is added to the parent's.
    /// Until it is set, that of the node's picture or words.
    /// </summary>
    public Vector2 Size
    {
        get => size ?? (HasOwnSize ? default : Get<Graphic>()?.NaturalSize ?? default);
        set
        {
            if (size == value)
                return;
            size = value;
            if (IsCreated)
                PlaceBelow(Node);
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var whole = Stretches ? Anchored.Size + Size : Size;
            return new(-Pivot * whole, (Vector2.One - Pivot) * whole);
        }
    }

    public Rect WorldRect => Rect.Transformed(Node.World);

    /// <summary>How far each edge lies inside the anchor's: left, bottom, right, top.</summary>
    public (float Left, float Bottom, float Right, float Top) Insets
    {
        get
        {
            Vector2 low = Offset - Pivot * Size, high = low + Size;
            return (low.X, low.Y, -high.X, -high.Y);
        }
        set
        {
            Size = -new Vector2(value.Left + value.Right, value.Bottom + value.Top);
            Offset = new Vector2(value.Left, value.Bottom) + Pivot * Size;
        }
    }

    internal bool HasOwnSize => size is not null || Stretches;

    private bool Stretches => (Anchor & Anchor.FillWidth) == Anchor.FillWidth || (Anchor & Anchor.FillHeight) == Anchor.FillHeight;

    private Rect Anchored => Anchor.In(AreaOf(Node.Parent));

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.World, out var toLocal) && Rect.Contains(Vector2.Transform(worldPoint, toLocal));

    protected internal override void OnEnable() => Place();

    /// <summary>Moves the node along with its anchor.</summary>
    internal void Place()
    {
        var offset = Offset;
        anchorPoint = Anchored.Min + Anchored.Size * Pivot;
        Offset = offset;
    }

    /// <summary>What a node's children are anchored in. A node without a frame passes on the size of its parent's.</summary>
    private static Rect AreaOf(Node? node) =>
        node?.Get<Frame>()?.Rect
        ?? Rect.Centered(default, node?.Parent is null || node.Has<Canvas>() ? Screen.Size : AreaOf(node.Parent).Size);

    private static void PlaceBelow(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            node.Children[i].Get<Frame>()?.Place();
            PlaceBelow(node.Children[i]);
        }
    }
}
