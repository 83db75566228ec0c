namespace Quillmere.Game.Props;

public enum Type_Door_Slide
{
    None = -1, Vertical, Horizontal,
}

/// <summary>A panel that slides between two ends, on a tap or by hand. Where it stands is all the state that it has.</summary>
public class Door_Controller : Component
{
    /// <summary>The panel, whose parent is what moves; this node when unset.</summary>
    public Node? m_Target_Slide;

    /// <summary>The panel cannot be dragged while it slides.</summary>
    public bool m_Is_Update_Target_Sprite;
    public Type_Door_Slide m_Type_Door_Slide = Type_Door_Slide.None;

    /// <summary>The object that receives what falls into the panel.</summary>
    public Model_Key_Object? m_Parent_Door;

    /// <summary>The local positions of its ends.</summary>
    public Vector3 m_Min_Pos, m_Max_Pos;
    public float m_Speed_Slide = 5;

    private Type_Direction m_Start_Direction, m_Target_Direction;
    private Tween? m_Tween_Move;
    private bool m_Is_Auto_Moving;

    private Base_Object? m_Base_Object => Get<Base_Object>();

    private Node Mover => (m_Target_Slide ?? Node).Parent!;

    public float Get_Min_X_Slide() => m_Min_Pos.X;

    public float Get_Max_X_Slide() => m_Max_Pos.X;

    public float Get_Min_Y_Slide() => m_Min_Pos.Y;

    public float Get_Max_Y_Slide() => m_Max_Pos.Y;

    /// <summary>Slides to the end that is further away, whatever the status.</summary>
    public virtual void On_Click_Change_State(Status_Object status)
    {
        m_Is_Auto_Moving = true;
        Recheck_Start_Direction();
        Move_To_Position(Utils.Get_Reflect_Direction(m_Start_Direction), Come_To_Rest, true);
    }

    public void Set_Direction_And_Move(Type_Direction direction, bool is_Has_Sound)
    {
        m_Start_Direction = direction;
        Move_To_Position(direction, Come_To_Rest, is_Has_Sound);
    }

    public void Recheck_Start_Direction()
    {
        Vector3 fromMin = Vector3.Abs(Mover.LocalPosition - m_Min_Pos), fromMax = Vector3.Abs(Mover.LocalPosition - m_Max_Pos);
        m_Start_Direction = m_Type_Door_Slide switch
        {
            Type_Door_Slide.Horizontal => fromMin.X < fromMax.X ? Type_Direction.Left : Type_Direction.Right,
            Type_Door_Slide.Vertical => fromMax.Y < fromMin.Y ? Type_Direction.Top : Type_Direction.Bottom,
            _ => m_Start_Direction,
        };
    }

    /// <summary>Does nothing for a direction that is not one of the four ends.</summary>
    public void Move_To_Position(Type_Direction direction, Action? action_Done, bool is_Has_Sound)
    {
        m_Target_Direction = direction;
        m_Tween_Move?.Kill();
        if (End_At(direction) is not { } end)
            return;

        bool isSideways = direction is Type_Direction.Left or Type_Direction.Right;
        Lock_Drag(true);
        m_Tween_Move = isSideways ? Mover.MoveLocalToX(end.X, m_Speed_Slide) : Mover.MoveLocalToY(end.Y, m_Speed_Slide);
        m_Tween_Move.AtSpeed().Then(action_Done).Then(() =>
        {
            if (is_Has_Sound)
                SoundManager.Instance?.PlaySound(isSideways ? "Slide Closet" : "Slide Window Close");
            Lock_Drag(false);
        });
    }

    protected override void OnDisable()
    {
        m_Tween_Move?.Kill();
        if (!m_Is_Auto_Moving)
            return;
        Mover.LocalPosition = End_At(m_Target_Direction) ?? Mover.LocalPosition;
        Come_To_Rest();
    }

    private Vector3? End_At(Type_Direction direction) => direction switch
    {
        Type_Direction.Left or Type_Direction.Bottom => m_Min_Pos,
        Type_Direction.Right or Type_Direction.Top => m_Max_Pos,
        _ => null,
    };

    private void Come_To_Rest()
    {
        m_Is_Auto_Moving = false;
        m_Base_Object?.Save_Data();
    }

    private void Lock_Drag(bool isLocked)
    {
        if (m_Is_Update_Target_Sprite)
            m_Base_Object?.Set_Is_Lock_Drag(isLocked, true);
    }
}
