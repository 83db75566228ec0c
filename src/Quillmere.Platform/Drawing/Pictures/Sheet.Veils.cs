using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>
/// A glow painted as a flat, see-through yellow laid over what is behind it pulls every colour it covers towards its own: it greys a purple
/// wall and turns a mint one khaki. Light is drawn instead as a picture of its own that is added to what is behind it.
/// </summary>
internal sealed partial class Sheet
{
    private static readonly string[] Shapes = ["circle", "ellipse", "rect", "path", "polygon", "polyline"];

    /// <summary>One error for each picture that paints such a veil, at the first shape of it that does.</summary>
    private IEnumerable<ContentException> Veils() => Entries
        .Select(entry => (entry.Name, Veil: FirstVeil(document.Value.ById[entry.Name], new("#000", 1, 1), depth: 0)))
        .Where(found => found.Veil is not null)
        .Select(found => Error(found.Veil!,
            $"'{found.Name}' paints a glow as a see-through yellow veil, which greys what lies under it: draw it as light, in a picture of its own drawn with blend: add"));

    /// <summary>Walks a picture as it is drawn, down through its groups and into what it uses, with the paint that comes down to each shape.</summary>
    private XElement? FirstVeil(XElement element, Paint inherited, int depth)
    {
        if (IsMark(element) || depth > 16)
            return null;
        var paint = PaintOf(element, inherited);
        var name = element.Name.LocalName;
        if (Shapes.Contains(name))
            return paint.IsVeil ? element : null;
        if (name == "use")
            return ReferencesOf(element).Select(document.Value.ById.GetValueOrDefault).FirstOrDefault() is { } used ? FirstVeil(used, paint, depth + 1) : null;
        return name is "g" or "svg" or "symbol" or "a"
            ? element.Elements().Select(child => FirstVeil(child, paint, depth + 1)).FirstOrDefault(veil => veil is not null)
            : null;
    }

    /// <summary>
    /// An element's own paint: a class wins over an attribute, and either wins over what its group gives it. A fill and its opacity come
    /// down from the group, but the group's own opacity does not: it fades the group as one picture, as the faint ghost of a statue is.
    /// </summary>
    private Paint PaintOf(XElement element, Paint inherited)
    {
        var classes = ClassesOf(element);
        string? Own(string property) => document.Value.Styles.ValueOf(classes, property) ?? (string?)element.Attribute(property);
        return new(Own("fill") ?? inherited.Fill, Number(Own("fill-opacity")) ?? inherited.FillOpacity, Number(Own("opacity")) ?? 1);
    }

    private static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? Math.Clamp(number, 0, 1) : null;

    /// <summary>What a shape is filled with, and its own opacity.</summary>
    private readonly record struct Paint(string Fill, float FillOpacity, float Opacity)
    {
        /// <summary>A flat warm light colour that lets more than half of what is behind it through.</summary>
        public bool IsVeil
        {
            get
            {
                float alpha = FillOpacity * Opacity;
                if (alpha is <= 0 or >= 0.5f || !SKColor.TryParse(Fill, out var colour))
                    return false;
                colour.ToHsv(out float hue, out float saturation, out float value);
                return value >= 85 && saturation >= 8 && hue is >= 30 and <= 70;
            }
        }
    }
}
