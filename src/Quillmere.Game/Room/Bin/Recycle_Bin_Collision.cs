namespace Quillmere.Game.Room;

/// <summary>The catch area of a bin: marks the dragged object while it is held over the open bin, above the bin's foot.</summary>
public sealed class Recycle_Bin_Collision : Press_Listener
{
    public Recycle_Bin_Controller m_Recycle_Bin_Controller = null!;
    public Collider m_Collider = null!;

    private Base_Object? m_Obj_Collision;

    protected override void On_Data_Drag_Change()
    {
        if (IsPressed)
            m_Obj_Collision = null;
        m_Collider.Enabled = IsPressed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPressed && Dragged_Owner_Of(other) is { m_Is_Lock_Move_In_Recycle_Bin: false, m_Is_Door: false } dragged
            && m_Recycle_Bin_Controller.Get_Curr_Status() == Status_Object.On)
        {
            m_Obj_Collision = dragged;
            Mark_If_High_Enough();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPressed || m_Obj_Collision is null || other.Node.Parent != m_Obj_Collision.Node)
            return;
        m_Obj_Collision.Set_Is_In_Recycle_Bin(false, null);
        m_Obj_Collision = null;
    }

    // An object that came in low may be lifted above the foot later.
    protected override void OnFixedUpdate() => Mark_If_High_Enough();

    /// <summary>
    /// Only what is carried is marked. The area wakes at every press and then reports what already stands over the bin, and a tap
    /// on that must work it, not bin it.
    /// </summary>
    private void Mark_If_High_Enough()
    {
        if (IsPressed && m_Obj_Collision.Exists() && Base_Drag_And_Drop.Instance?.Is_Carrying_In_Room(m_Obj_Collision) == true
            && m_Obj_Collision.Get_Pos_Y_Anchor() > m_Recycle_Bin_Controller.Get_Pos_Y_Anchor())
        {
            m_Obj_Collision.Set_Is_In_Recycle_Bin(true, m_Recycle_Bin_Controller);
        }
    }
}
