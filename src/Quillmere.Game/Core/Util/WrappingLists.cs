namespace Quillmere.Game.Core;

public static class WrappingLists
{
    /// <summary>The entry at an index that wraps round both ends. The list must not be empty.</summary>
    public static T Cycled<T>(this IReadOnlyList<T> list, int index) => list[(index % list.Count + list.Count) % list.Count];
}
