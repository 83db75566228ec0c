namespace Quillmere.Tools.Bench;

internal static class ScratchFolder
{
    /// <summary>Measures in a new folder, which is deleted afterwards.</summary>
    public static Figure[] With(Func<string, Figure[]> measure)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-bench-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
