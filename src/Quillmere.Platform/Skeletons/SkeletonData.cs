namespace Quillmere.Platform.Skeletons;

/// <summary>One piece of a cut-out figure: a bone that turns about its pivot and a slot that may show a picture.</summary>
/// <param name="Parent">The index of the part that carries it, or -1.</param>
/// <param name="IsMirrored">Its pictures are flipped about the figure's middle, so that one drawing serves both limbs.</param>
/// <param name="IsSkin">It takes the colour of the figure's skin.</param>
internal sealed record Part(
    string Name, int Parent, Vector2 Pivot, Attachment Attachment, bool IsMirrored, bool IsSkin, float Alpha, Blend Blend = Blend.Normal);

/// <summary>What a part shows: a picture that takes its tint, and over it a trim that keeps its own colours.</summary>
internal readonly record struct Attachment(Picture? Picture, Picture? Trim)
{
    private const string TrimSuffix = "-trim";

    public static Attachment? Find(IAssetLibrary<Picture> pictures, string name) =>
        pictures.Find(name) is { } picture ? new(picture, pictures.Find(name + TrimSuffix)) : null;
}

/// <summary>The parts, skins and animations of a cut-out figure. It never changes, so any number of figures may share it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, int> partIndexes;

    internal SkeletonData(
        string name, Part[] parts, Dictionary<string, Color> skins, Dictionary<string, Clip> clips, IAssetLibrary<Picture> pictures)
    {
        (Name, Parts, Skins, Clips, Pictures) = (name, parts, skins, clips, pictures);
        partIndexes = parts.Index().ToDictionary(part => part.Item.Name, part => part.Index);
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(DepthOf)];
    }

    public string Name { get; }

    public IEnumerable<string> Animations => Clips.Keys;

    /// <summary>From back to front.</summary>
    internal Part[] Parts { get; }

    internal int[] ParentsFirst { get; }

    internal Dictionary<string, Color> Skins { get; }

    internal Dictionary<string, Clip> Clips { get; }

    internal IAssetLibrary<Picture> Pictures { get; }

    public bool HasAnimation(string name) => Clips.ContainsKey(name);

    /// <summary>The length of an animation in seconds.</summary>
    public float Duration(string animation) => ClipOf(animation).Length;

    public override string ToString() => Name;

    internal Clip ClipOf(string animation) =>
        Clips.GetValueOrDefault(animation) ?? throw new ArgumentException($"skeleton '{Name}' has no animation '{animation}'.");

    internal int IndexOf(string part) =>
        partIndexes.TryGetValue(part, out int index) ? index : throw new ArgumentException($"skeleton '{Name}' has no part '{part}'.");

    private int DepthOf(int part) => part < 0 ? 0 : 1 + DepthOf(Parts[part].Parent);
}
