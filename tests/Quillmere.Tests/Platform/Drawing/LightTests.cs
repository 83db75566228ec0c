/*
 * Renders the Dusk scene with its lights off, on and laid over normally, and compares the pictures
 * pixel by pixel. Dusk supplies the scene and the comparisons, and Shot takes the pictures.
 */
namespace Quillmere.Tests.Platform.Drawing;

public sealed class LightTests : EngineTest, IDisposable
{
    private readonly Dusk dusk;

    /// <summary>
    /// Made here and not in a field initialiser, which would run before the base constructor.
    /// </summary>
    public LightTests() => dusk = new();

    public void Dispose() => dusk.Dispose();

    [Fact]
    public void Light_brightens_every_pixel_of_dark_walls_and_greys_none_where_a_translucent_layer_would()
    {
        using var unlit = Shot(lit: false);
        using var lit = Shot(lit: true);

        Assert.Null(Dusk.FirstDarker(unlit, lit));
        foreach (var point in Dusk.Lit)
        {
            var (was, now) = (Dusk.At(unlit, point), Dusk.At(lit, point));
            // The three channels together must gain more than 40, so a barely visible light fails.
            Assert.True(now.Red + now.Green + now.Blue - was.Red - was.Green - was.Blue > 40, $"At {point} {was} only became {now}.");
        }

        // The same pictures laid over the walls pull their blue and purple towards the light's yellow, which is what greyed them.
        dusk.Lights.ForEach(light => light.Blend = Blend.Normal);
        using var laidOver = Shot(lit: true);
        Assert.NotNull(Dusk.FirstDarker(unlit, laidOver));
    }

    /// <summary>
    /// Switches every light before drawing and leaves it so.
    /// </summary>
    private SkiaSharp.SKBitmap Shot(bool lit)
    {
        dusk.Lights.ForEach(light => light.Enabled = lit);
        return SkiaPainter.Snapshot(Engine, Dusk.Height);
    }
}
