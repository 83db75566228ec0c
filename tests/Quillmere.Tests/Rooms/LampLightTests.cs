using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Rooms;

/// <summary>A lamp's light is a picture of its own, added to the room behind it: it has to go out and come back with the lamp.</summary>
public sealed class LampLightTests
{
    [Theory]
    [InlineData(Type_Scene.Room_Normal_Floor_1)]
    [InlineData(Type_Scene.Room_Normal_Floor_2)]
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
            // A lamp that is hidden, as in a shut cupboard, gives no light. Twinkling lights take turns, so some of them shine while
            // their lamp is on, and none while it is off.
            var shown = lamp.Lamp.m_Sprite!.Node.IsActive;
            bool on = shown && lamp.Switch.m_Status_Object == Status_Object.On;
            Assert.True(lamp.Lights.Exists(light => light.Node.IsActive) == on,
                $"{lamp.Lamp.Get_Curr_Type_Object()} is {(shown ? "" : "hidden and ")}{lamp.Switch.m_Status_Object}, yet its light is {(on ? "out" : "on")}.");
        });
    }
}
