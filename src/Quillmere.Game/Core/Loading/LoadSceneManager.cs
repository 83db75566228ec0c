namespace Quillmere.Game.Core;

/// <summary>Starts scene loads and sets each scene's music. A scene is the template named after its <see cref="Type_Scene"/>.</summary>
public sealed class LoadSceneManager : SingletonAllScene<LoadSceneManager>
{
    public LoadType loadType;
    public Dictionary<Type_Scene, GameSceneSO> m_Scenes = [];

    public enum LoadType
    {
        Normal = 0,
        By_Reference,
    }

    /// <summary>The scene of the latest request.</summary>
    public GameSceneSO? m_SceneToLoad { get; private set; }

    /// <summary>The scene last loaded by reference.</summary>
    public GameSceneSO? m_LoadedScene { get; private set; }

    /// <summary>Starts a load and answers it in either mode, for callers that may hold it back.</summary>
    public static SceneLoad Begin(Type_Scene type_Scene)
    {
        var manager = Instance ?? throw new InvalidOperationException("Scenes are changed by the loader of the loading scene.");
        return manager.LoadScene(type_Scene) ?? manager.Engine.Stage.PendingLoad!;
    }

    /// <summary>Answers the load; none when loading by reference.</summary>
    public SceneLoad? LoadScene(Type_Scene type_Scene)
    {
        var scene = m_SceneToLoad = m_Scenes[type_Scene];
        if (loadType == LoadType.By_Reference)
        {
            Run(Load_By_Reference(scene, scene.sceneReference ?? Template_Of(type_Scene)));
            return null;
        }

        // The home scene's screens choose their own music.
        if (scene.bgMusic is null)
            SoundManager.Instance?.StopBGMusic();
        else if (type_Scene != Type_Scene.Home)
            SoundManager.Instance?.PlayBGMusic(scene.bgMusic.musicName);
        return Engine.Stage.Load(Template_Of(type_Scene));
    }

    private Template Template_Of(Type_Scene scene) => Engine.Content.Get<Template>(scene.ToString());

    // The stage takes the old scene down, and pictures that are no longer drawn release themselves.
    private IEnumerable<Wait> Load_By_Reference(GameSceneSO scene, Template template)
    {
        SoundManager.Instance?.StopBGMusic();
        foreach (var atlas in scene.atlasReferences)
            _ = Task.Run(() => Picture.Prepare(atlas.pictures));
        var load = Engine.Stage.Load(template);

        if (scene.bgMusic is { musicClip: { } clip } music)
        {
            var rendering = clip.RenderAsync();
            yield return Wait.Until(() => rendering.IsCompleted);
            if (rendering.IsCompletedSuccessfully && m_SceneToLoad == scene)
                SoundManager.Instance?.PlayBGMusic(clip, music.volume);
        }

        yield return Wait.Until(() => Engine.Stage.PendingLoad != load);
        if (load.IsDone)
            m_LoadedScene = scene;
    }
}
