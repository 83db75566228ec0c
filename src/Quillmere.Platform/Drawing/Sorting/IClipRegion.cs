namespace Quillmere.Platform.Drawing;

/// <summary>On a component: nothing on its node or below is drawn outside a rectangle. Regions nest.</summary>
public interface IClipRegion
{
    /// <summary>In world space.</summary>
    Rect ClipRect { get; }
}
