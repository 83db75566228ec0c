namespace Quillmere.Platform.Drawing;

/// <summary>A place in the drawing order: by layer, then by order, then larger z first.</summary>
public readonly record struct SortKey(int Layer, int Order, float Z) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer) : Order != other.Order ? Order.CompareTo(other.Order) : other.Z.CompareTo(Z);
}

public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] BackToFront =
        ["Background_2_Day", "Background_2", "Window", "Background", Default, "Default_2", "UI", "UI_Character"];

    public static int IndexOf(string name) => Array.IndexOf(BackToFront, name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"'{name}' is not a sorting layer: {string.Join(", ", BackToFront)}.");

    /// <summary>For a name that comes from outside, such as a save.</summary>
    public static string OrDefault(string name) => BackToFront.Contains(name) ? name : Default;

    public static string NameOf(int index) => BackToFront[index];
}
