namespace Quillmere.Platform.Interface;

/// <summary>
/// The top of a tree of interface elements: a rectangle the size of the logical screen, with its origin in the middle. With a camera it
/// lies in that camera's view and sorts on the "UI" layer; without one it is an overlay, drawn over everything.
/// </summary>
public sealed class Canvas : Component
{
    internal static readonly int Layer = SortingLayers.IndexOf("UI");

    private Camera? camera;

    /// <summary>None, or one that has been destroyed, makes it an overlay.</summary>
    public Camera? Camera
    {
        get => camera.Exists() ? camera : null;
        set
        {
            camera = value;
            if (IsRunning)
                Follow();
        }
    }

    /// <summary>Added to the sorting order of its elements.</summary>
    public int Order { get; set; }

    public bool IsOverlay => Camera is null;

    public Vector2 Size => Screen.Size;

    /// <summary>The part of the world that fills the screen, as far as this canvas is concerned.</summary>
    public Rect View => Camera?.View ?? Camera.DefaultView;

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / Size * View.Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * Size;

    protected internal override void OnEnable()
    {
        Engine.Interface.Canvases.Add(this);
        Follow();
    }

    protected internal override void OnDisable() => Engine.Interface.Canvases.Remove(this);

    internal void Follow()
    {
        Node.Position = View.Center.WithZ();
        Node.LocalScale = new(View.Height / Screen.Height);
    }
}
