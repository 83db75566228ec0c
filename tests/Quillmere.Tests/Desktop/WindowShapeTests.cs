/*
 * Checks the arithmetic between the window's size and the logical screen, which is 1080 units high
 * with Y pointing up.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class WindowShapeTests
{
    /// <summary>
    /// In the second case the scale is 2, so the picture is 540 pixels high between bars of 230,
    /// and pixel row 230 is its top, 1080. A point in a bar lands outside the screen, as -500 does.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 320, 180, 480, 810)]
    [InlineData(960, 1000, 0, 230, 0, 1080)]
    [InlineData(3000, 1080, 2460, 1080, 1920, 0)]
    [InlineData(3000, 1080, 40, 540, -500, 540)]
    public void A_window_pixel_maps_through_the_bars_to_the_logical_screen(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.InRange(Vector2.Distance(new(screenX, screenY), Letterbox.Fit(1920, width, height).ToScreen(new(x, y))), 0, 0.01f);

    /// <summary>
    /// 1024x768 gives 1080 * 1024 / 768 = 1440. A missing or zero side, a minus sign, an upright
    /// shape and a number too big for an int all give null.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1920)]
    [InlineData("1024x768", 1440)]
    [InlineData("1280", null)]
    [InlineData("1280x0", null)]
    [InlineData("-1280x720", null)]
    [InlineData("720x1280", null)]
    [InlineData("99999999999x720", null)]
    public void The_opening_size_gives_the_logical_width_or_is_refused(string size, int? screenWidth) =>
        Assert.Equal(screenWidth, WindowSize.Parse(size)?.ScreenWidth);
}
