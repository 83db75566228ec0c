namespace Quillmere.Platform.Drawing;

/// <summary>
/// A light: a soft glow in its tint around its node, added to what is behind it, so that it brightens and never greys. Switch it with
/// <see cref="Component.Enabled"/> or with its node.
/// </summary>
public sealed class GlowLight : Renderer
{
    public GlowLight() => (Tint, Blend) = (Color.Parse("#ffe9a08c"), Blend.Add);

    public float Radius { get; set; } = 1.5f;

    public override void Draw(DrawList list) => list.Add(Disc.Glow, Matrix3x2.CreateScale(2 * Radius) * Node.World, Tint, Blend);
}
