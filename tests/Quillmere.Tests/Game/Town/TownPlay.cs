/*
 * Adds to GameDriver the moves that the town's tests have in common: getting past the title,
 * pressing a button and finding things on the stage.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.Town;

/// <summary>The steps that the town's tests share.</summary>
internal static class TownPlay
{
    /// <summary>Longer than any dialog takes to come or go.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    public static GameDriver InTown(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.PlayFromTitle();
        return game;
    }

    extension(GameDriver game)
    {
        public void PlayFromTitle()
        {
            game.WaitUntil(() => game.Shows("Play"));
            game.Press("Play");
        }

        public void Press(string button)
        {
            game.Tap(button);
            // Without this wait the next tap could land while a dialog is still moving.
            game.Wait(SettleSeconds);
        }

        public bool Shows(string name) => game.Ui().Exists(element => element.Name == name);

        public T Only<T>() => game.Engine.Stage.FindAll<T>().Single();

        public CityHouseBase House(Type_House_In_Town type) =>
            game.Engine.Stage.FindAll<CityHouseBase>().Single(house => house.typeHouse == type);

        // Aims one world unit above the house's node, converted to a screen point at the camera's
        // current place.
        public Vector2 DoorOf(Type_House_In_Town type) => game.PointAt(game.House(type).Node.Position.XY() + Vector2.UnitY);
    }
}
