namespace Quillmere.Tools.Verbs;

internal static class ErrorReport
{
    /// <summary>Prints each error once and gives the exit code.</summary>
    public static int Print(IEnumerable<ContentException> errors)
    {
        var messages = errors.Select(error => error.Message).Distinct().ToList();
        messages.ForEach(Console.Error.WriteLine);
        return messages.Count == 0 ? 0 : 1;
    }
}
