namespace Quillmere.Game.Core;

public static class WrappingLists
{
    /// <summary>The entry at an index that starts again after the last one. The list must not be empty, nor the index negative.</summary>
    public static T Cycled<T>(this IReadOnlyList<T> list, int index) => list[index % list.Count];
}
