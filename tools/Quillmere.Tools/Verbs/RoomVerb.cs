/*
 * Builds the `room` command, which starts the game in a given scene and photographs the room's
 * backdrop one camera view at a time. The action checks its arguments and drives the game into the
 * scene; Views then divides the backdrop into camera positions, and Paint moves the camera through
 * them and joins the snapshots into one png. Views, Paint and Outlines read the live stage, so
 * they need the scene entered and the driver not yet disposed.
 */
using System.CommandLine;
using Quillmere.Tools.Audit;
using Quillmere.Tools.Driving;
using SkiaSharp;

namespace Quillmere.Tools.Verbs;

internal static class RoomVerb
{
    public static Command Create()
    {
        var scene = new Argument<Type_Scene>("SCENE") { Description = "The room's scene, by name or number." };
        var output = new Argument<string>("OUT.png");
        var colliders = new Option<bool>("--colliders") { Description = "Outline grab areas (green), surfaces (blue), other zones and places (red)." };
        var screen = new Option<int?>("--screen") { Description = "Only the Nth screen from the left." };
        var wrap = new Option<int?>("--wrap") { Description = "Start a new row after this many screens." };
        var size = new Option<string?>("--size")
        {
            Description = "The window it is seen in, as WIDTHxHEIGHT in pixels: each screen is drawn at that size, its view as wide as that shape shows.",
        };
        var content = new ContentOption();
        var command = new Command("room", "Draws a whole room as a new player finds it.") { scene, output, colliders, screen, wrap, size, content };
        command.SetAction(given =>
        {
            var (loaded, drawn) = (content.Load(given), given.GetValue(scene));
            var rooms = FirstVisitAudit.Rooms(loaded);
            // The checks from here to --size need only the arguments and the loaded content, so
            // they refuse before a game is started.
            if (!rooms.Contains(drawn))
                return Refuse($"{drawn} is not a room; the rooms are {string.Join(", ", rooms)}.");
            if (given.GetValue(wrap) is < 1 and var across)
                return Refuse($"A row cannot hold {across} screens; --wrap takes 1 or more.");
            // WindowOf also turns down zero, negative numbers and shapes more than eight times
            // longer one way than the other: 900x100 fails because 900 exceeds 8 * 100.
            if (given.GetValue(size) is { } shape && WindowOf(shape) is null)
                return Refuse($"'{shape}' is no window size; give one as WIDTHxHEIGHT, such as 1280x720.");
            var window = given.GetValue(size) is { } wanted ? WindowOf(wanted)!.Value : (Width: new DriverOptions().ScreenWidth, Height: Screen.Height);
            // The game keeps Screen.Height and only its width follows the window's shape: 1280x720
            // gives about 1.78 times Screen.Height, 720x720 gives exactly Screen.Height. The
            // window's real height comes in later, when Paint takes its snapshots.
            using var game = new GameDriver(new()
            {
                Content = loaded,
                LogOutput = Console.Error,
                ToleratesFaults = true,
                ScreenWidth = (int)MathF.Round((float)window.Width * Screen.Height / window.Height),
            });
            game.Enter(drawn);
            game.Wait(1);
            Global_Canvas.Instance!.Node.SetActive(false);
            if (given.GetValue(colliders))
                new Node("Outlines").Add<Outlines>(outlines => outlines.SortingLayer = "UI_Character");

            var views = Views();
            // Has to wait until the scene is entered, since the number of screens comes from the
            // backdrop's bounds.
            if (given.GetValue(screen) is { } asked && (asked < 1 || asked > views.Count))
                return Refuse($"{drawn} has no screen {asked}; its screens are 1 to {views.Count}.");
            using var picture = Paint(game.Engine, given.GetValue(screen) is { } only ? [views[only - 1]] : views, given.GetValue(wrap), window.Height);
            picture.SavePng(given.GetRequiredValue(output));
            // The picture is saved even when the game met faults; they only turn the exit code
            // into 1.
            return game.TakeFaults().Length == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Returns the exit code for a failure, so a check can report and leave the action in one
    /// statement.
    /// </summary>
    private static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }

    /// <summary>Where the camera stands for each screen of the backdrop, row by row from the top left.</summary>
    private static List<Vector2> Views()
    {
        var (room, view) = (Data_Manager.Instance!.Node.Find("Backdrop")!.Get<SpriteRenderer>()!.Bounds, Camera.Main!.View.Size);
        // The 0.05 lets a backdrop overhang its last full view slightly without earning another
        // screen: 2.04 views wide gives 2 columns, 2.06 gives 3.
        var (columns, rows) = ((int)MathF.Ceiling(room.Width / view.X - 0.05f), (int)MathF.Ceiling(room.Height / view.Y - 0.05f));
        // Each position is the centre of its view, hence the half steps. Y grows upwards, so rows
        // are subtracted from the top edge.
        return [.. from row in Enumerable.Range(0, rows)
                   from column in Enumerable.Range(0, columns)
                   select new Vector2(room.Min.X + (column + 0.5f) * view.X, room.Max.Y - (row + 0.5f) * view.Y)];
    }

    /// <summary>A size such as "1280x720", or null when it is none.</summary>
    private static (int Width, int Height)? WindowOf(string shape) =>
        shape.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h) && w > 0 && h > 0
            && w <= 8 * h && h <= 8 * w ? (w, h) : null;

    private static SKBitmap Paint(Engine engine, List<Vector2> views, int? wrap, int height)
    {
        // Without --wrap the picture keeps the backdrop's own rows. Comparing floats exactly works
        // because Views computes Y by the same expression for each screen of a row.
        int columns = wrap ?? views.Count(view => view.Y == views[0].Y);
        int width = engine.Options.ScreenWidth * height / Screen.Height;
        // Rounds the row count up, so a partly filled last row still gets its space: 5 views in 2
        // columns make 3 rows.
        var picture = new SKBitmap(columns * width, (views.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(picture);
        foreach (var (index, view) in views.Index())
        {
            // The camera must be moved before the snapshot, which draws what the main camera sees;
            // it stays at the last view afterwards.
            Camera.Main!.Node.Position = view.WithZ();
            using var frame = SkiaPainter.Snapshot(engine, height);
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        }
        return picture;
    }

    /// <summary>
    /// Looks the colliders and places up anew at each draw, so the outlines show the stage as it
    /// stands at that snapshot.
    /// </summary>
    private sealed class Outlines : Renderer
    {
        private const float Thickness = 0.03f;

        private static readonly Color Grab = Color.Parse("#10a040"), Surface = Color.Parse("#2050ff"), Other = Color.Parse("#ff2020");

        public override void Draw(DrawList list)
        {
            foreach (var collider in Engine.Stage.FindAll<Collider>().Where(collider => collider.Node.IsActive && !collider.Node.Has<Collision_Bound_Camera>()))
                list.AddOutline(collider.Outline.ToArray(), Thickness, collider.Node.Layer switch { RoomLayers.Drag => Grab, RoomLayers.Drop => Surface, _ => Other });
            // These places are bare positions with no shape of their own, so each is marked by a
            // small square 0.15 units across.
            foreach (var place in Engine.Stage.FindAll<Base_Object>().SelectMany(item => item.m_Pos_Default_Auto_Move.Concat(item.m_Pos_Default_Auto_Move_Character)))
                list.AddOutline(Rect.Centered(place.Position.XY(), new(0.15f)).Corners(), Thickness, Other);
        }
    }
}
