namespace Quillmere.Game.Core;

/// <summary>For callbacks that both a request and its failure handler may reach.</summary>
public static class Once
{
    /// <summary>An action that runs <paramref name="action"/> the first time only, even if that throws.</summary>
    public static Action Only(Action? action) => () => Interlocked.Exchange(ref action, null)?.Invoke();

    /// <inheritdoc cref="Only(Action)"/>
    public static Action<T> Only<T>(Action<T>? action) => value => Interlocked.Exchange(ref action, null)?.Invoke(value);
}
