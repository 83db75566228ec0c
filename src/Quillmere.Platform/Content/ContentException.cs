namespace Quillmere.Platform.Content;

/// <summary>A mistake in a content file. Its message is one sentence that begins with the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File => file;

    public int Line => line;

    public string Problem => problem;

    /// <summary>Runs the action and answers the content error that ended it, if one did.</summary>
    public static ContentException? From(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (ContentException error)
        {
            return error;
        }
    }
}
