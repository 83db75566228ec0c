using System.Text.Json;
using Quillmere.Tools.Driving;
using SkiaSharp;

namespace Quillmere.Tools.Taps;

/// <summary>One tap of the grid: where on its screen, what a press there reaches, and how the room answered, if it did.</summary>
internal sealed record TapResult(int Screen, Vector2 Point, string? Kind, string? Key, bool Draggable, string? Answer);

/// <summary>Walks the camera along a room in a fresh save, screen by screen, and taps the room every <see cref="Spacing"/> pixels
/// through the real input path, wherever a press reaches an object or a part that hears presses on its own collider. A tap answered
/// when a sound played, a status or the save changed, or anything drawn moved, changed or came or went, leaving aside what changes by
/// itself. After a tap that changed the save the same tap is tried once more to put the room back; when that does not, the room
/// starts again in a fresh save. Once a press at one spot has answered, further spots where a press reaches the same objects, or the
/// same part, count as answered without a tap.</summary>
internal sealed class TapSurvey(ContentSet content, Type_Scene scene) : IDisposable
{
    public const float Spacing = 60;
    public const string AsBefore = "as before";

    private const float WatchSeconds = 0.3f;

    /// <summary>Long enough to see the slowest lights of a room take their turn, every 2 s, at least once.</summary>
    private const float RestlessSeconds = 2.5f;
    private const float LongestQuietening = 3, QuietSeconds = 0.25f;

    /// <summary>Longer than anything in a room waits before it sets off by itself, and than the longest it takes to come to rest.</summary>
    private const float StillBeforeTaps = 2.5f, LongestArrival = 12;
    private const float FarAway = 10000;

    private readonly HashSet<(string?, string?)> answering = [];
    private readonly HashSet<Renderer> restless = [];
    private readonly PicturesUnder pictures = new();
    private HashSet<string> music = [];
    private GameDriver? game;
    private string pristine = "";
    private float centre;

    public List<TapResult> Taps { get; } = [];

    /// <summary>Each screen as it looked before its taps, left to right.</summary>
    public List<SKBitmap> Screens { get; } = [];

    public List<string> Faults { get; } = [];

    public int Restarts { get; private set; }

    private GameDriver Game => game ?? throw new InvalidOperationException("The survey has not begun.");

    public void Run()
    {
        Begin();
        var (left, right) = (CameraAt(-FarAway), CameraAt(FarAway));
        var width = Camera.Main!.View.Width;
        var screens = Math.Max(1, (int)MathF.Ceiling((right - left) / width - 0.05f) + 1);
        var step = Spacing / Screen.PixelsPerUnit;
        var column = left - width / 2 + step / 2;
        for (var index = 0; index < screens; index++)
        {
            centre = screens == 1 ? left : left + (right - left) * index / (screens - 1);
            CameraAt(centre);
            LearnRestless();
            Screens.Add(SkiaPainter.Snapshot(Game.Engine));
            for (; column < Camera.Main!.View.Max.X; column += step)
            {
                var x = MathF.Round((column - Camera.Main.View.Min.X) * Screen.PixelsPerUnit);
                for (var y = Spacing / 2; y < Screen.Height; y += Spacing)
                    TapAt(index, new(x, y));
            }
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        Screens.ForEach(screen => screen.Dispose());
    }

    /// <summary>A fresh save, the room entered as a player enters it, its buttons put away and the camera where it was.</summary>
    private void Begin()
    {
        game?.Dispose();
        game = new(new() { Content = content, ToleratesFaults = true });
        game.Enter(scene);
        game.Wait(1);
        AwaitArrivals();
        Global_Canvas.Instance!.Node.SetActive(false);
        music = [.. game.TakeSounds()];
        Faults.AddRange(game.TakeFaults());
        CameraAt(centre);
        pristine = Persistent();
        restless.Clear();
        LearnRestless();
    }

    /// <summary>What a room sets going as it opens, as the bus that drives up to its stop, takes no taps until it is there; so the
    /// taps begin once no object has moved for a while.</summary>
    private void AwaitArrivals()
    {
        var still = 0f;
        for (var end = Game.Engine.Clock.Now + LongestArrival; still < StillBeforeTaps && Game.Engine.Clock.Now < end;)
        {
            var before = Places();
            Game.Wait(QuietSeconds);
            still = Places().SequenceEqual(before) ? still + QuietSeconds : 0;
        }
    }

    private List<Vector3> Places() => [.. Game.Engine.Stage.FindAll<Base_Object>().Select(item => item.Node.Position)];

    private float CameraAt(float x)
    {
        Game.LookAt(x);
        return Camera.Main!.Node.Position.X;
    }

    /// <summary>Notes what changes while nobody touches the room.</summary>
    private void LearnRestless()
    {
        var before = WorldPrint.Take(Game.Engine);
        for (var frame = 0; frame < Frames(RestlessSeconds); frame++)
        {
            Game.Step();
            restless.UnionWith(before.Changes(WorldPrint.Take(Game.Engine)));
        }
        Game.TakeSounds();
    }

    private void TapAt(int screen, Vector2 point)
    {
        var world = Camera.Main!.ScreenToWorld(new(point.X, Screen.Height - point.Y)).WithZ();
        var room = Base_Drag_And_Drop.Instance!;
        var (pressed, target) = (room.Pick_At(world), room.Tap_Target_At(world));
        if ((pressed ?? target) is not { } hit)
        {
            var drawn = pictures.OutlinedAt(Game.Engine, point);
            if (Game.Engine.Interface.ColliderPressedAt(world.XY()) is { } part)
                Taps.Add(new(screen, point, drawn?.Name, part.ToString(), false, Heard((part.ToString(), null), drawn?.Name, point)));
            else
                Taps.Add(new(screen, point, drawn?.Name, null, false, drawn is { Holds: true } ? "takes things" : null));
            return;
        }

        var reached = (pressed?.Get_Key_Object(), target?.Get_Key_Object());
        var kind = hit.Get_Curr_Type_Object().ToString();
        Taps.Add(new(screen, point, kind, hit.Get_Key_Object(), hit.m_Is_Allow_Drag_And_Drop, Heard(reached, kind, point)));
    }

    /// <summary>The answer of a tap that reaches the objects or the part named, which is taken to answer as before once it has.</summary>
    private string? Heard((string?, string?) reached, string? kind, Vector2 point)
    {
        var answer = answering.Contains(reached) ? AsBefore : Answer(point);
        Faults.AddRange(Game.TakeFaults().Select(fault => $"{kind} at {point}: {fault}"));
        if (answer is not null)
            answering.Add(reached);
        return answer;
    }

    /// <summary>Taps and watches; puts the room back as it was when the tap changed it.</summary>
    private string? Answer(Vector2 point)
    {
        Game.TakeSounds();
        var before = WorldPrint.Take(Game.Engine);
        string? moved = null;
        void Watch() => moved ??= Changed(before) is { } renderer ? (renderer as SpriteRenderer)?.Picture?.Name ?? renderer.Node.ToString() : null;

        Game.Down(point);
        Watch();
        Game.Up();
        Watch();
        for (var frame = 0; frame < Frames(WatchSeconds); frame++)
        {
            Game.Step();
            Watch();
        }

        Quieten();
        var sounds = Game.TakeSounds().Where(name => !music.Contains(name) && name != Base_Sound_Click.PickUpSound).ToArray();
        var answer = sounds.Length > 0 ? $"sound {string.Join(", ", sounds)}" : moved is not null ? $"moved {moved}" : null;
        if (Persistent() != pristine)
        {
            answer ??= "saved";
            PutBack(point);
        }
        return answer;
    }

    /// <summary>Lets what the tap set going come to rest, so that it is not taken for the next tap's answer.</summary>
    private void Quieten()
    {
        for (var end = Game.Engine.Clock.Now + LongestQuietening; Game.Engine.Clock.Now < end;)
        {
            var before = WorldPrint.Take(Game.Engine);
            Game.Wait(QuietSeconds);
            if (Changed(before) is null)
                return;
        }
    }

    private Renderer? Changed(WorldPrint before) =>
        before.Changes(WorldPrint.Take(Game.Engine)).FirstOrDefault(renderer => !restless.Contains(renderer));

    private void PutBack(Vector2 point)
    {
        if (Game.Engine.Stage.SceneName == scene.ToString())
        {
            Game.Tap(point);
            Quieten();
            Game.TakeSounds();
            if (Persistent() == pristine)
                return;
        }
        Restarts++;
        Begin();
    }

    /// <summary>All that the save holds, and the scene.</summary>
    private string Persistent() => Game.Engine.Stage.SceneName + JsonSerializer.Serialize(Game.Saved());

    private static int Frames(float seconds) => (int)MathF.Round(seconds / Clock.FrameSeconds);
}
