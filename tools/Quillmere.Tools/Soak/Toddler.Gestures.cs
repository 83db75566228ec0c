namespace Quillmere.Tools.Soak;

// Swipes and taps told apart: a quick swipe from a bare spot is no tap on what it ends on, and a tap on a thing standing over the
// open bin works the thing and does not bin it. What sticks out of the room is no tap's, though: its quick release pushes it back in
// and sets it down anew, out of a hand or onto a table that it overlaps.
public sealed partial class Toddler
{
    /// <summary>A press is a tap for the first 9 frames; these gestures end well within them.</summary>
    private const int QuickFrames = 6;

    /// <summary>Frames for the hold check to resolve a tap after a quick release, and for the game to act on it.</summary>
    private const int ResolveFrames = 15;

    private const int SwipeReach = 300;

    /// <summary>In world units: three times as far as a tap may wander, so that no swipe made here could pass for one.</summary>
    private const float ShortestSwipe = 0.3f;
    private const int BareSpotTries = 8;
    private const int StillViewFrames = 120;

    /// <summary>Swipes quickly from wall or floor that no press would pick, and lets go on something that a tap would work.</summary>
    private void SwipeOntoSwitch()
    {
        var switches = game.Objects.FindAll(item => item.m_Base_Click is not null && !item.IsOutOfSight);
        if (switches.Count == 0 || game.GrabPoint(AnyOf(switches)) is not { } end || BareSpotNear(end) is not { } start)
            return;

        var before = GestureAudit.Statuses(game.Objects);
        Do("down", start);
        int frames = random.Next(1, QuickFrames);
        for (int frame = 1; frame <= frames; frame++)
            Do("move", Vector2.Round(Vector2.Lerp(start, end, (float)frame / frames)));
        Do("up");
        Wait(ResolveFrames);
        Fail(GestureAudit.Switched(before, $"A quick swipe from {start} to {end}").FirstOrDefault());
    }

    /// <summary>Opens a bin and presses, without moving, on something that stands over its mouth.</summary>
    private void PressOverOpenBin()
    {
        if (game.Objects.Find(item => item.m_Recycle_Bin_Controller is not null) is not { } bin)
            return;
        LookAt(bin.Node);
        if (bin.Get_Status_Object() == Status_Object.Off && game.GrabPoint(bin) is { } lid)
        {
            Tap(lid);
            Wait(ResolveFrames);
        }

        // A thing pressed while the view slides, as it does when the tray closes, goes along with the finger and is carried.
        WaitForStillView();
        var mouth = bin.Node.GetAllBelow<Recycle_Bin_Collision>().ConvertAll(catcher => catcher.m_Collider.Bounds);
        var standing = game.Objects.FindAll(item => item.m_Is_Allow_Drag_And_Drop && item != bin && !item.IsOutOfSight && !item.IsInMotion
            && mouth.Exists(area => area.Contains(item.Get_Pos_Point_Center().XY())) && item.Get_Pos_Y_Anchor() > bin.Get_Pos_Y_Anchor());
        if (bin.Get_Status_Object() != Status_Object.On || standing.Count == 0)
            return;

        var thing = AnyOf(standing);
        if (game.GrabPoint(thing) is not { } point || game.Engine.Interface.At(new(point.X, Screen.Height - point.Y)) is not null)
            return;
        var before = GestureAudit.Of(thing);
        if (before.IsBinned)
            return;
        bool isTap = OneIn(2), isTapOutside = isTap && GestureAudit.SticksOutOfRoom(thing);
        Do("down", point);
        // A held garment learns whom it touches only after a step of the world, so a tap lasts at least two frames.
        Wait(isTap ? random.Next(2, QuickFrames) : random.Next(2 * QuickFrames, 6 * QuickFrames));
        bool isTapOnWearer = isTap && GestureAudit.TouchesCharacter(thing);
        Do("up");
        Wait(ResolveFrames);
        string gesture = isTapOutside ? $"A tap at {point} on what sticks out of the room"
            : isTapOnWearer ? $"A tap at {point} on a garment that touches a character"
            : isTap ? $"A tap at {point}" : $"A still press at {point}";
        Fail(GestureAudit.Moved(thing, before, gesture, mayChangeContainer: !isTap || isTapOutside || isTapOnWearer));
    }

    /// <summary>A point near the given one where a press would pick nothing up and no button is.</summary>
    private Vector2? BareSpotNear(Vector2 point)
    {
        for (int tries = 0; tries < BareSpotTries; tries++)
        {
            var spot = Vector2.Clamp(point + new Vector2(random.Next(-SwipeReach, SwipeReach), random.Next(-SwipeReach / 3, SwipeReach / 3)),
                Vector2.Zero, Screen.Size - Vector2.One);
            var (screen, view) = (spot with { Y = Screen.Height - spot.Y }, Camera.Main!);
            bool isFarEnough = Vector2.Distance(view.ScreenToWorld(screen), view.ScreenToWorld(point with { Y = Screen.Height - point.Y })) > ShortestSwipe;
            if (isFarEnough && game.Engine.Interface.At(screen) is null && Base_Drag_And_Drop.Instance!.Pick_At(view.ScreenToWorld(screen).WithZ()) is null)
                return Vector2.Round(spot);
        }
        return null;
    }

    private void WaitForStillView()
    {
        for (int frames = 0; frames < StillViewFrames; frames++)
        {
            var seen = Camera.Main!.View.Center;
            Wait(1);
            if (Camera.Main.View.Center == seen)
                return;
        }
    }

    private static void Fail(string? problem)
    {
        if (problem is not null)
            throw new InvalidOperationException(problem);
    }
}
