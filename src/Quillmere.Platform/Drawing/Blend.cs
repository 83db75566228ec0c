namespace Quillmere.Platform.Drawing;

/// <summary>How what is drawn meets what is already there.</summary>
public enum Blend
{
    /// <summary>Laid over it, hiding it as much as it is opaque.</summary>
    Normal,

    /// <summary>Added to it, as light is: it only ever brightens, and black adds nothing.</summary>
    Add,
}
