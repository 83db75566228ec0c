/*
 * Runs a tap survey over one scene, prints which kinds of thing answered, and can paint the result
 * as a picture. The verb loads the content, builds a TapSurvey and calls Run before anything reads
 * it; Report and TapMarks.Paint then work from the survey's taps, screens and faults. Paint lays
 * the screens left to right in one bitmap and marks the taps through Dot and Name, which share one
 * paint. The exit code follows the faults alone, so kinds that did not answer leave it at 0.
 */
using System.CommandLine;
using Quillmere.Tools.Verbs;
using SkiaSharp;

namespace Quillmere.Tools.Taps;

internal static class TapsVerb
{
    public static Command Create()
    {
        var scene = new Argument<Type_Scene>("SCENE") { Description = "The room's scene, by name or number." };
        var output = new Argument<string?>("OUT.png") { Description = "Draws the room with each tap marked.", Arity = ArgumentArity.ZeroOrOne };
        var screen = new Option<int?>("--screen") { Description = "Draw only the Nth screen from the left." };
        var answers = new Option<bool>("--answers") { Description = "Also name each kind that answered, with its first answer." };
        var content = new ContentOption();
        var command = new Command("taps", $"Taps a room in a fresh save every {TapSurvey.Spacing} px and lists the kinds that never answered.")
        {
            scene, output, screen, answers, content,
        };
        command.SetAction(given =>
        {
            using var survey = new TapSurvey(content.Load(given), given.GetValue(scene));
            survey.Run();
            Report(given.GetValue(scene), survey, given.GetValue(answers));
            // The option counts screens from 1 and Paint from 0, so 3 becomes 2. With no option,
            // null - 1 stays null and the whole room is drawn.
            if (given.GetValue(output) is { } file)
                TapMarks.Paint(survey, given.GetValue(screen) - 1).SavePng(file);
            return survey.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Report(Type_Scene scene, TapSurvey survey, bool listsAnswers)
    {
        // A tap without a Kind landed on nothing: it counts in the total of taps and nowhere else
        // in the report.
        var onThings = survey.Taps.Where(tap => tap.Kind is not null).ToList();
        var dead = onThings.Where(tap => tap.Answer is null).ToList();
        // One answer is enough to keep a kind off this list; a kind that answered one tap in five
        // is listed as partly answered instead.
        var deadKinds = onThings.GroupBy(tap => tap.Kind).Where(kind => kind.All(tap => tap.Answer is null)).ToList();
        Console.WriteLine($"{scene}: {survey.Taps.Count} taps on {survey.Screens.Count} screens, {onThings.Count} on things, "
            + $"{onThings.Count - dead.Count} answered, {dead.Count} not; {deadKinds.Count} kinds never answered "
            + $"(the room began again {survey.Restarts} times)");
        foreach (var kind in deadKinds.OrderBy(kind => kind.Key))
        {
            // A single tap without a key marks the whole kind as out of reach of a press, even if
            // its other taps have keys.
            var keys = kind.Any(tap => tap.Key is null) ? "no press reaches it" : string.Join(" ", kind.Select(tap => tap.Key).Distinct());
            Console.WriteLine($"  {kind.Key} ({(kind.First().Draggable ? "can be carried" : "fixed")}): {kind.Count()} taps, {keys}");
        }
        var partly = dead.Select(tap => tap.Kind).Distinct().Except(deadKinds.Select(kind => kind.Key)).ToList();
        if (partly.Count > 0)
            Console.WriteLine($"  answered at some spots only: {string.Join(", ", partly)}");
        if (listsAnswers)
        {
            foreach (var kind in onThings.GroupBy(tap => tap.Kind).Where(kind => kind.Any(tap => tap.Answer is not null)).OrderBy(kind => kind.Key))
            {
                // A kind whose every answered tap reached what had answered at another kind's spot answers as that did.
                var answer = kind.Select(tap => tap.Answer).FirstOrDefault(answer => answer is not null and not TapSurvey.AsBefore);
                Console.WriteLine($"  {kind.Key} answers: {answer ?? TapSurvey.AsBefore}");
            }
        }
        foreach (var fault in survey.Faults)
            Console.WriteLine($"fault: {fault}");
    }
}

/// <summary>The screens of a survey side by side, with a red dot where a tap on a thing found no answer and a green one where it
/// did; each dead thing is named beside its dots.</summary>
internal static class TapMarks
{
    private const float DeadRadius = 11, AnsweredRadius = 6, NameSize = 24;

    public static SKBitmap Paint(TapSurvey survey, int? only)
    {
        // Index() comes before the filter, so a screen shown alone keeps its number in the survey,
        // by which its taps are found below.
        var shown = survey.Screens.Index().Where(screen => only is null || screen.Index == only).ToList();
        var (width, height) = (shown.Sum(screen => screen.Item.Width), shown.Max(screen => screen.Item.Height));
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        using var font = new SKFont(SKTypeface.Default, NameSize);
        using var ink = new SKPaint { IsAntialias = true };
        var left = 0;
        foreach (var (index, screen) in shown)
        {
            using (var image = SKImage.FromBitmap(screen))
                canvas.DrawImage(image, left, 0, SKSamplingOptions.Default);
            var taps = survey.Taps.Where(tap => tap.Screen == index && tap.Kind is not null).ToList();
            foreach (var tap in taps)
                Dot(canvas, ink, new(left + tap.Point.X, tap.Point.Y), tap.Answer is null);
            // Names follow the dots so that no dot of this screen covers them. Grouping by key and
            // kind gives two things of one kind a name each if their keys differ.
            foreach (var thing in taps.Where(tap => tap.Answer is null).GroupBy(tap => (tap.Key, tap.Kind)))
            {
                // The name is centred over the group, 22 pixels above its highest tap: taps at y
                // 300 and 340 put it at 278.
                var middle = new SKPoint(left + thing.Average(tap => tap.Point.X), thing.Min(tap => tap.Point.Y) - DeadRadius * 2);
                Name(canvas, font, ink, thing.First().Kind!, middle);
            }
            left += screen.Width;
        }
        return picture;
    }

    private static void Dot(SKCanvas canvas, SKPaint ink, SKPoint at, bool isDead)
    {
        ink.Style = SKPaintStyle.Fill;
        ink.Color = SKColors.White;
        // A white disc 2 pixels larger goes down first and leaves a rim: 13 under 11 for a dead
        // tap, 8 under 6 for an answered one.
        canvas.DrawCircle(at, (isDead ? DeadRadius : AnsweredRadius) + 2, ink);
        ink.Color = isDead ? SKColors.Red : new SKColor(0x10, 0xa0, 0x40);
        canvas.DrawCircle(at, isDead ? DeadRadius : AnsweredRadius, ink);
    }

    private static void Name(SKCanvas canvas, SKFont font, SKPaint ink, string name, SKPoint at)
    {
        // The white outline has to come before the fill; drawn after it, the stroke would cover
        // the edges of the letters.
        ink.Style = SKPaintStyle.Stroke;
        ink.StrokeWidth = 5;
        ink.Color = SKColors.White;
        canvas.DrawText(name, at.X, at.Y, SKTextAlign.Center, font, ink);
        ink.Style = SKPaintStyle.Fill;
        ink.Color = SKColors.DarkRed;
        canvas.DrawText(name, at.X, at.Y, SKTextAlign.Center, font, ink);
    }
}
