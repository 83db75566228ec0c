/*
 * Maps picture names to pictures through one index, built when Names, Find or Check first needs it
 * and kept from then on. Building it makes a Sheet for each SVG file, which only skims names;
 * drawing and marks wait until a picture is used. Check forces that work and gathers clashes, lint
 * and picture errors, while ReadSheet builds a separate index for one file.
 */
namespace Quillmere.Platform.Drawing;

/// <summary>Every picture of every sheet under a content folder, by name. See docs/art.md for what a sheet holds.</summary>
public sealed class PictureLibrary(string root) : IAssetLibrary<Picture>
{
    public const string PaletteFile = "palette.css";

    private readonly Lazy<Index> index = new(() => Build(root));

    public IEnumerable<string> Names => index.Value.Pictures.Keys;

    public Picture? Find(string name) => index.Value.Pictures.GetValueOrDefault(name);

    public IEnumerable<ContentException> Check() => Check(index.Value);

    /// <summary>Reads one sheet by itself, with the nearest palette in the folders above it.</summary>
    public static (IReadOnlyList<Picture> Pictures, IEnumerable<ContentException> Errors) ReadSheet(string file)
    {
        var alone = Build([new Sheet(file, PaletteFor(Path.GetDirectoryName(Path.GetFullPath(file))))]);
        return ([.. alone.Pictures.Values.AsParallel().AsOrdered().Where(picture => picture.Check() is null)], Check(alone));
    }

    /// <summary>
    /// A malformed sheet reports its error through Lint, and the pictures skimmed before the fault
    /// can meet it again, so repeats are dropped at the end.
    /// </summary>
    private static IEnumerable<ContentException> Check(Index index) => index.Clashes
        .Concat(index.Sheets.SelectMany(sheet => sheet.Lint()))
        .Concat(index.Pictures.Values.AsParallel().AsOrdered().Select(picture => picture.Check()).OfType<ContentException>())
        .Distinct();

    private static Index Build(string root)
    {
        var palette = PaletteFor(Path.GetFullPath(root));
        // The first sheet to use a name keeps it, so a fixed ordinal order makes the winner
        // independent of how the file system lists files.
        var files = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return Build([.. files.Select(file => new Sheet(file, palette))]);
    }

    private static Index Build(Sheet[] sheets)
    {
        var index = new Index(sheets, [], []);
        foreach (var sheet in sheets)
        {
            foreach (var (name, line) in sheet.Entries)
            {
                if (!index.Pictures.TryAdd(name, new Picture(name, sheet)))
                    index.Clashes.Add(new(sheet.File, line, $"id: '{name}' is already a picture in {index.Pictures[name].File}"));
            }
        }
        return index;
    }

    /// <summary>
    /// Climbs a folder at a time to the first palette; above the topmost folder the path is null
    /// and the palette is empty text.
    /// </summary>
    private static string PaletteFor(string? folder)
    {
        if (folder is null)
            return "";
        var file = Path.Combine(folder, PaletteFile);
        return File.Exists(file) ? File.ReadAllText(file) : PaletteFor(Path.GetDirectoryName(folder));
    }

    private sealed record Index(Sheet[] Sheets, Dictionary<string, Picture> Pictures, List<ContentException> Clashes);
}
