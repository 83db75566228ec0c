using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Game.Core;

/// <summary>A component of which a run has at most one. A second copy destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live instance, or none.</summary>
    public static T? Instance => Engine.Current.Local<Slot>().Holder is { } holder && holder.Exists() ? holder : null;

    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool instanceExists => Instance is not null;

    protected override void OnCreate()
    {
        if (instanceExists) Node.Destroy();
        else Engine.Local<Slot>().Holder = (T)this;
    }

    protected override void OnDestroy()
    {
        var slot = Engine.Local<Slot>();
        if (slot.Holder == this) slot.Holder = null;
    }

    private sealed class Slot
    {
        public T? Holder;
    }
}
