namespace Quillmere.Game.Core;

/// <summary>A service that survives scene loads. A second one destroys its own node and does nothing else.</summary>
public abstract class SingletonAllScene<T> : Singleton<T> where T : SingletonAllScene<T>
{
    /// <summary>Runs once, in the instance that is kept.</summary>
    protected virtual void InitAwake() { }

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        Node.KeepAcrossScenes();
        InitAwake();
    }
}
