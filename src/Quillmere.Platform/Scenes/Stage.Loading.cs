namespace Quillmere.Platform.Scenes;

/// <summary>A scene on its way in. It runs no hook until it activates, which is never inside the call that began it.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is loaded and waits only to be let in.</summary>
    public const float Held = 0.9f;

    internal SceneLoad(Template scene) => Scene = scene;

    public Template Scene { get; }

    /// <summary>While false, the loaded scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}

public sealed partial class Stage
{
    /// <summary>Raised when a scene's creation hooks have run, before its start hooks.</summary>
    public event Action? SceneActivated;

    /// <summary>How many scenes have opened in this run; it changes when one replaces another, even the same one again.</summary>
    public int ScenesOpened { get; private set; }

    /// <summary>How many times a scene has shown something new in the place of all that it showed, as a town takes the title's.</summary>
    public int ScreensReplaced { get; private set; }

    /// <summary>Notes that what the scene shows from now on takes the place of all that it showed, so that what that needed can go.</summary>
    public void ReplaceScreen() => ScreensReplaced++;

    /// <summary>The name of the scene that is showing.</summary>
    public string? SceneName { get; private set; }

    /// <summary>The load that has begun and not yet activated.</summary>
    public SceneLoad? PendingLoad { get; private set; }

    /// <summary>True while a whole scene is being taken down.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Begins to replace the current scene. A load that is still pending is given up.</summary>
    public SceneLoad Load(Template scene) => PendingLoad = new SceneLoad(scene);

    /// <summary>Replaces the current scene inside this call; for the first scene of a run.</summary>
    public void Open(Template scene)
    {
        Unload([.. TopNodes.Where(top => !top.SurvivesSceneLoads)]);
        SceneName = scene.Name;
        ScenesOpened++;
        scene.Make();
        Log.Guard(SceneActivated);
    }

    internal void AdvanceLoad()
    {
        if (PendingLoad is not { } load)
            return;
        if (load.Progress < SceneLoad.Held)
        {
            load.Progress = SceneLoad.Held;
        }
        else if (load.MayActivate)
        {
            PendingLoad = null;
            load.Progress = 1;
            Log.Guard(load.Scene, Open);
        }
    }

    /// <summary>Takes the scene down first, so that its hooks can still use what outlives scenes.</summary>
    internal void Close()
    {
        Unload([.. TopNodes.Where(top => !top.SurvivesSceneLoads)]);
        Unload([.. TopNodes]);
    }

    private void Unload(Node[] tops)
    {
        IsUnloading = true;
        Node.DestroyTogether(tops);
        IsUnloading = false;
    }
}
