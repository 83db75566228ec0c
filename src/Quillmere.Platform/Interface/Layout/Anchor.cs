namespace Quillmere.Platform.Interface;

/// <summary>Where in its parent a frame is pinned. Two opposite edges make it stretch between them.</summary>
[Flags]
public enum Anchor
{
    Center = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
    FillWidth = Left | Right,
    FillHeight = Top | Bottom,
    FillTop = FillWidth | Top,
    FillBottom = FillWidth | Bottom,
    FillLeft = FillHeight | Left,
    FillRight = FillHeight | Right,
    Fill = FillWidth | FillHeight,
}

internal static class Anchors
{
    /// <summary>The point, line or area that the anchor names in a rectangle.</summary>
    public static Rect In(this Anchor anchor, Rect parent)
    {
        var (left, right) = Span((anchor & Anchor.Left) != 0, (anchor & Anchor.Right) != 0, parent.Min.X, parent.Max.X);
        var (bottom, top) = Span((anchor & Anchor.Bottom) != 0, (anchor & Anchor.Top) != 0, parent.Min.Y, parent.Max.Y);
        return new(left, bottom, right, top);
    }

    private static (float, float) Span(bool atLow, bool atHigh, float low, float high) => (atLow, atHigh) switch
    {
        (true, true) => (low, high),
        (true, false) => (low, low),
        (false, true) => (high, high),
        _ => ((low + high) / 2, (low + high) / 2),
    };
}
