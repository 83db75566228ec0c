namespace Quillmere.Platform.Drawing;

/// <summary>
/// An orthographic view centred on its node. Screen points are logical pixels and viewport points run from 0 to 1,
/// both from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>At this half-height a picture's pixel is a pixel of the logical screen.</summary>
    public const float TrueSizeHalfHeight = Screen.Height / Screen.PixelsPerUnit / 2;

    public static readonly Color DefaultBackground = Color.Parse("#fdeed5");

    /// <summary>The camera that the screen shows: the first one found that is switched on, for as long as it stays so.</summary>
    public static Camera? Main => Engine.Current.Local<MainCamera>().Find();

    /// <summary>What the screen shows when there is no camera: the world around its origin, at true size.</summary>
    public static Rect DefaultView => Rect.Centered(default, Screen.Size / Screen.PixelsPerUnit);

    /// <summary>Half the height that it sees, in world units.</summary>
    public float HalfHeight { get; set; } = TrueSizeHalfHeight;

    public Color Background { get; set; } = DefaultBackground;

    public float Aspect => (float)Engine.Options.ScreenWidth / Screen.Height;

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Centered(Node.Position.XY(), 2 * new Vector2(HalfWidth, HalfHeight));

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    protected internal override void OnEnable() => Engine.Stage.TreeVersion++;

    protected internal override void OnDisable() => Engine.Stage.TreeVersion++;

    /// <summary>Looks in the tree instead of keeping a register, so that creation hooks that run before the camera's own find it.</summary>
    private sealed class MainCamera
    {
        private Camera? found;
        private int treeVersion = -1;

        public Camera? Find()
        {
            var stage = Engine.Current.Stage;
            if (!IsOn(found) && treeVersion != stage.TreeVersion)
                (found, treeVersion) = (stage.FindAll<Camera>().Find(IsOn), stage.TreeVersion);
            return IsOn(found) ? found : null;
        }

        private static bool IsOn(Camera? camera) => camera.Exists() && camera.Enabled && camera.Node.IsActive;
    }
}
