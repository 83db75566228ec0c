namespace Quillmere.Game.Room;

// Scripted moves of the root: straight moves, hops into slots, and the fly-in of what a machine has made.
public partial class Base_Object
{
    private const float PushBackSpeed = 10f;
    private const float FlyInSpeed = 5f;
    private const float HopHeight = 0.2f;
    private const float ObjectHopSeconds = 0.25f;
    private const float CharacterHopSeconds = 0.15f;

    /// <summary>After it snaps into a clock holder, the clock puzzle checks its answer.</summary>
    public bool m_Is_Notify_When_Auto_Move_Done;

    private bool m_Is_Auto_Move_When_Start;
    private Vector3 m_Pos_Auto_Move_When_Start;
    private Base_Object? m_Parent_Auto_Move_When_Start;
    private Tween? m_Tween_Auto_Move_When_Start;

    /// <summary>Moves it straight to a point, where it is dropped afresh or else filed under the target.</summary>
    public void Auto_Move_Object(Vector3 pos, Base_Object? target, Base_Object? parent_Start, bool is_Need_Check_Again_Parent) =>
        Auto_Move_Object(pos, PushBackSpeed, () =>
        {
            if (is_Need_Check_Again_Parent)
            {
                DragEngine?.Re_Drop(this);
                return;
            }
            m_Tile_Character?.Play_Anim_Character(Type_Anim_Character.Put_Down);
            DragEngine?.Save_Data_Move(this, parent_Start, target ?? Hub.m_Floor_Of_Room, false);
            Do_Gravity();
            Check_Again_Need_Has_Sorting_Group();
        });

    public void Auto_Move_Object(Vector3 pos, float velocity, Action? action_Move_Done)
    {
        Begin_Travel();
        Root.MoveTo(pos, Vector2.Distance(Root.Position.XY(), pos.XY()) / velocity).Eased(Ease.Linear).Then(End_Travel).Then(action_Move_Done);
    }

    /// <summary>Hops an object onto a slot.</summary>
    public void Move_And_Save_Data(Vector3 pos_Target) => Hop(pos_Target, Get_Pos_Check_Move_To_Default(), ObjectHopSeconds, () =>
    {
        m_Tile_Character?.Play_Anim_Character(Type_Anim_Character.Idle);
        m_Tile_Character?.Set_Is_Dragging(false);
        Save_Data();

        // The order is locked for a lid, which shuts in whatever else the box holds.
        if (m_Is_Lock_Update_Sorting_Order_When_Moving)
            Get_Obj_Parent()?.Set_Hide_Show_All_Child(false, Id);
        m_Is_Lock_Update_Sorting_Order_When_Moving = false;
        Update_And_Check_Sprite_Target_Default_Auto_Move(false);
        if (Notify_Clock_Holder())
            SoundManager.Instance?.PlaySound("Place block fix");
    });

    /// <summary>Hops a character onto a seat or a bed.</summary>
    public void Move_And_Save_Data(Type_Anim_Character type_Anim_Character, Type_Direction type_Direction_Anim, Vector3 pos_Target)
    {
        m_Tile_Character?.Set_Type_Direction_Anim(type_Direction_Anim);
        Hop(pos_Target, m_Tile_Character?.Get_Position_Sit() ?? Root.Position, CharacterHopSeconds, () =>
        {
            m_Tile_Character?.Play_Anim_Character(type_Anim_Character);
            m_Tile_Character?.Set_Is_Dragging(false);
            Check_Again_Need_Has_Sorting_Group();
            if (Get_Obj_Parent() is { } seat)
                Set_Parent_Sprite(seat.Get_Transform_Sorting_Group(), false, true);
            Save_Data();
        });
    }

    /// <summary>Arms a flight into the container, which runs once this newly made object has loaded.</summary>
    public void Set_Auto_Move_When_Start(Base_Object? parent, Vector3 pos_Target_Move) =>
        (m_Parent_Auto_Move_When_Start, m_Pos_Auto_Move_When_Start, m_Is_Auto_Move_When_Start) = (parent, pos_Target_Move, true);

    public void Auto_Move_When_Start()
    {
        var parent = m_Parent_Auto_Move_When_Start ?? Hub.m_Floor_Of_Room;
        Root.SetParent(parent.m_Holder_Children);
        m_Is_Lock_Drag = true;
        m_Tween_Auto_Move_When_Start = Root.MoveTo(m_Pos_Auto_Move_When_Start, FlyInSpeed).AtSpeed().Eased(Ease.Linear).Then(() =>
        {
            Land_Fly_In();
            Do_Gravity();
        });
    }

    /// <summary>
    /// A made thing that is still flying in when the room goes lands at once, for until it lands no list holds it: it would be
    /// gone at the next visit, while the save still kept its record and its looks.
    /// </summary>
    private void Land_Fly_In_At_Once()
    {
        if (!m_Is_Auto_Move_When_Start || m_Tween_Auto_Move_When_Start is null)
            return;
        m_Tween_Auto_Move_When_Start.Kill();
        Root.Position = m_Pos_Auto_Move_When_Start;
        Land_Fly_In();
    }

    private void Land_Fly_In()
    {
        var parent = m_Parent_Auto_Move_When_Start;
        m_Is_Auto_Move_When_Start = m_Is_Lock_Drag = m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
        m_Parent_Auto_Move_When_Start = null;
        Move_Into(parent.Exists() ? parent : Hub.m_Floor_Of_Room);
    }

    /// <summary>Hops so that the point <paramref name="by"/> of the object lands on the target.</summary>
    private void Hop(Vector3 target, Vector3 by, float riseSeconds, Action landed)
    {
        // In the container's space, so that it still lands on the slot when the container is carried off meanwhile.
        var end = Root.Parent!.ToLocal(target + Root.Position - by);
        Begin_Travel();
        Root.MoveLocalToX(end.X, 2 * riseSeconds);
        Root.MoveLocalToY(end.Y + HopHeight, riseSeconds)
            .Then(() => Root.MoveLocalToY(end.Y, riseSeconds).Eased(Ease.InQuad).Then(End_Travel).Then(landed));
    }

    private bool Notify_Clock_Holder()
    {
        if (!m_Is_Notify_When_Auto_Move_Done || Get_Obj_Parent()?.Get<Pendulum_Clock_Holder>() is not { } holder)
            return false;
        holder.Notify_Check_Answer();
        return true;
    }
}
