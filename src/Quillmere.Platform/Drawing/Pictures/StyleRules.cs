using System.Text.RegularExpressions;

namespace Quillmere.Platform.Drawing;

/// <summary>The rules of the palette and of a sheet. A picture is given only those it uses, which keeps reading it quick.</summary>
internal sealed partial class StyleRules
{
    private readonly (string[] Classes, string Text)[] rules;

    public StyleRules(string css) => rules =
    [
        .. Rule().Matches(Comment().Replace(css, ""))
            .Select(rule => (ClassName().Matches(rule.Groups[1].Value).Select(name => name.Groups[1].Value).ToArray(), rule.Value)),
    ];

    public bool Defines(string className) => rules.Any(rule => rule.Classes.Contains(className));

    /// <summary>The value that these classes give a property, the last rule winning, or null when none sets it.</summary>
    public string? ValueOf(IReadOnlyCollection<string> classes, string property) => rules
        .Where(rule => rule.Classes.Any(classes.Contains))
        .SelectMany(rule => Declaration().Matches(rule.Text, rule.Text.IndexOf('{')))
        .LastOrDefault(declaration => declaration.Groups[1].Value == property)?.Groups[2].Value.Trim();

    public string For(IReadOnlySet<string> classes) =>
        string.Concat(rules.Where(rule => rule.Classes.Length == 0 || rule.Classes.Any(classes.Contains)).Select(rule => rule.Text));

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"([^{}]+)\{[^}]*\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"([\w-]+)\s*:\s*([^;}]+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\.([\w-]+)")]
    private static partial Regex ClassName();
}
