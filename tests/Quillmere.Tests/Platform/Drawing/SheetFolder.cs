namespace Quillmere.Tests.Platform.Drawing;

/// <summary>A content folder with a two-colour palette and one sheet, whose pictures begin on line 2.</summary>
internal sealed class SheetFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-");

    public SheetFolder(string pictures)
    {
        File.WriteAllText(Path.Combine(folder.FullName, PictureLibrary.PaletteFile), "/* .gone{} */ .red{fill:#f00}.blue{fill:#00f}");
        File.WriteAllText(Path.Combine(folder.FullName, "sheet.svg"), $"<svg xmlns='http://www.w3.org/2000/svg'>\n{pictures}</svg>");
        Library = new(folder.FullName);
    }

    public PictureLibrary Library { get; }

    public Picture this[string name] => Library.Find(name)!;

    public void Dispose() => folder.Delete(recursive: true);
}
