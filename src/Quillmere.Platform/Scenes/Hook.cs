using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Platform.Scenes;

/// <summary>The hooks that cost something to offer, and so are offered only to components that override them.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    TriggerEnter = 8,
    TriggerExit = 16,
}

internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> Known = new();

    public static Hook Of(Type component) => Known.GetOrAdd(component, static type =>
        Enum.GetValues<Hook>().Where(hook => Overrides(type, hook)).Aggregate(Hook.None, (all, hook) => all | hook));

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
