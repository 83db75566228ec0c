using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>The size that the window opens at, which also fixes the shape of the logical screen.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int LeastWidth = 320, LeastHeight = 180, Greatest = 8192;

    private const int WidestShape = 3;

    public static readonly WindowSize Default = new(1280, 720);

    public static readonly string Rule =
        $"a size is like 1280x720: from {LeastWidth}x{LeastHeight} to {Greatest} a side, and one to {WidestShape} times as wide as high";

    public int ScreenWidth => (int)MathF.Round((float)Width * Screen.Height / Height);

    /// <summary>None for a text that breaks the <see cref="Rule"/>.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is >= LeastWidth and <= Greatest and var width
        && Side(down) is >= LeastHeight and var height && width >= height && width <= WidestShape * height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
}
