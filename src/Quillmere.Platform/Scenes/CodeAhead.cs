using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Platform.Scenes;

/// <summary>Compiles code before it first runs, so that the frame that first runs it does not wait for the compiler.</summary>
internal static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every method of the types and of the types inside them, their lambdas among them, that can be compiled as it stands.</summary>
    public static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types.SelectMany(WithNested).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failed) when (failed is ArgumentException or NotSupportedException or TypeLoadException)
                {
                    // Left to be compiled when it first runs, as every method otherwise is.
                }
            }
        }
    }

    private static IEnumerable<Type> WithNested(Type type) => [type, .. type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested)];
}
