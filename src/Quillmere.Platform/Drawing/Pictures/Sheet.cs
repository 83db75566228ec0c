/*
 * Reads an SVG file in two stages. The constructor skims it for the names and lines of its
 * pictures and keeps a syntax error instead of throwing it. The full document, with its id lookup
 * and style rules, is loaded once, when marks, lint or a recording first ask for it. If the skim
 * failed, that load throws the kept error, so only Lint can be called on a malformed sheet without
 * an exception.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quillmere.Platform.Drawing;

/// <summary>One SVG file of pictures. Its names are skimmed at once; the rest is read when a picture is first needed.</summary>
internal sealed partial class Sheet
{
    /// <summary>
    /// Lint reports these elements and Isolate removes them before drawing, so a change here alters
    /// both.
    /// </summary>
    private static readonly string[] Forbidden = ["text", "filter", "image", "script", "foreignObject"];

    private readonly Lazy<Document> document;

    public Sheet(string file, string palette)
    {
        File = file;
        document = new(() => Read(palette));
        try
        {
            Skim();
        }
        catch (XmlException error)
        {
            SyntaxError = Malformed(error);
        }
    }

    public string File { get; }

    /// <summary>
    /// Names met before a syntax error stay listed, and a name used twice appears twice, which the
    /// library reports as a clash.
    /// </summary>
    public List<(string Name, int Line)> Entries { get; } = [];

    public ContentException? SyntaxError { get; }

    /// <summary>
    /// The name must be one from Entries; an unknown one fails in the lookup.
    /// </summary>
    public Mark[] ReadMarks(string name)
    {
        var picture = document.Value.ById[name];
        return [.. picture.Descendants().Where(IsMark).Select(element => ReadMark(picture, element))];
    }

    /// <summary>What would be drawn wrongly without a word: unknown colours, dangling references, forbidden elements, glows that grey.</summary>
    public IEnumerable<ContentException> Lint()
    {
        if (SyntaxError is not null)
            return [SyntaxError];
        var (root, byId, styles) = document.Value;
        return root.Descendants().SelectMany(element => Enumerable.Empty<string>()
            .Concat(Forbidden.Where(tag => tag == element.Name.LocalName).Select(tag => $"<{tag}> is not allowed in a sheet"))
            .Concat(ClassesOf(element).Where(name => !styles.Defines(name)).Select(name => $"class: '{name}' is not in the palette"))
            .Concat(ReferencesOf(element).Where(id => !byId.ContainsKey(id)).Select(id => $"href: this sheet has no '{id}'"))
            .Select(message => Error(element, message)))
            .Concat(Veils());
    }

    private static bool IsMark(XElement element) => element.Attribute(Mark.Attribute) is not null;

    private void Skim()
    {
        // A document type declaration raises an XmlException here, so it becomes the sheet's
        // syntax error. A file that cannot be opened is not caught and fails the constructor.
        using var reader = XmlReader.Create(File, new() { DtdProcessing = DtdProcessing.Prohibit });
        while (reader.Read())
        {
            if (reader is { Depth: 1, NodeType: XmlNodeType.Element, LocalName: "g" } && reader.GetAttribute("id") is { } id)
                Entries.Add((id, ((IXmlLineInfo)reader).LineNumber));
        }
    }

    private Document Read(string palette)
    {
        if (SyntaxError is not null)
            throw SyntaxError;
        // Line information has to be asked for, as Error reads it from the element to say where a
        // fault is.
        var root = XDocument.Load(File, LoadOptions.SetLineInfo).Root!;
        var byId = new Dictionary<string, XElement>();
        // Top-level elements go first because the first holder of an id keeps it: a nested shape
        // that shares a picture's id cannot take its place, even if it is written earlier. Meeting
        // the top-level ones again among the descendants changes nothing.
        foreach (var element in root.Elements().Concat(root.Descendants()))
        {
            if ((string?)element.Attribute("id") is { } id)
                byId.TryAdd(id, element);
        }
        var ownStyles = root.Descendants().Where(element => element.Name.LocalName == "style").Select(style => style.Value);
        return new(root, byId, new StyleRules(palette + string.Concat(ownStyles)));
    }

    private Mark ReadMark(XElement picture, XElement element)
    {
        try
        {
            // Mark.Read looks only at the element's own attributes, so a transform on a group
            // between the mark and its picture would go unnoticed.
            return element.Parent == picture ? Mark.Read(element) : throw new FormatException("a mark stands directly in its picture");
        }
        catch (FormatException error)
        {
            throw Error(element, $"{Mark.Attribute}: {error.Message}");
        }
    }

    private ContentException Malformed(XmlException error) => new(File, error.LineNumber, error.Message);

    private ContentException Error(XElement element, string message) => new(File, ((IXmlLineInfo)element).LineNumber, message);

    private sealed record Document(XElement Root, Dictionary<string, XElement> ById, StyleRules Styles);
}
