namespace Quillmere.Platform.Physics;

/// <summary>An area on its node's layer, for queries and triggers. Set one of <see cref="Points"/>, <see cref="Box"/> and <see cref="Radius"/>.</summary>
public sealed class Collider : Component
{
    private const int CircleCorners = 16;

    private Vector2[] points = [];
    private Vector2[] outline = [];
    private Rect bounds;
    private bool isStale = true;

    /// <summary>The corners of the area in the node's own space; the polygon may be concave.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value;
            outline = new Vector2[value.Length];
            OnMoved();
        }
    }

    /// <summary>The area as a rectangle in the node's own space.</summary>
    public Rect Box
    {
        get => Rect.Around(points);
        set => Points = value.Corners();
    }

    /// <summary>The area as a circle about the node.</summary>
    public float Radius
    {
        set => Points = [.. Enumerable.Range(0, CircleCorners).Select(i => float.SinCosPi(2f * i / CircleCorners))
            .Select(turn => new Vector2(turn.CosPi, turn.SinPi) * value)];
    }

    /// <summary>The corners in the world, as of now; also while it is switched off.</summary>
    public ReadOnlySpan<Vector2> Outline => Current().outline;

    /// <summary>The world rectangle around it, as of now; also while it is switched off.</summary>
    public Rect Bounds => Current().bounds;

    /// <summary>The colliders it overlaps, as last reported.</summary>
    internal List<Collider> Contacts { get; } = [];

    /// <summary>The grid cells under which it is filed.</summary>
    internal CellRange? Cells { get; set; }

    /// <summary>The grid's lists for those cells, column by column, and perhaps some spare places after them.</summary>
    internal List<Collider>[] FiledIn { get; set; } = [];

    internal bool AwaitsContactTest { get; set; }

    /// <summary>The number of the latest contact test that found it among the tested collider's contacts.</summary>
    internal long ContactOfTest { get; set; }

    internal bool RepeatsEnters { get; set; }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Polygon.Contains(outline, point);

    /// <summary>The point itself when it is inside, else the nearest point of the outline.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Polygon.ClosestPoint(Outline, point);

    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Polygon.Overlap(outline, other.outline);

    protected internal override void OnEnable() => Engine.Physics.Touch(this);

    protected internal override void OnDisable() => Engine.Physics.Remove(this, quietly: Engine.Stage.IsUnloading);

    internal override void OnMoved()
    {
        isStale = true;
        if (IsRunning)
            Engine.Physics.Touch(this);
    }

    private Collider Current()
    {
        if (isStale)
        {
            var world = Node.World;
            for (int i = 0; i < points.Length; i++)
                outline[i] = Vector2.Transform(points[i], world);
            (bounds, isStale) = (Rect.Around(outline), false);
        }
        return this;
    }
}
