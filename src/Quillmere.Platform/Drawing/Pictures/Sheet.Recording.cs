/*
 * Turns one picture of a sheet into drawing commands. Record has Isolate build a standalone SVG of
 * the picture and what it depends on, lets Svg.Skia draw that, then replays the result into a
 * second recorder that restores the origin and measures what was drawn. ClassesOf and ReferencesOf
 * find the dependencies, here and for the sheet's lint.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Platform.Drawing;

internal sealed partial class Sheet
{
    /// <summary>How far from its foot a picture may reach, in pixels.</summary>
    private const int Reach = 12_000;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The drawing commands of one picture in sheet pixels, with its cull rectangle fitted around them.</summary>
    public SKPicture Record(string name)
    {
        var picture = document.Value.ById[name];
        using var svg = new SKSvg();
        SKPicture? drawn;
        try
        {
            drawn = svg.FromSvg(Isolate(picture).ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw Error(picture, $"'{name}' cannot be drawn: {error.Message}");
        }

        // The R-tree fits the finished cull rectangle to what was drawn; without it the rectangle
        // would stay the full recording square, and the test for an empty picture below would
        // never succeed.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // The view box starts at -Reach, so the picture's origin is drawn at 12000, 12000; this
        // brings it back to 0, 0.
        canvas.Translate(-Reach, -Reach);
        drawn?.Playback(canvas);
        var recording = recorder.EndRecording();
        return recording.CullRect.IsEmpty ? throw Error(picture, $"'{name}' draws nothing") : recording;
    }

    /// <summary>Reads a tiny picture with a style rule, which sets up all that the reader sets up at its first use.</summary>
    public static void ReadyTheReader()
    {
        using var svg = new SKSvg();
        using var drawn = svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><style>.a{fill:#fff}</style><rect class="a" width="1" height="1"/></svg>""");
    }

    /// <summary>A document of the picture alone, with the shapes and style rules it uses and without marks.</summary>
    private XElement Isolate(XElement picture)
    {
        var (_, byId, styles) = document.Value;
        List<XElement> needed = [picture];
        // The list grows while it is walked, which finds references of references: for a picture
        // that uses a shape filled by a gradient, the first pass adds the shape and the second the
        // gradient. Except skips what is already listed, so circular references still end.
        for (var i = 0; i < needed.Count; i++)
        {
            var referenced = needed[i].DescendantsAndSelf().SelectMany(ReferencesOf).Select(byId.GetValueOrDefault).OfType<XElement>();
            needed.AddRange([.. referenced.Except(needed)]);
        }
        // An element inside another needed one is copied along with it; adding it here as well
        // would repeat its id.
        var shared = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        var classes = needed.DescendantsAndSelf().SelectMany(ClassesOf).ToHashSet();

        var alone = new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", "http://www.w3.org/1999/xlink"),
            new XAttribute("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}")),
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XElement(Svg + "style", styles.For(classes)),
            new XElement(Svg + "defs", shared),
            picture);
        // LINQ to XML copies nodes that already have a parent, so this strips only the copy and
        // ReadMarks still finds the marks in the sheet.
        alone.Descendants().Where(element => IsMark(element) || Forbidden.Contains(element.Name.LocalName)).Remove();
        return alone;
    }

    private static string[] ClassesOf(XElement element) =>
        ((string?)element.Attribute("class"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static IEnumerable<string> ReferencesOf(XElement element) => element.Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : Url().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
