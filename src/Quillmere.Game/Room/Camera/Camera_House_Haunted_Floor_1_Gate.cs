namespace Quillmere.Game.Room;

/// <summary>The camera of the haunted house's front yard, whose rig climbs a sloped street.</summary>
public sealed class Camera_House_Haunted_Floor_1_Gate : Camera_Movement
{
    private const float ScrollSpeed = 5f;
    private const float TestMoveSpeed = 15f;

    /// <summary>The rig that carries the camera.</summary>
    public Node m_Obj_Move = null!;

    // The street is level beyond these two turns.
    public Node m_Pos_Change_Direction_Left = null!;
    public Node m_Pos_Change_Direction_Right = null!;

    /// <summary>How far left of the left turn the slope still applies.</summary>
    public float m_Delta_Left;

    /// <summary>On the slope, y is x times the arc sine of this.</summary>
    public float m_Angle = 0.9f;

    /// <summary>The markers that an edge scroll follows, from left to right.</summary>
    public List<Node> m_Path_Moves = [];

    protected override Node Rig => m_Obj_Move;

    public override void Set_Is_Moving(bool is_Moving)
    {
        base.Set_Is_Moving(is_Moving);
        if (!is_Moving)
            m_Tween_Moving.Do_Kill();
    }

    public override void Set_Auto_Moving(Type_Direction direction)
    {
        m_Is_Auto_Moving = true;
        Do_Move_Path(direction, ScrollSpeed);
    }

    public void Start_Test_Move_Cam_Right() => Do_Move_Path(Type_Direction.Right, TestMoveSpeed);

    public void Start_Test_Move_Cam_Left() => Do_Move_Path(Type_Direction.Left, TestMoveSpeed);

    /// <summary>Puts the rig on the street at that x.</summary>
    public override void Look_At(float x)
    {
        x = Math.Clamp(x, Limits.Left, Limits.Right);
        Vector3 left = m_Pos_Change_Direction_Left.Position, right = m_Pos_Change_Direction_Right.Position;
        float y = x < left.X - m_Delta_Left ? left.Y : x > right.X ? right.Y : MathF.Asin(m_Angle) * x;
        Rig.Position = new(x, y, Rig.Position.Z);
    }

    protected override void On_Moving_Camera()
    {
        if (!m_Is_Auto_Moving)
            base.On_Moving_Camera();
    }

    private void Do_Move_Path(Type_Direction direction, float speed)
    {
        bool isLeft = direction == Type_Direction.Left;
        int first = Find_Index_Nearest(isLeft, Rig.Position.X);
        var ahead = isLeft ? m_Path_Moves.Take(first + 1).Reverse() : m_Path_Moves.Skip(first);

        m_Tween_Moving.Do_Kill();
        m_Tween_Moving = Rig.MoveAlong(ahead.Select(marker => marker.Position), speed).AtSpeed().Eased(Ease.Linear).EachStep(() =>
        {
            if (isLeft ? Rig.Position.X >= Limits.Left : Rig.Position.X < Limits.Right)
                return;
            m_Tween_Moving.Do_Kill();
            Look_At(Rig.Position.X);
        });
    }

    /// <summary>The first marker on one side of x, or the outermost one when there is none.</summary>
    private int Find_Index_Nearest(bool is_Left, float x) => is_Left
        ? Math.Max(0, m_Path_Moves.FindLastIndex(marker => marker.Position.X < x))
        : m_Path_Moves.FindIndex(marker => marker.Position.X > x) is >= 0 and var index ? index : m_Path_Moves.Count - 1;
}
