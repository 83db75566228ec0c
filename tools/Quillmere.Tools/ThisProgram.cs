using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>Starts the tools again in a process of their own, however the running process was started.</summary>
public static class ThisProgram
{
    private const string Host = "dotnet";

    private static readonly string Assembly = typeof(ThisProgram).Assembly.Location;

    /// <summary>
    /// What is running: the tools' own launcher, the .NET host when they were started as <c>dotnet Quillmere.Tools.dll</c>, or
    /// another program that loaded them, such as a test run.
    /// </summary>
    private static readonly string Running = Environment.ProcessPath ?? Host;

    private static bool IsOwnLauncher => NameOf(Running) == NameOf(Assembly);

    /// <summary>The .NET host that the SDK's commands run under: the one running now when there is one.</summary>
    public static string DotNet => NameOf(Running) == Host ? Running : Host;

    /// <summary>How to start the tools with these arguments.</summary>
    public static ProcessStartInfo With(params string[] arguments) =>
        IsOwnLauncher ? new(Running, arguments) : new(DotNet, [Assembly, .. arguments]);

    private static string NameOf(string program) => Path.GetFileNameWithoutExtension(program).ToLowerInvariant();
}
