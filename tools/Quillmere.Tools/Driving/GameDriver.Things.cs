namespace Quillmere.Tools.Driving;

/// <summary>A live object of the room. Its box and grab point are on the screen; there is no grab point while a press cannot reach it.</summary>
public sealed record Thing(string Key, string? Parent, int Status, bool Draggable, float[] Box, float[]? Grab);

// Playing in a room by naming things. Only the camera is moved directly; all else goes through the pointer.
public sealed partial class GameDriver
{
    private const int GrabGrid = 9;
    private const float HoldSeconds = 0.2f;
    private const float LongestSettlingSeconds = 20;

    /// <summary>The objects of the room that are in play, which leaves out what lies in a bin.</summary>
    public List<Base_Object> Objects
    {
        get
        {
            Engine.Enter();
            return [.. Base_Drag_And_Drop.Instance?.AllObjects.Where(item => item.Node.IsActive) ?? []];
        }
    }

    public Base_Object Find(Type_Object kind, int variant = 0) =>
        Objects.Where(item => item.Get_Curr_Type_Object() == kind && (int)item.m_Model_Key_Object.m_Type_Sub_Object == variant)
            .MinBy(item => item.m_Model_Key_Object.m_Type_Sub_Object_2) ?? throw new InvalidOperationException($"No {kind} {variant} is in the room.");

    public Base_Object Find(Model_Key_Object key) =>
        Objects.Find(item => item.m_Model_Key_Object == key) ?? throw new InvalidOperationException($"No {key} is in the room.");

    public List<Thing> Things() => Objects.ConvertAll(item => new Thing(
        item.Get_Key_Object(),
        (item.Get_Obj_Parent() ?? item.Get_Part_Of_Anim_Character()?.Get_Base_Object())?.Get_Key_Object(),
        (int)item.Get_Status_Object(),
        item.m_Is_Allow_Drag_And_Drop,
        BoxOf(new(Camera.Main!.WorldToScreen(GrabBounds(item).Min), Camera.Main.WorldToScreen(GrabBounds(item).Max))),
        GrabPoint(item) is { } grab ? [grab.X, grab.Y] : null));

    /// <summary>A point of the screen at which a press would pick the object up or, for a fixed one, a tap would reach it.</summary>
    public Vector2? GrabPoint(Base_Object item)
    {
        var (area, camera) = (GrabBounds(item), Camera.Main!);
        if (!area.Overlaps(camera.View))
            return null;
        var cells = Enumerable.Range(0, GrabGrid * GrabGrid).Select(cell => new Vector2(cell % GrabGrid + 0.5f, cell / GrabGrid + 0.5f) / GrabGrid);
        return cells.OrderBy(cell => Vector2.Distance(cell, new(0.5f))).Select(cell => Vector2.Round(camera.WorldToScreen(area.Min + cell * area.Size)))
            .Where(point => new Rect(default, Screen.Size).Contains(point) && Reaches(item, point)).Select(point => (Vector2?)Flip(point))
            .FirstOrDefault();
    }

    /// <summary>Puts the camera as near to an x of the world as the room allows.</summary>
    public void LookAt(float x)
    {
        Engine.Enter();
        var house = House_Controller.Instance ?? throw new InvalidOperationException(
            $"look moves the view of a room, and {Engine.Stage.SceneName} is not one.");
        house.m_Camera_Movement.Look_At(x);
        Step();
    }

    public void Tap(Base_Object item)
    {
        Tap(Aim(item));
        Settle();
    }

    /// <summary>Presses the object and holds it until it has been lifted.</summary>
    public void PickUp(Base_Object item)
    {
        Down(Aim(item));
        Wait(HoldSeconds);
    }

    /// <summary>Moves what is held until its foot is at a point of the world.</summary>
    public void CarryTo(Vector2 foot)
    {
        var held = Base_Drag_And_Drop.Instance?.m_Target_Start_Move ?? throw new InvalidOperationException("Nothing is held.");
        if (Math.Abs(foot.X - Camera.Main!.View.Center.X) > Camera.Main.HalfWidth / 2)
        {
            Glide(Screen.Size / 2);
            LookAt(foot.X);
        }
        Glide(Flip(Engine.Pointer.Position) + PointAt(foot) - PointAt(held.Get_Pos_Foot().XY()));
        Step(2);
    }

    /// <summary>Picks the object up, lets it go with its foot at a point of the world, and waits for the room to settle.</summary>
    public void Carry(Base_Object item, Vector2 foot)
    {
        PickUp(item);
        CarryTo(foot);
        Up();
        Settle();
    }

    /// <summary>Carries the object to the middle of the container's first surface.</summary>
    public void Carry(Base_Object item, Base_Object container) => Carry(item, container.m_Collider_Hold_Drop!.Bounds.Center);

    /// <summary>Runs frames until nothing moves and the save holds each object exactly once.</summary>
    /// <exception cref="InvalidOperationException">That time never comes.</exception>
    public void Settle()
    {
        float end = Engine.Clock.Now + LongestSettlingSeconds;
        List<string> problems;
        do
        {
            Wait(HoldSeconds);
            problems = IsReady ? Objects.Find(item => item.IsInMotion && !IsWaitingMeal(item)) is { } restless ? [$"{restless} never comes to rest."] : SaveAudit.Problems()
                : ["The loading screen never closes."];
        }
        while (problems.Count > 0 && Engine.Clock.Now < end);
        if (problems.Count > 0)
            throw new InvalidOperationException(string.Join('\n', problems));
    }

    /// <summary>
    /// Food at the mouth of an eater who is shut away behind a door. The meal waits with the eater's animation, which nothing plays
    /// while it is out of sight, and ends once the door is opened again.
    /// </summary>
    private static bool IsWaitingMeal(Base_Object item) => SaveAudit.EaterOf(item)?.m_Base_Object.IsOutOfSight == true;

    private static Rect GrabBounds(Base_Object item) =>
        item.Node.Children.Select(child => child.Get<Collider_Drag_Object>()?.m_Collider)
            .FirstOrDefault(collider => collider is { IsRunning: true, Points: not [] })?.Bounds ?? item.Box;

    private bool Reaches(Base_Object item, Vector2 screenPoint)
    {
        var (room, point) = (Base_Drag_And_Drop.Instance!, Camera.Main!.ScreenToWorld(screenPoint).WithZ());
        if (Engine.Interface.At(screenPoint) is not null && item.m_Tile_Character?.Get_Is_In_UI() != true)
            return false;
        return room.Pick_At(point) is { } picked && (item.m_Is_Allow_Drag_And_Drop || picked.m_Is_Door || item.m_Is_Door)
            ? picked == item && item.m_Tile_Character?.Check_Is_Click_Hat(point) != true
            : room.Tap_Target_At(point) == item;
    }

    private Vector2 Aim(Base_Object item)
    {
        Engine.Enter();
        if (GrabPoint(item) is null)
            LookAt(item.Node.Position.X);
        return GrabPoint(item) ?? throw new InvalidOperationException($"No press can reach {item}.");
    }
}
