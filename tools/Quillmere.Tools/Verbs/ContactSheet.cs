/*
 * Lays pictures out in rows on a sheet of fixed width and paints them with their names, feet and
 * marks. The constructor does the whole layout: Measure sizes a cell, and PlaceRow turns a full
 * row into final positions in cells while height grows. Paint only reads those two, so it must
 * come after the layout, as the constructor ensures.
 */
using SkiaSharp;

namespace Quillmere.Tools.Verbs;

/// <summary>Pictures in rows, each over its name, with its foot and marks shown. In output pixels, y up from the top edge.</summary>
internal sealed class ContactSheet
{
    private const int Width = 1500, Gap = 16;
    private const float NameSize = 13, NameRoom = 54, LeastCellWidth = 130;

    private static readonly Color Paper = new(0.93f, 0.91f, 0.87f), Ink = new(0.2f, 0.15f, 0.2f), MarkColor = new(0.9f, 0, 0.6f);

    private readonly List<(Picture Picture, TextLayout Name, Matrix3x2 Place, Vector2 NamePosition)> cells = [];
    /// <summary>
    /// The depth used so far, counted downwards as a positive number; positions use its negative
    /// because y points up.
    /// </summary>
    private float height = Gap;

    public ContactSheet(IEnumerable<Picture> pictures, float zoom)
    {
        List<Cell> row = [];
        foreach (var cell in pictures.Select(picture => Measure(picture, zoom)))
        {
            // Three cells 400 wide take 3 * 416 = 1248, and a fourth would need 1248 + 400 + 32 =
            // 1680, so it starts a new row.
            if (row.Sum(other => other.Width + Gap) + cell.Width + 2 * Gap > Width)
                PlaceRow(row);
            row.Add(cell);
        }
        // The last row has not overflowed, so it is still waiting to be placed.
        PlaceRow(row);
    }

    public SKBitmap Paint() => SkiaPainter.Paint(Width, (int)height, list =>
    {
        list.Background = Paper;
        list.LookAt(new Rect(new Vector2(0, -(int)height), new Vector2(Width, 0)));
        foreach (var (picture, name, place, namePosition) in cells)
        {
            list.AddAligned(picture, place, Color.White);
            AddDot(list, place.Translation, 2, Ink);
            foreach (var mark in picture.AllMarks)
                AddMark(list, mark, place);
            list.AddText(name, Matrix3x2.CreateTranslation(namePosition), Ink);
        }
    });

    private static Cell Measure(Picture picture, float zoom)
    {
        var size = picture.DrawnBounds.Size;
        // A picture too wide for the sheet is shrunk to 1468 pixels, whatever the zoom.
        var scale = MathF.Min(zoom * Screen.PixelsPerUnit, (Width - 2 * Gap) / size.X);
        var width = MathF.Max(size.X * scale, LeastCellWidth);
        return new(picture, new TextLayout(picture.Name.Replace('_', ' '), NameSize, width), scale, width, size.Y * scale);
    }

    private static void AddMark(DrawList list, Mark mark, Matrix3x2 place)
    {
        var points = mark.Points.Select(point => Vector2.Transform(point, place)).ToArray();
        if (mark.IsPoint)
            AddDot(list, points[0], 4, MarkColor);
        else
            list.AddOutline(points, 1.5f, MarkColor);
        list.AddText(new TextLayout(mark.Name, NameSize), Matrix3x2.CreateTranslation(points[0] + new Vector2(28, 10)), MarkColor);
    }

    private static void AddDot(DrawList list, Vector2 middle, float radius, Color color) =>
        list.AddFill(new Rect(middle - new Vector2(radius), middle + new Vector2(radius)), Matrix3x2.Identity, color);

    private void PlaceRow(List<Cell> row)
    {
        if (row.Count == 0)
            return;
        // The tallest cell is added first, so that -height is the line on which the row's pictures
        // stand.
        height += row.Max(cell => cell.Height);
        float left = Gap;
        foreach (var (picture, name, scale, width, _) in row)
        {
            var bottomMiddle = new Vector2(left + width / 2, -height);
            // Moves the picture's own origin so that the bottom middle of its drawn bounds lands
            // on bottomMiddle.
            var foot = bottomMiddle - new Vector2(picture.DrawnBounds.Center.X, picture.DrawnBounds.Min.Y) * scale;
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(foot);
            cells.Add((picture, name, place, bottomMiddle - new Vector2(0, name.Size.Y / 2 + 4)));
            left += width + Gap;
        }
        // A long name can need more than the usual 54, so the tallest one in the row decides.
        height += MathF.Max(NameRoom, row.Max(cell => cell.Name.Size.Y) + Gap);
        row.Clear();
    }

    private sealed record Cell(Picture Picture, TextLayout Name, float Scale, float Width, float Height);
}
