namespace Quillmere.Desktop;

/// <summary>Where the logical screen lies in a window: as large as fits, centred, never stretched. In pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height, int ScreenWidth)
{
    public static Letterbox Fit(int screenWidth, int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / screenWidth, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(screenWidth * scale)), height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, screenWidth);
    }

    /// <summary>The point of the logical screen, counted from its bottom left, that lies under a window pixel.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - Left) / Width * ScreenWidth, (1 - (pixel.Y - Top) / Height) * Screen.Height);
}
