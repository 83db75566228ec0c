using Quillmere.Tools.Driving;
using SkiaSharp;

namespace Quillmere.Tests.Rooms;

/// <summary>A lamp's light is a picture of its own, added to the room behind it: it has to go out and come back with the lamp.</summary>
public sealed class LampLightTests
{
    [Theory]
    [MemberData(nameof(OpeningTests.Rooms), MemberType = typeof(OpeningTests))]
    public void Every_lamps_light_shines_while_it_is_on_also_after_a_switch_and_a_restart(Type_Scene scene)
    {
        using var game = new GameDriver();
        game.Enter(scene);
        game.Settle();
        AssertLitWhileOn(game);

        foreach (var lamp in Lamps(game))
            lamp.Switch.On_Item_Click();
        game.Settle();
        AssertLitWhileOn(game);

        game.Restart();
        game.Enter(scene);
        game.Settle();
        AssertLitWhileOn(game);
    }

    /// <summary>A cooker's flames light what stands about it while it is on, and go out with it, also after a restart.</summary>
    [Theory]
    [InlineData(Type_Scene.Room_Normal_Floor_1)]
    [InlineData(Type_Scene.Room_Haunted_F1)]
    public void A_cookers_flames_give_light_only_while_it_is_on(Type_Scene scene)
    {
        using var game = new GameDriver();
        game.Enter(scene);
        game.Settle();
        AssertCookersLitWhileOn(game, Status_Object.Off);

        game.Engine.Stage.FindAll<Auto_Cook_Controller>().ForEach(cooker => cooker.On_Item_Click());
        game.Settle();
        AssertCookersLitWhileOn(game, Status_Object.On);

        game.Restart();
        game.Enter(scene);
        game.Settle();
        AssertCookersLitWhileOn(game, Status_Object.On);
    }

    private static void AssertCookersLitWhileOn(GameDriver game, Status_Object status)
    {
        var cookers = game.Engine.Stage.FindAll<Auto_Cook_Controller>().FindAll(cooker => cooker.m_Obj_Light.Length > 0);
        Assert.NotEmpty(cookers);
        Assert.All(cookers, cooker =>
        {
            Assert.Equal(status, cooker.m_Status_Object);
            Assert.All(cooker.m_Obj_Light, light => Assert.Equal(status == Status_Object.On, light.IsActive));
        });
    }

    /// <summary>
    /// Light is added to what is behind it, so switching a lamp on may change the lamp's own pictures but darkens no pixel about them, as a
    /// see-through yellow laid over the hall's purple arch did.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpeningTests.Rooms), MemberType = typeof(OpeningTests))]
    public void Switching_a_lamp_on_darkens_nothing_about_it(Type_Scene scene)
    {
        using var game = new GameDriver();
        game.Enter(scene);
        game.Settle();
        Global_Canvas.Instance!.Node.SetActive(false);
        var camera = Camera.Main!;
        var renderers = game.Engine.Stage.FindAll<SpriteRenderer>();

        // Nothing runs between the two pictures, so only what the switch itself does can differ.
        foreach (var click in game.Engine.Stage.FindAll<Light_OnClick>().Where(click => click.m_Base_Object?.m_Sprite?.Node.IsActive == true))
        {
            var lamp = click.m_Base_Object!;
            camera.Node.Position = camera.Node.Position with { X = lamp.Node.Position.X };
            if (click.m_Status_Object == Status_Object.On)
                click.On_Item_Click();
            var pictures = renderers.ConvertAll(Look);
            using var off = SkiaPainter.Snapshot(game.Engine, Height);
            click.On_Item_Click();
            using var on = SkiaPainter.Snapshot(game.Engine, Height);

            // The lamp's own pictures, off and on, and those of what it switches with it or lights up, as a tree's bulbs, with the width of an
            // outline about them. Its light is what is tried.
            var switched = renderers.Index().Where(pair => pair.Item.Blend == Blend.Normal && Look(pair.Item) != pictures[pair.Index])
                .SelectMany(pair => new[] { pictures[pair.Index].Bounds, pair.Item.Bounds })
                .Select(bounds => new Rect(bounds.Min - new Vector2(0.08f), bounds.Max + new Vector2(0.08f))).ToList();
            var darker = FirstDarker(off, on, camera.View, switched);
            Assert.True(darker is null, $"Switching {lamp.Get_Curr_Type_Object()} on in {scene} darkens {darker}.");
        }
    }

    private const int Height = 540, Rounding = 3;

    private static (Picture? Picture, bool Shown, Rect Bounds) Look(SpriteRenderer renderer) =>
        (renderer.Picture, renderer.Enabled && renderer.Node.IsActive, renderer.Bounds);

    private static string? FirstDarker(SKBitmap off, SKBitmap on, Rect view, List<Rect> ignored)
    {
        for (var y = 0; y < off.Height; y++)
        {
            for (var x = 0; x < off.Width; x++)
            {
                var (was, now) = (off.GetPixel(x, y), on.GetPixel(x, y));
                // A level or two is how the painting rounds; a veil pulls a colour down by tens.
                if (Math.Min(now.Red - was.Red, Math.Min(now.Green - was.Green, now.Blue - was.Blue)) >= -Rounding)
                    continue;
                var world = view.Min + new Vector2((x + 0.5f) / off.Width, 1 - (y + 0.5f) / off.Height) * view.Size;
                if (!ignored.Exists(bounds => bounds.Contains(world)))
                    return $"{was} to {now} at ({world.X:0.00}, {world.Y:0.00})";
            }
        }
        return null;
    }

    private static List<(Base_Object Lamp, Light_OnClick Switch, List<SpriteRenderer> Lights)> Lamps(GameDriver game) =>
    [
        .. from lamp in game.Objects
           let light = lamp.Node.Get<Light_OnClick>()
           let sprite = lamp.m_Sprite
           where light is not null && sprite is not null
           // Its light is drawn with its picture, or, laid on the wall, beside it.
           let lights = sprite.Node.GetAllBelow<SpriteRenderer>().Union(light.m_Obj_Light.SelectMany(node => node.GetAllBelow<SpriteRenderer>()))
               .Where(renderer => renderer.Blend == Blend.Add).ToList()
           where lights.Count > 0
           select (lamp, light, lights),
    ];

    private static void AssertLitWhileOn(GameDriver game)
    {
        var lamps = Lamps(game);
        Assert.NotEmpty(lamps);
        Assert.All(lamps, lamp =>
        {
            // A lamp that is hidden, as in a shut cupboard, gives no light. Twinkling lights take turns, so some of them shine while
            // their lamp is on, and none while it is off.
            var shown = lamp.Lamp.m_Sprite!.Node.IsActive;
            bool on = shown && lamp.Switch.m_Status_Object == Status_Object.On;
            Assert.True(lamp.Lights.Exists(light => light.Node.IsActive) == on,
                $"{lamp.Lamp.Get_Curr_Type_Object()} is {(shown ? "" : "hidden and ")}{lamp.Switch.m_Status_Object}, yet its light is {(on ? "out" : "on")}.");
        });
    }
}
