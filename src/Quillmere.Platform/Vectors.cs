/*
 * Extension methods that turn a point between two and three dimensions by dropping or adding Z.
 */
namespace Quillmere.Platform;

public static class Vectors
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
