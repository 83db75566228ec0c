using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>
/// One named picture of a sheet. Lengths are world units, y is up and the origin is the foot. Nothing is read or measured until asked for.
/// </summary>
public sealed class Picture : Artwork
{
    private readonly Lazy<SKPicture> recording;
    private readonly Lazy<Silhouette> silhouette;
    private readonly Lazy<Mark[]> marks;

    // Asked for by every frame that draws the picture, and a call into the native recording each time.
    private readonly Lazy<Rect> drawnBounds;

    internal Picture(string name, Sheet sheet)
    {
        Name = name;
        File = sheet.File;
        recording = new(() => sheet.Record(name));
        silhouette = new(() => Silhouette.Of(recording.Value));
        marks = new(() => sheet.ReadMarks(name));
        drawnBounds = new(() => ToUnits(recording.Value.CullRect));
    }

    public string Name { get; }

    /// <summary>The sheet that holds the picture.</summary>
    public string File { get; }

    /// <summary>The box around what is at least half opaque; for a picture that is faint all over, around all of it.</summary>
    public Rect Bounds => ToUnits(silhouette.Value.Box);

    /// <summary>A simple, possibly concave polygon around what is at least half opaque.</summary>
    public IReadOnlyList<Vector2> Outline => silhouette.Value.Outline;

    public override Rect DrawnBounds => drawnBounds.Value;

    public IReadOnlyList<Mark> AllMarks => marks.Value;

    /// <summary>Reads and measures many pictures on all cores, which is several times quicker than meeting them one by one.</summary>
    public static void Prepare(IEnumerable<Picture> pictures) =>
        Parallel.ForEach(pictures.Where(picture => !picture.silhouette.IsValueCreated).Distinct(), picture => picture.Check());

    /// <summary>
    /// Sets up the reader of sheets, which is slow to set up the first time. At start-up, on a spare core, that is done while
    /// the window opens, and not while the first picture waits.
    /// </summary>
    public static void ReadyTheReader() => Sheet.ReadyTheReader();

    /// <summary>The marks of one name, in the order they are written.</summary>
    public IReadOnlyList<Mark> Marks(string name) => Array.FindAll(marks.Value, mark => mark.Name == name);

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(recording.Value);

    public override string ToString() => Name;

    /// <summary>Reads everything. An error that is found here is also thrown to whoever uses the picture.</summary>
    public ContentException? Check() => ContentException.From(() => _ = (silhouette.Value, marks.Value));
}
