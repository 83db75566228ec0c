using System.Diagnostics;
using System.Text.Json;

namespace Quillmere.Tools.Bench;

/// <summary>Runs a part of the bench in a process of its own, so that nothing it measures was read or drawn by another part.</summary>
internal static class OwnProcess
{
    private const string PartVariable = "QUILLMERE_BENCH_OWN_PROCESS";

    /// <summary>Measures the part here when this is its own process, and otherwise starts one for it and reads its figures.</summary>
    public static Figure[] Run(string part, Func<Figure[]> measure)
    {
        if (Environment.GetEnvironmentVariable(PartVariable) == part)
            return measure();

        var start = ThisProgram.With("bench", "--only", part);
        start.RedirectStandardOutput = true;
        start.Environment[PartVariable] = part;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return JsonSerializer.Deserialize<Figure[]>(output, new JsonSerializerOptions(JsonSerializerDefaults.Web))
            ?? throw new InvalidOperationException($"The bench's {part} printed no figures.");
    }
}
