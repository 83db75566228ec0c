/*
 * Loads the content, gathers its errors into one list, adds those of the room and sound audits if
 * the content itself had none, and leaves printing and the exit code to ErrorReport.
 */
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

            // The rooms' own rules can be tried only on content that loads.
            if (errors.Count == 0)
            {
                var rooms = new RoomAudit(content);
                errors.AddRange(rooms.Errors());
                Console.WriteLine(string.Join('\n', rooms.Counts()));
                var sounds = new SoundAudit(content);
                Console.WriteLine(string.Join('\n', sounds.Figures()));
                errors.AddRange(sounds.Errors());
            }
            // This counts the list as gathered, while ErrorReport prints equal messages once, so
            // the number can be higher than the lines printed.
            Console.WriteLine($"{content.NamesOf<Picture>().Count()} pictures, {errors.Count} errors");
            return ErrorReport.Print(errors);
        });
        return command;
    }
}
