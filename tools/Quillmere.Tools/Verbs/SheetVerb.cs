/*
 * Builds the `sheet` command, which reads the pictures of an svg sheet, picks some by name and
 * paints them onto one contact sheet saved as a png. Errors met while reading are reported only
 * after the picture is saved, and that report supplies the exit code.
 */
using System.CommandLine;

namespace Quillmere.Tools.Verbs;

internal static class SheetVerb
{
    public static Command Create()
    {
        var sheet = new Argument<FileInfo>("svg") { Description = "The sheet to look at." }.AcceptExistingOnly();
        var output = new Argument<string>("png") { Description = "Where the picture goes." };
        var only = new Option<string>("--only") { Description = "Only pictures whose name contains this." };
        var zoom = new Option<float>("--zoom") { Description = "1 is true size.", DefaultValueFactory = _ => 1 };
        var command = new Command("sheet", "Draws a sheet's pictures side by side, with names and marks.") { sheet, output, only, zoom };
        command.SetAction(given =>
        {
            var (pictures, errors) = PictureLibrary.ReadSheet(given.GetRequiredValue(sheet).FullName);
            // The match is case-sensitive: "tree" does not find "Tree".
            var chosen = pictures.Where(picture => picture.Name.Contains(given.GetValue(only) ?? ""));
            // A zoom out of range is pulled in, not refused: 20 becomes 8.
            using var bitmap = new ContactSheet(chosen, Math.Clamp(given.GetValue(zoom), 0.05f, 8)).Paint();
            bitmap.SavePng(given.GetRequiredValue(output));
            return ErrorReport.Print(errors);
        });
        return command;
    }
}
