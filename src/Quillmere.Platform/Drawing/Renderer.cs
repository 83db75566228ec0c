namespace Quillmere.Platform.Drawing;

/// <summary>A component that draws while it is running.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplies what it draws; white leaves that as it is.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How it meets what is behind it; <see cref="Blend.Add"/> for light.</summary>
    public Blend Blend { get; set; }

    /// <summary>Adds its quads, back to front. Called every frame, in sight or not; it must not allocate or change the game.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Whether what it draws hides all of the view, which then shows nothing that is drawn before it.</summary>
    public virtual bool Hides(Rect view) => false;
}
