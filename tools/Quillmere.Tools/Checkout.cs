namespace Quillmere.Tools;

/// <summary>The source tree that the tools were built in. They read its content, so that an edit shows without a build.</summary>
public static class Checkout
{
    private static readonly Lazy<ContentSet> Shared = new(() => GameContent.Load(ContentFolder));

    public static string Root => Above(AppContext.BaseDirectory) ?? AppContext.BaseDirectory;

    public static string ContentFolder => Path.Combine(Root, "content");

    /// <summary>The game's content, loaded once for all runs in this process.</summary>
    public static ContentSet Content => Shared.Value;

    private static string? Above(string? folder) =>
        folder is null || File.Exists(Path.Combine(folder, "Quillmere.slnx")) ? folder : Above(Path.GetDirectoryName(folder));
}
