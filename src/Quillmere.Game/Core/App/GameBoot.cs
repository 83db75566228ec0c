namespace Quillmere.Game.Core;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameBoot
{
    public const string FirstScene = nameof(Type_Scene.Loading);

    /// <summary>The scenes that the town opens with no loading screen to cover their first frame.</summary>
    public static readonly string[] UncoveredScenes = [nameof(Type_Scene.Character)];

    /// <summary>
    /// Whether the uncovered scenes can be a tap away from the scene, or it is one of them: in any scene but a room, from which a
    /// loading screen leads everywhere, and not while a loading screen is up or the town is on its way into a house.
    /// </summary>
    public static bool LeadsUncovered(string? scene) =>
        !(Enum.TryParse<Type_Scene>(scene, out var shown) && Utils.Check_Scene_Has_Data(shown))
        && Global_Canvas.Instance?.m_UI_Loading.IsRunning != true
        && Canvas_Home.Instance?.Get_UI_Town().IsEntering != true;

    /// <summary>Opens a fresh engine's first scene. Another scene than the game's own is for trying content by itself.</summary>
    public static void Start(Engine engine, string scene = FirstScene) => engine.Stage.Open(engine.Content.Get<Template>(scene));
}
