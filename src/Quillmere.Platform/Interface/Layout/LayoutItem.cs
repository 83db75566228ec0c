namespace Quillmere.Platform.Interface;

/// <summary>What a child asks of its parent's <see cref="Layout"/>. A negative length leaves that side of its frame as it is.</summary>
public sealed class LayoutItem : Component
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>Takes a share of the room that its row or column has left, on top of its preferred length.</summary>
    public bool Grows { get; set; }

    /// <summary>Keeps its own place and takes no room.</summary>
    public bool Ignored { get; set; }
}
