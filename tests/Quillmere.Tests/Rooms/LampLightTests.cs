using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Rooms;

/// <summary>A lamp's light is a picture of its own, added to the room behind it: it has to go out and come back with the lamp.</summary>
public sealed class LampLightTests
{
    [Theory]
    [InlineData(Type_Scene.Room_Haunted_Gate_F1)]
    [InlineData(Type_Scene.Room_Haunted_F1)]
    [InlineData(Type_Scene.Room_Haunted_F2)]
    [InlineData(Type_Scene.Room_Haunted_Basement_F1)]
    [InlineData(Type_Scene.Room_Haunted_Backyard_F1)]
    [InlineData(Type_Scene.Room_Mall_Floor_1)]
    [InlineData(Type_Scene.Room_Noel_Floor_1)]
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

    private static List<(Base_Object Lamp, Light_OnClick Switch, List<SpriteRenderer> Lights)> Lamps(GameDriver game) =>
    [
        .. from lamp in game.Objects
           let light = lamp.Node.Get<Light_OnClick>()
           let sprite = lamp.m_Sprite
           where light is not null && sprite is not null
           let lights = sprite.Node.GetAllBelow<SpriteRenderer>().FindAll(renderer => renderer.Blend == Blend.Add)
           where lights.Count > 0
           select (lamp, light, lights),
    ];

    private static void AssertLitWhileOn(GameDriver game)
    {
        var lamps = Lamps(game);
        Assert.NotEmpty(lamps);
        Assert.All(lamps, lamp =>
        {
            // The lamp shows by its picture whether it is on, unless it is hidden, as in a shut cupboard; its light has to agree.
            var sprite = lamp.Lamp.m_Sprite!;
            bool on = sprite.Node.IsActive && !sprite.Picture!.Name.EndsWith("-off", StringComparison.Ordinal);
            Assert.True(lamp.Lights.TrueForAll(light => light.Node.IsActive == on), $"{sprite.Picture!.Name} is {(sprite.Node.IsActive ? "shown" : "hidden")}, yet its light is {(on ? "out" : "on")}.");
        });
    }
}
