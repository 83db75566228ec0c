using System.Xml.Linq;
using SkiaSharp;

namespace Quillmere.Tools.Taps;

/// <summary>Finds what is drawn at a point that no press reaches: the topmost picture there, and whether it wears the plum outline
/// that tells a child it can be touched. On the room's backdrop, which is drawn whole, it looks for the outline's colour near the point.</summary>
internal sealed class PicturesUnder
{
    private const int InkReach = 18, LeastInkPixels = 12, InkTolerance = 14;

    private static readonly SKColor Ink = SKColor.Parse("#533a4c");

    private readonly Dictionary<string, Dictionary<string, bool>> inkedBySheet = [];
    private (string Name, SKBitmap Drawing)? backdrop;

    /// <summary>The outlined picture at a screen point, by the kind of the object that it belongs to where there is one, and whether
    /// that object takes what is put on it or sits on it, which is an answer of its own; null where only scenery is drawn.</summary>
    public (string Name, bool Holds)? OutlinedAt(Engine engine, Vector2 screenPoint)
    {
        var world = Camera.Main!.ScreenToWorld(new(screenPoint.X, Screen.Height - screenPoint.Y));
        var top = new DrawSorter(engine).InOrder().OfType<SpriteRenderer>().LastOrDefault(sprite => Covers(sprite, world));
        if (top?.Picture is not { } picture)
            return null;
        if (top.Node.Name == "Backdrop")
            return HasInkNear(Alone(picture), Pixel(picture, Local(top, world))) ? ($"{picture.Name} (drawn in)", false) : null;
        if (!IsInked(picture))
            return null;
        var owners = engine.Stage.FindAll<Base_Object>().Where(item => item.m_Sprite is not null).ToDictionary(item => item.m_Sprite!.Node);
        for (var node = top.Node; node is not null; node = node.Parent)
        {
            if (owners.TryGetValue(node, out var owner))
                return (owner.Get_Curr_Type_Object().ToString(), owner.m_Collider_Hold_Drop is not null || owner.m_Pos_Default_Auto_Move_Character.Count > 0);
        }
        return (picture.Name, false);
    }

    private static bool Covers(SpriteRenderer sprite, Vector2 world) =>
        sprite.Picture is { } picture && sprite.Size is null && sprite.Bounds.Contains(world) && sprite.SortingLayer != "UI"
        && Polygon.Contains([.. picture.Outline], Local(sprite, world));

    private static Vector2 Local(SpriteRenderer sprite, Vector2 world)
    {
        var toWorld = sprite.FlipX || sprite.FlipY ? Matrix3x2.CreateScale(sprite.FlipX ? -1 : 1, sprite.FlipY ? -1 : 1) * sprite.Node.World : sprite.Node.World;
        return Matrix3x2.Invert(toWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : world;
    }

    /// <summary>A point of the picture in the pixels of its own drawing, from the top left of what it draws.</summary>
    private static Vector2 Pixel(Picture picture, Vector2 local) =>
        new((local.X - picture.DrawnBounds.Min.X) * Screen.PixelsPerUnit, (picture.DrawnBounds.Max.Y - local.Y) * Screen.PixelsPerUnit);

    /// <summary>The picture drawn by itself, so that the outlines of what stands in front of it are not taken for its own.</summary>
    private SKBitmap Alone(Picture picture)
    {
        if (backdrop?.Name == picture.Name)
            return backdrop.Value.Drawing;
        var size = picture.DrawnBounds.Size * Screen.PixelsPerUnit;
        var drawing = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using (var canvas = new SKCanvas(drawing))
        {
            canvas.Clear();
            canvas.Translate(-picture.DrawnBounds.Min.X * Screen.PixelsPerUnit, picture.DrawnBounds.Max.Y * Screen.PixelsPerUnit);
            picture.Paint(canvas);
        }
        backdrop?.Drawing.Dispose();
        backdrop = (picture.Name, drawing);
        return drawing;
    }

    private static bool HasInkNear(SKBitmap screen, Vector2 point)
    {
        var count = 0;
        for (var y = (int)point.Y - InkReach; y <= point.Y + InkReach; y++)
        {
            for (var x = (int)point.X - InkReach; x <= point.X + InkReach; x++)
            {
                if (x >= 0 && y >= 0 && x < screen.Width && y < screen.Height && IsInk(screen.GetPixel(x, y)))
                    count++;
            }
        }
        return count >= LeastInkPixels;
    }

    private static bool IsInk(SKColor pixel) => Math.Abs(pixel.Red - Ink.Red) <= InkTolerance
        && Math.Abs(pixel.Green - Ink.Green) <= InkTolerance && Math.Abs(pixel.Blue - Ink.Blue) <= InkTolerance;

    private bool IsInked(Picture picture)
    {
        if (!inkedBySheet.TryGetValue(picture.File, out var inked))
            inkedBySheet[picture.File] = inked = ReadSheet(picture.File);
        return inked.GetValueOrDefault(picture.Name);
    }

    /// <summary>For each picture of a sheet, whether any of its shapes, or of the shapes it uses, has the outline's class.</summary>
    private static Dictionary<string, bool> ReadSheet(string file)
    {
        var sheet = XDocument.Load(file).Root!;
        var byId = sheet.Descendants().Where(element => element.Attribute("id") is not null)
            .GroupBy(element => (string)element.Attribute("id")!).ToDictionary(group => group.Key, group => group.First());
        bool HasInk(XElement element, int depth) => depth < 8 && element.DescendantsAndSelf().Any(part =>
            ((string?)part.Attribute("class"))?.Split(' ').Contains("ink") == true
            || (part.Name.LocalName == "use" && Target(part) is { } used && byId.TryGetValue(used, out var shared) && HasInk(shared, depth + 1)));
        return sheet.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null)
            .GroupBy(element => (string)element.Attribute("id")!).ToDictionary(group => group.Key, group => HasInk(group.First(), 0));
    }

    private static string? Target(XElement use) =>
        use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');
}
