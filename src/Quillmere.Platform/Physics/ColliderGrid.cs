using System.Runtime.InteropServices;

namespace Quillmere.Platform.Physics;

internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top);

/// <summary>Files colliders by the square cells that their bounds touch, so that a search looks only at what is near.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 3f;

    /// <summary>Whatever lies further out shares the outermost cells, which bounds the work for a huge or runaway collider.</summary>
    private const int OutermostCell = 128;

    private readonly Dictionary<(int X, int Y), List<Collider>> cells = [];

    /// <summary>The places in a cell of the colliders that a search takes.</summary>
    private int[] picks = new int[16];

    public void File(Collider collider)
    {
        var range = RangeOf(collider.Bounds);
        if (collider.Cells == range)
            return;
        Remove(collider);
        collider.Cells = range;
        int count = CountOf(range);
        if (collider.FiledIn.Length < count)
            collider.FiledIn = new List<Collider>[count];
        for (int i = 0; i < count; i++)
        {
            var at = CellAt(range, i);
            if (!cells.TryGetValue(at, out var cell))
                cells[at] = cell = [];
            cell.Add(collider);
            collider.FiledIn[i] = cell;
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } range)
            return;
        collider.Cells = null;
        foreach (var cell in FiledIn(collider, range))
            cell.Remove(collider);
    }

    /// <summary>Replaces the list's contents with the colliders whose bounds overlap the area, in no order that callers may rely on.</summary>
    public void FindNear(Rect area, List<Collider> found)
    {
        found.Clear();
        var range = RangeOf(area);
        for (int x = range.Left; x <= range.Right; x++)
        {
            for (int y = range.Bottom; y <= range.Top; y++)
            {
                if (cells.TryGetValue((x, y), out var cell))
                    Take(cell, x, y, area, range, found);
            }
        }
    }

    /// <summary>Replaces the list's contents with the colliders whose bounds overlap those of a filed collider, itself among them.</summary>
    /// <remarks>Its own cells are the ones to search, and it keeps them, so they need not be looked up.</remarks>
    public void FindNear(Collider collider, List<Collider> found)
    {
        found.Clear();
        var range = collider.Cells!.Value;
        var filedIn = FiledIn(collider, range);
        for (int i = 0; i < filedIn.Length; i++)
        {
            var (x, y) = CellAt(range, i);
            Take(filedIn[i], x, y, collider.Bounds, range, found);
        }
    }

    /// <summary>Adds the colliders of a cell that overlap the area, but those that an earlier cell of the area holds as well.</summary>
    /// <remarks>
    /// They are tested without a branch on the outcome, which is noted in <see cref="picks"/> instead. In a small room the processor
    /// learns the outcomes, but in a crowd of thousands they follow no pattern that it can hold, and its wrong guesses would make each
    /// search cost more the larger the crowd.
    /// </remarks>
    private void Take(List<Collider> cell, int x, int y, Rect area, CellRange range, List<Collider> found)
    {
        var members = CollectionsMarshal.AsSpan(cell);
        if (picks.Length < members.Length)
            picks = new int[2 * members.Length];
        int count = 0;
        for (int i = 0; i < members.Length; i++)
        {
            // A collider in several cells is taken from the first that it shares with the area.
            var own = members[i].Cells!.Value;
            bool isFirstShared = (x == Math.Max(own.Left, range.Left)) & (y == Math.Max(own.Bottom, range.Bottom));
            picks[count] = i;
            count += isFirstShared & members[i].Bounds.Overlaps(area) ? 1 : 0;
        }
        foreach (var i in picks.AsSpan(0, count))
            found.Add(members[i]);
    }

    private static Span<List<Collider>> FiledIn(Collider collider, CellRange range) => collider.FiledIn.AsSpan(0, CountOf(range));

    private static int CountOf(CellRange range) => (range.Right - range.Left + 1) * (range.Top - range.Bottom + 1);

    /// <summary>The cells of a range are counted column by column.</summary>
    private static (int X, int Y) CellAt(CellRange range, int index)
    {
        int height = range.Top - range.Bottom + 1;
        return (range.Left + index / height, range.Bottom + index % height);
    }

    private static CellRange RangeOf(Rect area) => new(CellOf(area.Min.X), CellOf(area.Min.Y), CellOf(area.Max.X), CellOf(area.Max.Y));

    private static int CellOf(float at) => Math.Clamp((int)MathF.Floor(at / CellSize), -OutermostCell, OutermostCell);
}
