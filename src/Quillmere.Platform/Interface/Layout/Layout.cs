namespace Quillmere.Platform.Interface;

public enum Flow { Row, Column, Grid }

/// <summary>
/// Lines up the active children that have frames, left to right or top to bottom. It does so at the end of a frame in which they or their
/// sizes have changed, and leaves them free to move in between.
/// </summary>
public sealed partial class Layout : Component
{
    private readonly List<(Frame Frame, Vector2 Size, bool Grows)> items = [];
    private int arranged;

    public Flow Flow { get; set; }

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the children go when they do not fill the frame.</summary>
    public Anchor Align { get; set; }

    /// <summary>The cells in a row of a grid. Every cell is as large as the largest child.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Makes its own frame just long enough for the children: wide enough for a row, else high enough.</summary>
    public bool Fits { get; set; }

    private Frame Frame => field ??= Node.GetOrAdd<Frame>();

    /// <summary>One along the direction in which the layout lengthens, zero across it.</summary>
    private Vector2 Along => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Lines the children up now, for code that cannot wait to know where they are.</summary>
    public void Arrange()
    {
        Gather();
        if (Fits)
            Frame.Size += (Extent() + new Vector2(2 * Padding) - Frame.Rect.Size) * Along;

        var room = Rect.Centered(Frame.Rect.Center, Frame.Rect.Size - new Vector2(2 * Padding));
        Grow(Vector2.Max(room.Size - Extent(), default) * Along);
        var block = Aligned(Extent(), room);
        if (Flow == Flow.Grid)
            PlaceGrid(block);
        else
            PlaceLine(block);
        arranged = Gather();
    }

    protected internal override void OnCreate() => Frame.Place();

    protected internal override void OnEnable() => Engine.Interface.Layouts.Add(this);

    protected internal override void OnDisable() => Engine.Interface.Layouts.Remove(this);

    internal void ArrangeIfChanged()
    {
        if (Gather() != arranged)
            Arrange();
    }

    private static void Put(Frame frame, Rect place)
    {
        frame.Size += place.Size - frame.Rect.Size;
        frame.Node.LocalPosition = new(place.Min + place.Size * frame.Pivot, frame.Node.LocalPosition.Z);
    }

    private void Grow(Vector2 spare)
    {
        int growers = items.Count(item => item.Grows);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grows)
                items[i] = items[i] with { Size = items[i].Size + spare / growers };
        }
    }

    private Rect Aligned(Vector2 size, Rect room) => Rect.Centered(Align.In(Rect.Centered(room.Center, room.Size - size)).Center, size);

    private void PlaceLine(Rect block)
    {
        var corner = new Vector2(block.Min.X, block.Max.Y);
        foreach (var (frame, size, _) in items)
        {
            var cell = size * Along + block.Size * (Vector2.One - Along);
            Put(frame, Aligned(size, Hanging(corner, cell)));
            corner += (size + new Vector2(Spacing)) * Along * new Vector2(1, -1);
        }
    }

    private void PlaceGrid(Rect block)
    {
        var cell = Largest();
        for (int i = 0; i < items.Count; i++)
        {
            var corner = new Vector2(block.Min.X, block.Max.Y) + new Vector2(i % Columns, -(i / Columns)) * (cell + new Vector2(Spacing));
            Put(items[i].Frame, Rect.Centered(Hanging(corner, cell).Center, items[i].Size));
        }
    }

    private static Rect Hanging(Vector2 topLeft, Vector2 size) => new(topLeft.X, topLeft.Y - size.Y, topLeft.X + size.X, topLeft.Y);
}
