/*
 * Turns a line of text into a call on a GameDriver and its result into a line of JSON. Run splits
 * off the first word, finds it in Commands and passes on the rest; Answer wraps Run and serialises
 * either the value or the error. Point and Number check arguments before the driver sees them.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmere.Tools.Driving;

/// <summary>The language of <c>drive</c>: a command a line, each answered with one line of JSON.</summary>
public static class DriveCommands
{
    private const float LongestWaitSeconds = 3600;
    private const int MostFingers = 9;
    private const int LeastHeight = 180, MostHeight = 8192;

    /// <summary>
    /// The web defaults write names in camel case, so Error comes out as "error", and do not
    /// indent, which keeps an answer on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The first word of each form is the name that Run matches, case included, and the whole form
    /// is what Usage shows, so the two cannot drift apart.
    /// </summary>
    private static readonly DriveCommand[] Commands =
    [
        Does("down X Y", (game, rest) => game.Down(Point(rest))),
        Does("move X Y", (game, rest) => game.Move(Point(rest))),
        Does("up", (game, _) => game.Up()),
        Does("tap X Y", (game, rest) => game.Tap(Point(rest))),
        Does("glide X Y", (game, rest) => game.Glide(Point(rest))),
        Does("press NAME", (game, rest) => game.Tap(rest)),
        Does("fingers N", (game, rest) => game.Fingers((int)Number(rest, 0, MostFingers))),
        Does("wait SECONDS", (game, rest) => game.Wait(Number(rest, 0, LongestWaitSeconds))),
        Does("type TEXT", (game, rest) => game.Type(rest)),
        Does("enter SCENE", (game, rest) => game.Enter(Enum.Parse<Type_Scene>(rest))),
        Does("look X", (game, rest) => game.LookAt(Number(rest, short.MinValue, short.MaxValue))),
        Does("settle", (game, _) => game.Settle()),
        new("state", (game, _) => game.State()),
        new("saved", (game, _) => game.Saved()),
        Does("shot FILE.png [HEIGHT]", (game, rest) => Shot(game, rest)),
        Does("restart", (game, _) => game.Restart()),
        Does("quit", (game, _) => game.Quit()),
    ];

    public static string Usage => string.Join(", ", Commands.Select(command => command.Form));

    /// <summary>Carries out one command and gives its value.</summary>
    public static object Run(GameDriver game, string line)
    {
        // At most two parts, so "type good  day" keeps the spaces inside its text. A lone "up" has
        // no second part and passes an empty string on.
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var command = Array.Find(Commands, command => command.Form.Split(' ')[0] == words[0])
            ?? throw new FormatException($"'{words[0]}' is not one of {Usage}.");
        return command.Run(game, words.ElementAtOrDefault(1) ?? "");
    }

    public static string Answer(GameDriver game, string line)
    {
        // A failed command becomes an answer, so the caller can go on to the next line. What the
        // command did before it failed is not undone.
        try
        {
            return JsonSerializer.Serialize(Run(game, line), Json);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return JsonSerializer.Serialize(new { Error = error.Message }, Json);
        }
    }

    /// <summary>
    /// Wraps an action that has no value, so that its success is answered with {}.
    /// </summary>
    private static DriveCommand Does(string form, Action<GameDriver, string> act) => new(form, (game, rest) =>
    {
        act(game, rest);
        return new { };
    });

    /// <summary>A picture of the screen, as a window of that many pixels high shows it (1080 if not given).</summary>
    private static void Shot(GameDriver game, string rest)
    {
        // The last word is a height only if it is a whole number and another word precedes it: "my
        // room.png 720" gives file "my room.png" at 720, while "720" alone is a file name. A
        // height of 100 is refused by Number, not taken as part of the name.
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > 1 && int.TryParse(words[^1], CultureInfo.InvariantCulture, out _))
            game.Shot(string.Join(' ', words[..^1]), (int)Number(words[^1], LeastHeight, MostHeight));
        else
            game.Shot(rest);
    }

    private static Vector2 Point(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
        ? new(Number(x, short.MinValue, short.MaxValue), Number(y, short.MinValue, short.MaxValue))
        : throw new FormatException($"'{text}' is not a point like 960 540.");

    /// <summary>
    /// Both ends are allowed, and the decimal sign is a point whatever the machine's culture. NaN
    /// parses but fails both comparisons, so it is refused too.
    /// </summary>
    private static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"'{text}' is not a number from {least} to {most}.");

    private sealed record DriveCommand(string Form, Func<GameDriver, string, object> Run);
}
