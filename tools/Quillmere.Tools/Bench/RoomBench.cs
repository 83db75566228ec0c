using System.Diagnostics;
using Quillmere.Desktop;
using Quillmere.Tools.Driving;
using static SDL.SDL3;

namespace Quillmere.Tools.Bench;

/// <summary>
/// The fullest room of the real game with ten characters brought out of the tray and a thing being dragged in circles, drawn by the
/// real renderer wherever <see cref="FrameBench"/> drew. A frame's update is everything before the renderer: update, sorting and batching.
/// </summary>
internal sealed unsafe class RoomBench(GameDriver game, WindowPainter painter, Window window)
{
    private const int Characters = 10, Rounds = 240, IdleFrames = 180, WarmUpFrames = 120, CrowdRounds = 100;
    private const float Radius = 220;

    private static readonly Type_Scene[] Rooms = [.. Enumerable.Range((int)Type_Scene.Room_Normal_Floor_1, 9).Cast<Type_Scene>()];

    private Base_Object? dragged;
    private Vector2 drawnAt;

    public static Figure[] Run()
    {
        using var window = new Window(WindowSize.Default);
        using var painter = new WindowPainter(window);
        using var game = new GameDriver();
        var (room, objects) = Fullest(game);
        game.Enter(room);
        var bench = new RoomBench(game, painter, window);
        var present = bench.BringOutCharacters();
        var sorter = new DrawSorter(game.Engine);
        game.Engine.Drawing += () => painter.Compose(sorter);
        game.Engine.Drawing += bench.NoteDrawnPosition;
        return [new($"fullest room: {room}, live objects", objects), new($"{room}: characters in the room", present), .. bench.Drag(room), bench.Idle(room), .. Crowd(room)];
    }

    /// <summary>The update of the room as it comes against the same room with nine more of its movable things for each of its objects.</summary>
    private static Figure[] Crowd(Type_Scene room)
    {
        using GameDriver few = new(), many = new();
        few.Enter(room);
        many.Enter(room);
        var count = few.Objects.Count;
        var kinds = many.Objects.Where(item => item.m_Is_Allow_Drag_And_Drop && item.m_Tile_Character is null)
            .Select(item => item.m_Model_Key_Object with { m_Type_Sub_Object_2 = 0 }).Distinct().ToArray();
        var floor = Floor.m_Collider_Hold_Drop!.Bounds;
        var house = DataSaved.Get_Curr_House();
        for (var made = 0; made < 9 * count; made++)
        {
            var key = DataSaved_Object.Get_Free_Key(house, kinds[made % kinds.Length]);
            var at = new Vector3(floor.Min.X + floor.Width * (made + 0.5f) / (9 * count), floor.Center.Y, 0);
            House_Controller.Instance!.Add_New_Item_Hanging(key, 0, at)!.Move_Into(Floor);
        }
        many.Settle();
        var counts = (few.Objects.Count, many.Objects.Count);

        // Six frames hold exactly five fixed steps, so every round does the same work.
        var times = Figure.TimeRounds(CrowdRounds, () => few.Step(6), () => many.Step(6));
        return
        [
            new($"update of {room} with its {counts.Item1} objects, ms", Figure.Median(times[0]) / 6),
            new($"update of {room} with {counts.Item2} objects / that, median of {CrowdRounds} pairs", Figure.MedianRatio(times[1], times[0]), 12),
        ];
    }

    /// <summary>The room with the most live objects on a new save, and that number.</summary>
    public static (Type_Scene Room, int Objects) Fullest(GameDriver game) => Rooms.Select(room =>
    {
        game.Enter(room);
        return (room, game.Objects.Count);
    }).MaxBy(counted => counted.Item2);

    private static UI_Drag_Drop_Character Tray => Global_Canvas.Instance!.m_UI_Drag_Drop_Character;

    private static List<Tile_Character> Offered =>
        [.. Tray.m_All_Item_Drags.SelectMany(row => row.m_All_Item_Drags).Select(slot => slot.m_Tile_Character).OfType<Tile_Character>()];

    private static Base_Object Floor => Data_Manager.Instance!.m_Floor_Of_Room;

    /// <summary>Carries characters one by one from the tray onto the floor, side by side, as a player would.</summary>
    private int BringOutCharacters()
    {
        var (floor, view) = (Floor.m_Collider_Hold_Drop!.Bounds, Camera.Main!.View);
        for (var brought = 0; brought < Characters; brought++)
        {
            if (game.Ui().Any(element => element.Name == "Open_Tray"))
            {
                game.Wait(1);
                game.Tap("Open_Tray");
                game.Wait(4);
            }
            var character = Offered.FirstOrDefault() ?? throw new InvalidOperationException($"The tray has no more characters to offer after {brought} in {game.Engine.Stage.SceneName}; {Tray.m_All_Item_Drags.Count} rows; ui {string.Join(",", game.Ui().Select(e => e.Name))}");
            var foot = new Vector2(view.Center.X + (brought - (Characters - 1) / 2f) * view.Width / (Characters + 2), floor.Center.Y);
            game.Carry(character.m_Base_Object, foot);
            game.Wait(1);
        }
        if (game.Ui().Any(element => element.Name == "Close_Tray"))
            game.Tap("Close_Tray");
        game.LookAt(view.Center.X);
        game.Settle();
        return game.Objects.Count(item => item.m_Tile_Character is { } one && !one.Get_Is_In_UI_Real());
    }

    private void NoteDrawnPosition()
    {
        if (dragged?.m_Sprite is { } sprite)
            drawnAt = Camera.Main!.WorldToScreen(sprite.Node.Position.XY());
    }

    /// <summary>Drags a thing round a circle at a brisk pace and times each frame against the bare loop of the same quads.</summary>
    private Figure[] Drag(Type_Scene room)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var thing = game.Objects.Where(item => item.m_Is_Allow_Drag_And_Drop && item.m_Tile_Character is null && item.m_Sprite is not null)
            .Select(item => (item, grab: game.GrabPoint(item))).Where(pair => pair.grab is { } at && Vector2.Distance(at, middle) < 500)
            .MinBy(pair => Vector2.Distance(pair.grab!.Value, middle));
        if (thing.item is null)
            throw new InvalidOperationException($"Nothing in {room} can be dragged near the middle of the screen.");
        game.PickUp(thing.item);
        dragged = Base_Drag_And_Drop.Instance!.m_Target_Start_Move == thing.item ? thing.item
            : throw new InvalidOperationException($"{thing.item} was not picked up.");
        game.Glide(Around(middle, 0));
        game.Step(2);
        var offset = drawnAt - game.Engine.Pointer.Position;

        // The game ships compiled ahead of time, and this program does not: it circles, as it will when timed, until its own code has
        // been compiled in full.
        var circled = 0;
        for (var start = Stopwatch.GetTimestamp(); circled < WarmUpFrames || Stopwatch.GetElapsedTime(start) < Figure.WarmUp; circled++)
        {
            game.Move(Around(middle, circled));
            painter.Paint();
            painter.Present();
        }

        var (updates, frames, bares, distances) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Move(Around(middle, circled + round));
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var distance = Vector2.Distance(drawnAt - offset, game.Engine.Pointer.Position);
            painter.Paint();
            painter.Present();
            var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            BareFrame();
            var bare = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            updates.Add(update);
            frames.Add(frame);
            bares.Add(bare);
            distances.Add(distance);
        }
        game.Up();
        dragged = null;
        game.Settle();

        updates.Sort();
        string what = $"{room} with {Characters} characters and a drag";
        return
        [
            new($"{what}: update, sorting and batching, median ms", Figure.Median(updates)),
            new($"{what}: update, sorting and batching, 99th percentile ms", updates[updates.Count * 99 / 100], 2),
            new($"{what}: frame on the {SDL_GetRendererName(window.Renderer)} renderer, median ms", Figure.Median(frames)),
            new($"{what}: frame / bare SDL loop, median of {Rounds} pairs", Figure.MedianRatio(frames, bares), 1.25),
            new($"{what}: batches", painter.List.Batches.Length),
            new($"{what}: farthest that the dragged thing is drawn from the pointer, px", distances.Max(), 1),
        ];
    }

    private Figure Idle(Type_Scene room)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();


        return new($"{room} with {Characters} characters: bytes allocated by {IdleFrames} idle frames", Figure.BytesAllocatedBy(Frame, IdleFrames), 0);

        void Frame()
        {
            game.Step();
            painter.Paint();
            painter.Present();
        }
    }

    private void BareFrame()
    {
        SDL_RenderClear(window.Renderer);
        foreach (var batch in painter.List.Batches)
            painter.PaintQuads(batch.Page, painter.List.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
        SDL_RenderPresent(window.Renderer);
    }

    /// <summary>A point of a circle that the pointer goes round in two seconds, in screenshot pixels.</summary>
    private static Vector2 Around(Vector2 middle, int frame)
    {
        var angle = 2 * MathF.PI * frame / 120;
        return middle + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
