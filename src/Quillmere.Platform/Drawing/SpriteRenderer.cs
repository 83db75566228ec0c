namespace Quillmere.Platform.Drawing;

/// <summary>Shows a picture with its foot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the picture is stretched to this size and centred on the node.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How much of the picture's edge, in units, keeps its thickness when it is given a <see cref="Size"/>.</summary>
    public float Border { get; set; }

    /// <summary>The box in the world around its solid part.</summary>
    public Rect Bounds => (Size is { } size ? Rect.Centered(default, size) : Picture?.Bounds ?? default).Transformed(ToWorld);

    private Matrix3x2 ToWorld => FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.World : Node.World;

    public override void Draw(DrawList list)
    {
        if (Picture is null)
            return;
        if (Size is { } size)
            list.AddSliced(Picture, Rect.Centered(default, size), Border, ToWorld, Tint, blend: Blend);
        else
            list.AddAligned(Picture, ToWorld, Tint, Blend);
    }
}
