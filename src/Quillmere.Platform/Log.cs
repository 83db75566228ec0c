using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>The log of one run, and its count of faults.</summary>
public sealed class Journal(TextWriter? output)
{
    private const int FaultsKept = 100;

    private readonly List<string> faults = [];

    /// <summary>The log switch. Errors and faults are written whatever it says.</summary>
    public bool Tracing { get; set; }

    /// <summary>The exceptions that ended a hook, routine or callback, or that a catch-all handler swallowed.</summary>
    public IReadOnlyList<string> Faults => faults;

    public void ForgetFaults() => faults.Clear();

    internal void Write(string line) => output?.WriteLine(line);

    internal void Record(Exception fault)
    {
        Write($"Fault: {fault}");
        if (faults.Count < FaultsKept)
            faults.Add(fault.ToString());
    }
}

/// <summary>Writes to the current run's <see cref="Journal"/>.</summary>
public static class Log
{
    public static bool Tracing => Engine.CurrentOrNone?.Journal.Tracing ?? false;

    public static void Trace(string line)
    {
        if (Tracing)
            Engine.Current.Journal.Write(line);
    }

    /// <summary>Writes a line while the log is on; while it is off, the line's values are not even evaluated.</summary>
    public static void Trace(ref TraceLine line)
    {
        if (Tracing)
            Engine.Current.Journal.Write(line.Finish());
    }

    /// <summary>Reports trouble that is not the program's own doing, such as a damaged value or a failing service.</summary>
    public static void Error(string line) => Engine.CurrentOrNone?.Journal.Write($"Error: {line}");

    public static void Fault(Exception fault) => Engine.Current.Journal.Record(fault);

    /// <summary>Runs the action; an exception ends only the action and counts as a fault.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }
}

/// <summary>An interpolated log line that is put together only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct TraceLine
{
    private DefaultInterpolatedStringHandler text;

    public TraceLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.Tracing;
        if (wanted)
            text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
