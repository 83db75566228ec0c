using System.Globalization;
using System.Xml.Linq;

namespace Quillmere.Platform.Drawing;

/// <summary>A named place in a picture: one point, or the corners of an area. World units from the picture's foot, y up.</summary>
public sealed record Mark(string Name, IReadOnlyList<Vector2> Points)
{
    internal const string Attribute = "data-mark";

    public bool IsPoint => Points.Count == 1;

    public Rect Bounds => new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>The point itself, or the middle of the area.</summary>
    public Vector2 Position => Bounds.Center;

    /// <exception cref="FormatException">The element is not a well-made mark.</exception>
    internal static Mark Read(XElement element)
    {
        if (element.Attribute("transform") is not null)
            throw new FormatException("a mark takes no transform");

        float Field(string name) => Number((string?)element.Attribute(name) ?? "0");
        Vector2[] pixels = element.Name.LocalName switch
        {
            "circle" => [new(Field("cx"), Field("cy"))],
            "rect" => Box(Field("x"), Field("y"), Field("width"), Field("height")),
            "polygon" => Polygon((string?)element.Attribute("points") ?? ""),
            _ => throw new FormatException("a mark is a rect, a polygon or a circle"),
        };
        return new((string)element.Attribute(Attribute)!, [.. pixels.Select(p => new Vector2(p.X, -p.Y) / Screen.PixelsPerUnit)]);
    }

    private static Vector2[] Box(float x, float y, float width, float height) => width > 0 && height > 0
        ? [new(x, y + height), new(x + width, y + height), new(x + width, y), new(x, y)]
        : throw new FormatException("an area needs a width and a height");

    private static Vector2[] Polygon(string points)
    {
        // A minus sign may stand for the space before it.
        var numbers = points.Replace("-", " -").Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);
        return numbers.Length >= 6 && numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new Vector2(Number(pair[0]), Number(pair[1])))]
            : throw new FormatException("a polygon needs three or more whole points");
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
