namespace Quillmere.Game.Core;

public static partial class Utils
{
    /// <summary>Joins the parts in order; a missing part adds nothing.</summary>
    public static string String_Builder(params ReadOnlySpan<string?> parts) => string.Concat(parts);

    /// <summary>Writes the parts as one line while the log is on.</summary>
    public static void Log(params ReadOnlySpan<string?> parts)
    {
        if (Platform.Log.Tracing && !parts.IsEmpty) Platform.Log.Trace(String_Builder(parts));
    }

    /// <summary>Writes an interpolated line, which is not put together while the log is off.</summary>
    public static void Log(ref TraceLine line) => Platform.Log.Trace(ref line);
}
