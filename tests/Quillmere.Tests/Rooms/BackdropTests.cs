using System.Globalization;
using System.Text.RegularExpressions;
using Quillmere.Tools;
using SkiaSharp;

namespace Quillmere.Tests.Rooms;

/// <summary>
/// A backdrop is drawn in pieces, a wall and a floor for each area, and where two pieces meet on a pixel that each covers in part, the
/// clear colour shows through as a faint line. So every backdrop must be opaque over the whole of its room, at any window size.
/// </summary>
public sealed class BackdropTests
{
    private const float HalfHeight = 5.4f;
    private const int Band = 1024;

    private static readonly PictureLibrary Pictures = new(Path.Combine(Checkout.Root, "content"));

    public static TheoryData<string, float, float> Rooms()
    {
        var rooms = new TheoryData<string, float, float>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Checkout.Root, "content", "rooms"), "*.room.yaml", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            string Value(string key) => Regex.Match(text, $@"^{key}: *(\S+)", RegexOptions.Multiline).Groups[1].Value;
            rooms.Add(Value("backdrop"), float.Parse(Value("from"), CultureInfo.InvariantCulture), float.Parse(Value("to"), CultureInfo.InvariantCulture));
        }
        return rooms;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_backdrop_covers_its_room_without_a_gap_where_its_pieces_meet(string backdrop, float from, float to)
    {
        var picture = Pictures.Find(backdrop) ?? throw new InvalidOperationException($"No picture {backdrop}.");

        // 1280x720 and 1920x1080 put the pieces' edges on whole pixels; these do not.
        foreach (var windowHeight in new[] { 768, 900, 1600 })
        {
            var density = windowHeight / (2 * HalfHeight);
            var (left, right) = ((int)MathF.Ceiling(from * density), (int)MathF.Floor(to * density));
            var height = (int)MathF.Floor(2 * HalfHeight * density) - 2;
            for (var x = left; x < right; x += Band)
            {
                using var pixels = new SKBitmap(Math.Min(Band, right - x), height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using (var canvas = new SKCanvas(pixels))
                {
                    canvas.Clear();
                    canvas.Translate(-x, height / 2f);
                    canvas.Scale(density / Screen.PixelsPerUnit);
                    picture.Paint(canvas);
                }
                var gap = FirstSeeThrough(pixels);
                Assert.True(gap is null, $"{backdrop} at {windowHeight} high lets the clear colour through at x {(x + gap?.X) / density:0.00}, y {(gap?.Y - height / 2f) / -density:0.00}");
            }
        }
    }

    private static (int X, int Y)? FirstSeeThrough(SKBitmap pixels)
    {
        var span = pixels.GetPixelSpan();
        for (var x = 0; x < pixels.Width; x++)
        {
            for (var y = 0; y < pixels.Height; y++)
            {
                if (span[4 * (y * pixels.Width + x) + 3] != 255)
                    return (x, y);
            }
        }
        return null;
    }
}
