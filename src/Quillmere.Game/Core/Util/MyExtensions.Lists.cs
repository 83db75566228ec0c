namespace Quillmere.Game.Core;

public static partial class MyExtensions
{
    /// <summary>The entry at an index that wraps round the list's end; none for an empty list or a negative index.</summary>
    public static T? Wrapped<T>(this IReadOnlyList<T?> items, int index) where T : class =>
        index < 0 || items.Count == 0 ? null : items[index % items.Count];

    public static void Add_String_To_ListInt(this List<int> values, string? text)
    {
        if (Invariant.TryParse(text, out int value))
            values.Add(value);
        else if (!string.IsNullOrEmpty(text))
            Log.Trace($"value = {text} | not a whole number");
    }

    /// <summary>Moves an item to stand before what is now at <paramref name="newIndex"/>; nothing for one not in the list.</summary>
    public static void Move<T>(this List<T> items, T? item, int newIndex) where T : class
    {
        if (item is not null && items.IndexOf(item) is >= 0 and var oldIndex)
            items.Move(oldIndex, newIndex);
    }

    public static void Move<T>(this List<T> items, int oldIndex, int newIndex)
    {
        var item = items[oldIndex];
        items.RemoveAt(oldIndex);
        items.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, item);
    }

    /// <summary>Shuffles in place with the run's own random numbers, so that a seed replays it.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        var rng = Engine.Current.Random;
        for (int count = items.Count; count > 1; count--)
        {
            int pick = rng.Below(0, count);
            (items[pick], items[count - 1]) = (items[count - 1], items[pick]);
        }
    }

    /// <summary>Halves round away from zero.</summary>
    public static int Round_To_Int_Neareast(this float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    public static (int X, int Y) To_Vector2Int(this Vector2 point) => (point.X.Round_To_Int_Neareast(), point.Y.Round_To_Int_Neareast());

    public static (int X, int Y) To_Vector2Int(this Vector3 point) => point.XY().To_Vector2Int();
}
