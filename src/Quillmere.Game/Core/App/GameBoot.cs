namespace Quillmere.Game.Core;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameBoot
{
    public const string FirstScene = nameof(Type_Scene.Loading);

    /// <summary>The scenes that the town opens with no loading screen to cover their first frame.</summary>
    public static readonly string[] UncoveredScenes = [nameof(Type_Scene.Character)];

    /// <summary>Opens a fresh engine's first scene. Another scene than the game's own is for trying content by itself.</summary>
    public static void Start(Engine engine, string scene = FirstScene) => engine.Stage.Open(engine.Content.Get<Template>(scene));
}
