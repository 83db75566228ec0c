namespace Quillmere.Platform.Skeletons;

/// <summary>A number of a part that an animation can key.</summary>
internal enum Channel
{
    X, Y, Rotate, ScaleX, ScaleY, Alpha,
}

/// <summary>How far one part is from where it was drawn, in the terms of a sheet: pixels, y down, degrees clockwise.</summary>
internal record struct Pose(float X, float Y, float Rotate, float ScaleX, float ScaleY, float Alpha)
{
    public static readonly Pose AsDrawn = new(0, 0, 0, 1, 1, 1);

    public static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / Screen.PixelsPerUnit;

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        float.Lerp(from.X, to.X, t),
        float.Lerp(from.Y, to.Y, t),
        to.Rotate - float.Ieee754Remainder(to.Rotate - from.Rotate, 360) * (1 - t),
        float.Lerp(from.ScaleX, to.ScaleX, t),
        float.Lerp(from.ScaleY, to.ScaleY, t),
        float.Lerp(from.Alpha, to.Alpha, t));

    public readonly Pose With(Channel channel, float value) => channel switch
    {
        Channel.X => this with { X = value },
        Channel.Y => this with { Y = value },
        Channel.Rotate => this with { Rotate = value },
        Channel.ScaleX => this with { ScaleX = value },
        Channel.ScaleY => this with { ScaleY = value },
        _ => this with { Alpha = value },
    };

    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(ScaleX, ScaleY, pivot)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotate), pivot)
        * Matrix3x2.CreateTranslation(ToUnits(X, Y));
}
