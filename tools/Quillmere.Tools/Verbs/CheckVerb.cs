using System.CommandLine;

namespace Quillmere.Tools.Verbs;

internal static class CheckVerb
{
    public static Command Create()
    {
        var contentOption = new ContentOption();
        var command = new Command("check", "Loads all content and prints every error.") { contentOption };
        command.SetAction(given =>
        {
            var content = contentOption.Load(given);
            var errors = content.Check();
            Console.WriteLine($"{content.NamesOf<Picture>().Count()} pictures, {errors.Count} errors");
            return ErrorReport.Print(errors);
        });
        return command;
    }
}
