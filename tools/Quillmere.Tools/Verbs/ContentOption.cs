/*
 * Defines the --content option, which accepts only an existing folder, and loads that folder or
 * falls back to Checkout.Content without it.
 */
using System.CommandLine;

namespace Quillmere.Tools.Verbs;

internal sealed class ContentOption : Option<DirectoryInfo>
{
    public ContentOption()
        : base("--content")
    {
        Description = "A content folder to use instead of the game's.";
        this.AcceptExistingOnly();
    }

    public ContentSet Load(ParseResult given) => given.GetValue(this) is { } folder ? GameContent.Load(folder.FullName) : Checkout.Content;
}
