/*
 * Measures the children for Arrange, which needs Gather to fill the item list before Extent and
 * Largest read it. The fingerprint from Gather also tells ArrangeIfChanged whether anything has
 * moved on since the last arrangement.
 */
namespace Quillmere.Platform.Interface;

public sealed partial class Layout
{
    /// <summary>Lists the children, and answers a fingerprint of all that the arrangement depends on.</summary>
    private int Gather()
    {
        items.Clear();
        int fingerprint = HashCode.Combine(Frame.Rect, Spacing, Padding);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var wish = child.Get<LayoutItem>();
            if (!child.IsSwitchedOn || wish is { Ignored: true } || child.Get<Frame>() is not { } frame)
                continue;
            // A growing child starts from zero along the flow; otherwise the length it was
            // stretched to last time would count as its wish.
            var size = wish is { Grows: true } ? frame.Rect.Size * (Vector2.One - Along) : frame.Rect.Size;
            size = new(
                wish?.PreferredWidth >= 0 ? wish.PreferredWidth : size.X,
                wish?.PreferredHeight >= 0 ? wish.PreferredHeight : size.Y);
            items.Add((frame, size, wish is { Grows: true }));
            fingerprint = HashCode.Combine(fingerprint, child.Id, size);
        }
        return fingerprint;
    }

    private Vector2 Largest() => items.Aggregate(Vector2.Zero, static (largest, item) => Vector2.Max(largest, item.Size));

    private Vector2 Extent()
    {
        if (items.Count == 0)
            return default;
        var gap = new Vector2(Spacing);
        // Rounds the rows up: 7 items in 3 columns give (7 + 3 - 1) / 3 = 3 rows.
        if (Flow == Flow.Grid)
            return new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (Largest() + gap) - gap;
        // Starting at minus one gap leaves gaps only between items: three of 100 with spacing 10
        // come to 320.
        var total = items.Aggregate(-gap, (sum, item) => sum + item.Size + gap);
        return total * Along + Largest() * (Vector2.One - Along);
    }
}
