namespace Quillmere.Game.Room;

// A fall is aimed: whoever starts it has chosen the target, and the object passes through everything else.
public partial class Base_Object
{
    public float m_Gravity_Scale = 2;
    public bool m_Is_Skip_Check_Out_Bound_Of_Room;

    /// <summary>What is let go against it slides down to <see cref="m_Collider_Holder_Auto_Drop"/> and is dropped afresh there.</summary>
    public bool m_Is_Allow_Auto_Drop;
    public Node? m_Collider_Holder_Auto_Drop;
    public Collider? m_Collider_Not_Apply_Auto_Drop;

    private bool m_Is_Dropping_From_Door;
    private bool m_Is_Moving_Auto_Drop_Object;
    private Action? m_Action_Drop_Clothes_Done;
    private Vector3 m_Pos_Start_Drop;

    /// <summary>The body on its root while it falls.</summary>
    public Body? m_Rb { get; private set; }

    /// <summary>It has a body and is on its way down.</summary>
    public bool IsFalling => m_Rb is not null;

    /// <summary>Lets it fall onto the object with that instance id.</summary>
    public void Set_Drop(int id_Target_Move, bool drop_From_Door)
    {
        m_Is_Dropping_From_Door = drop_From_Door;
        Begin_Fall(Type_Drop_Object.Normal, id_Target_Move);
    }

    public void End_Drop(Base_Object new_Parent, bool is_Apply_Do_Gravity) => End_Fall(() =>
    {
        // What is dropped on a door lands in the object that the door belongs to.
        if (m_Is_Dropping_From_Door && new_Parent.m_Door_Controller?.m_Parent_Door is { } owner)
            new_Parent = DragEngine?.Get_Base_Object(owner) ?? new_Parent;

        float fallHeight = m_Pos_Start_Drop.Y - Root.Position.Y;
        Move_Into(new_Parent);
        DragEngine?.Set_Drop_Done(Id);
        if (Get_Is_Character())
            Put_Character_Down();
        else if (is_Apply_Do_Gravity)
            Bounce_After_Fall(fallHeight);
    });

    public bool Get_Is_Allow_Auto_Drop(Vector3 point) => m_Is_Allow_Auto_Drop && !(m_Collider_Not_Apply_Auto_Drop is { IsRunning: true } tops && tops.Bounds.Contains(point.XY()));

    public int Get_ID_Collider_Auto_Drop() => m_Collider_Holder_Auto_Drop?.Id ?? NoId;

    public Vector3 Get_Top_Point_Collider_Auto_Drop() =>
        m_Collider_Holder_Auto_Drop?.Get<Collider>() is { } holder ? new(Get_Pos_Foot().X, holder.Bounds.Max.Y, 0) : Get_Pos_Foot();

    /// <summary>Whether the object, falling from where it is, would meet this one's auto-drop holder.</summary>
    public bool Would_Catch(Base_Object falling) =>
        m_Collider_Holder_Auto_Drop?.Get<Collider>() is { IsRunning: true, Bounds: var holder }
        && falling.Get_Pos_Y_Anchor() > holder.Max.Y && falling.Get_Max_X() > holder.Min.X && falling.Get_Min_X() < holder.Max.X;

    /// <summary>
    /// Whether what falls into its auto-drop holder would stand below the room's bottom edge, as when it stands at the edge
    /// and the open tray raises the edge. Such a fall is sent back into the room, above its foot and against its front, and so down again.
    /// </summary>
    public bool Is_Catch_Out_Of_Room() => m_Collider_Holder_Auto_Drop?.Get<Collider>() is { IsRunning: true, Bounds: var holder }
        && Collider_Object_Can_Move.Standing_Height(holder) < Hub.Get_Min_Y_Room();

    /// <summary>Lets it fall into the auto-drop holder with that instance id.</summary>
    public void Set_Auto_Drop_Object(int id_Drop)
    {
        m_Is_Moving_Auto_Drop_Object = true;
        Begin_Fall(Type_Drop_Object.Auto_Drop, id_Drop);
    }

    public void End_Drop_Auto()
    {
        bool wasFalling = m_Is_Moving_Auto_Drop_Object;
        m_Is_Moving_Auto_Drop_Object = false;
        End_Fall(null);
        if (!wasFalling)
            return;
        DragEngine?.Re_Drop(this);
        if (Get_Is_Character() && !m_Is_Lock_Drag)
            Put_Character_Down();
        Check_Again_Need_Has_Sorting_Group();
    }

    /// <summary>Brings back an object that has fallen past the bottom of the room, in sight, as no lid or door holds it there.</summary>
    public void Check_Out_Bound_Of_Room()
    {
        if (m_Is_Skip_Check_Out_Bound_Of_Room || Node.Position.Y >= Hub.Get_Min_Y_Room())
            return;
        Abandon_Fall();
        m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
        Set_Hide_Show_Object(true);
        Auto_Move_Object(Root.Position with { Y = Get_Y_Just_Inside_Room() }, Hub.m_Floor_Of_Room, Get_Obj_Parent(), true);
    }

    /// <summary>A y for its root that puts its foot a little above the bottom of the room.</summary>
    public float Get_Y_Just_Inside_Room() => Hub.Get_Min_Y_Room() + Engine.Random.Between(0.01f, 0.15f) + Root.Position.Y - Get_Pos_Y_Anchor();

    /// <summary>A garment's fall, which ends at the garment's own drop line.</summary>
    public void Set_Drop_Clothes(Action? action_Done)
    {
        m_Action_Drop_Clothes_Done = action_Done;
        Add_Body();
    }

    public void End_Drop_Clothes()
    {
        End_Fall(m_Action_Drop_Clothes_Done);
        Check_Again_Need_Has_Sorting_Group();
    }

    private void Begin_Fall(Type_Drop_Object kind, int target)
    {
        m_Pos_Start_Drop = Root.Position;
        m_Tile_Character?.Set_Is_Dragging(false);
        Add_Body();
        m_Collider_Object_Can_Move?.Set_Is_Dropping(kind, target);
    }

    private void Add_Body()
    {
        End_Bounce();
        Set_Is_Lock_Drag(true, true);
        m_Rb?.DestroyNow();
        m_Rb = Root.Add<Body>(body => body.GravityScale = m_Gravity_Scale);
    }

    private void End_Fall(Action? landing)
    {
        m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
        Abandon_Fall();
        Set_Is_Lock_Drag(false, true);
        Log.Guard(landing);
    }

    private void Abandon_Fall()
    {
        m_Rb?.DestroyNow();
        m_Rb = null;
        m_Collider_Object_Can_Move?.Disarm();
    }

    private void Put_Character_Down()
    {
        m_Tile_Character?.Play_Anim_Character(Type_Anim_Character.Put_Down);
        if (Get_Obj_Parent() is { } container)
            Set_Order_Above(container);
        Loop_Update_Position_Sprite(false);
    }
}
