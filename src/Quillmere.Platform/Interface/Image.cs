namespace Quillmere.Platform.Interface;

/// <summary>A picture as large as fits in its frame. Without a picture it draws nothing but still takes the pointer.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>When set, the picture fills the frame by stretching all but this many pixels at each edge.</summary>
    public float Border { get; set; }

    /// <summary>Fills the frame with the plain tint instead of a picture.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether the picture has no see-through pixel inside its bounds, as a backdrop has none.</summary>
    public bool Opaque { get; set; }

    /// <summary>How much of its width is drawn, from the left: 0 to 1. It makes a bar of a solid or bordered image.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override Vector2 NaturalSize => Picture?.Bounds.Size * Screen.PixelsPerUnit ?? default;

    public override void Draw(DrawList list)
    {
        var area = Solid || Border > 0 ? Frame.Rect : Fitted(Frame.Rect);
        area = area with { Max = area.Max with { X = area.Min.X + area.Width * Fill } };
        if (!(area.Width > 0 && area.Height > 0))
            return;

        if (Solid)
            list.AddFill(area, Node.World, ShownTint);
        else if (Picture is not null)
            list.AddSliced(Picture, area, Border / Screen.PixelsPerUnit, Node.World, ShownTint, Screen.PixelsPerUnit);
    }

    public override bool Hides(Rect view)
    {
        if (!((Solid || (Opaque && Picture is not null && Border <= 0)) && Fill >= 1 && ShownTint.A >= 1))
            return false;
        var world = Node.World;
        if (world.M12 != 0 || world.M21 != 0)
            return false;
        var area = Solid ? Frame.Rect : Fitted(Frame.Rect);
        var (corner, opposite) = (Vector2.Transform(area.Min, world), Vector2.Transform(area.Max, world));
        var shown = new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        return shown.Contains(view.Min) && shown.Contains(view.Max);
    }

    private Rect Fitted(Rect frame)
    {
        var room = frame.Size / NaturalSize;
        return Rect.Centered(frame.Center, NaturalSize * MathF.Min(room.X, room.Y));
    }
}
