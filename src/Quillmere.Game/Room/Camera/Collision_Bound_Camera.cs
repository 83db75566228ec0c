/*
 * Scrolls the view while a dragged object touches this screen edge. A press wakes the collider
 * after a delay, the trigger events remember or forget the object, and the physics step starts the
 * scroll for it. Leaving the edge ends both the scroll and the object's travel with the view.
 */
namespace Quillmere.Game.Room;

/// <summary>One edge of the screen, as a child of the camera: the view scrolls while the dragged object touches it.</summary>
public sealed class Collision_Bound_Camera : Press_Listener
{
    /// <summary>A quick tap on something that stands at the edge must not set the view moving.</summary>
    private const float DeafSeconds = 0.25f;

    public Type_Direction m_Type_Direction;
    public Collider m_Collider = null!;

    private Base_Object? m_Obj_Collision;
    private Tween? deafness;

    private static Camera_Movement? View => House_Controller.Instance?.m_Camera_Movement;

    protected override void OnStart() =>
        Node.LocalPosition = new((m_Type_Direction == Type_Direction.Left ? -1 : 1) * Node.GetAbove<Camera>()!.HalfWidth, 0, 0);

    protected override void On_Data_Drag_Change()
    {
        // Press and release both come through here. A release after 0.1 seconds kills the timer,
        // so the collider stays off until a later press has lasted 0.25.
        deafness.Do_Kill();
        m_Obj_Collision = null;
        m_Collider.Enabled = false;
        if (IsPressed)
            deafness = Tween.After(DeafSeconds, Reset_Lock_Moving, this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == RoomLayers.Drag && Dragged_Owner_Of(other) is { m_Is_Door: false } dragged)
            m_Obj_Collision = dragged;
    }

    protected override void OnFixedUpdate()
    {
        // An empty field returns here too. Once the object's m_Is_Cam_Moving is true, later
        // physics steps also return, so the scroll is not restarted at each one.
        if (m_Obj_Collision is not { m_Is_Cam_Moving: false })
            return;
        Travel_With_View(true);
        View?.Set_Auto_Moving(m_Type_Direction);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPressed || m_Obj_Collision is null || other.Node.Layer != RoomLayers.Drag || other.Node.Parent != m_Obj_Collision.Node)
            return;
        Travel_With_View(false);
        View?.Stop_Moving();
        m_Obj_Collision = null;
    }

    private void Reset_Lock_Moving() => m_Collider.Enabled = true;

    private void Travel_With_View(bool isMoving)
    {
        m_Obj_Collision?.m_Tile_Character?.Set_Is_Cam_Moving(isMoving, true);
        m_Obj_Collision?.Set_Is_Cam_Moving(isMoving, true);
    }
}
