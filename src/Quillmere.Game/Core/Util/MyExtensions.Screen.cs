namespace Quillmere.Game.Core;

public static partial class MyExtensions
{
    public static bool Is_Pointer_Over_UI_Object() => Engine.Current.Interface.IsUnderPointer;

    /// <summary>A screen point as fractions of the screen's width and height.</summary>
    public static Vector3 Normalize_Screen_Position(this Vector3 point) => (point.XY() / Screen.Size).WithZ(point.Z);

    /// <summary>Whether the point is strictly between the lower left and the upper right corner.</summary>
    public static bool Find_Point_In_Rectangle(Vector2 min, Vector2 max, Vector2 point) =>
        min.X < point.X && point.X < max.X && min.Y < point.Y && point.Y < max.Y;

    /// <summary>Makes the camera see as wide as it would with <paramref name="designSize"/> on the design screen.</summary>
    public static void Resize(this Camera camera, float designSize, float designWidth, float designHeight)
    {
        if (designWidth != 0 && designHeight != 0)
            camera.HalfHeight = designSize.Resize_By_Cam(designWidth, designHeight);
    }

    public static float Resize_By_Cam(this float value, float designWidth, float designHeight) =>
        value / (Screen.Aspect / (designWidth / designHeight));

    public static void SetLeft(this Frame frame, float left) => frame.Insets = frame.Insets with { Left = left };

    public static void SetRight(this Frame frame, float right) => frame.Insets = frame.Insets with { Right = right };

    public static void SetTop(this Frame frame, float top) => frame.Insets = frame.Insets with { Top = top };

    public static void SetBottom(this Frame frame, float bottom) => frame.Insets = frame.Insets with { Bottom = bottom };
}
