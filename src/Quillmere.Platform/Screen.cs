namespace Quillmere.Platform;

/// <summary>The logical screen, in whose pixels the game works whatever the size of the window.</summary>
public static class Screen
{
    public const int Height = 1080;

    /// <summary>Canvas units, and picture pixels, to one world unit.</summary>
    public const float PixelsPerUnit = 100f;

    public static int Width => Engine.Current.Options.ScreenWidth;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;
}
