using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Platform.Scenes;

/// <summary>Something that lives in a run until it is destroyed: a node or a component.</summary>
public abstract class SceneObject
{
    /// <summary>The run it belongs to.</summary>
    public Engine Engine { get; } = Engine.Current;

    internal bool IsDestroyed { get; set; }

    /// <summary>Its destruction has been asked for, to come at the frame's next turn for destruction.</summary>
    internal bool IsQueuedForDestruction { get; private set; }

    /// <summary>Destroys it at the frame's next turn for destruction. Until then it exists and works as before.</summary>
    public void Destroy()
    {
        IsQueuedForDestruction = true;
        Engine.Stage.QueueDestruction(this);
    }

    /// <summary>Destroys it inside this call, for when it must make way for its replacement.</summary>
    public abstract void DestroyNow();
}

public static class Existence
{
    /// <summary>The one test for "is it there": false for none and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };
}
