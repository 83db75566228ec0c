namespace Quillmere.Game.Room;

// Drawing does not follow the nesting of objects, so the sprite leaves the object's own tree and is made to follow it.
public partial class Base_Object
{
    /// <summary>Depth z is foot y squeezed by this much about 1, so that what stands lower is nearer.</summary>
    private const float DepthRange = 10000f;

    public SpriteRenderer? m_Sprite;

    /// <summary>A second picture, or a sorting group of several, one order above the sprite.</summary>
    public Sortable? m_Sprite_In_Sorting_Group;

    /// <summary>A picture in front of all that the object holds.</summary>
    public Renderer? m_Sprite_Top;

    /// <summary>The sprite keeps the parent that the scene gave it.</summary>
    public bool m_Dont_Update_Parent_Sprite;

    /// <summary>The first key names the object under whose sprite this container's children are drawn.</summary>
    public Model_Key_Object[] m_Key_Target_Default_Auto_Move = [];

    private Vector3 m_Tmp_Pos;
    private bool isHidden;

    public bool m_Is_Cam_Moving { get; private set; }

    /// <summary>Whether it, or something that holds it, is shut away behind a lid or a door.</summary>
    public bool IsOutOfSight => isHidden || (Get_Obj_Parent()?.IsOutOfSight ?? false);

    private static Node SpriteHolder => Holder_Sprite.Instance!.Node;

    public SpriteRenderer? Get_Sprite() => m_Sprite;

    public Vector3 Get_Pos_Sprite() => (m_Sprite?.Node ?? Node).Position;

    public virtual bool Get_Is_Update_Parent_Sprite() => !m_Dont_Update_Parent_Sprite;

    public bool Check_Condition_Set_Parent_Sprite() =>
        (m_Sprite is { Node.IsActive: true } || m_Tile_Character?.Get_Is_In_UI() == false)
        && Get_Is_Update_Parent_Sprite() && Holder_Sprite.instanceExists;

    public virtual void Set_Parent_Sprite_And_Sorting_Order(Node parent, bool is_Update_Sorting_Order, bool is_Follow_Parent)
    {
        m_Sprite?.Node.SetParent(parent);
        m_Tile_Character?.Set_Parent_Anim(parent);
        if (is_Update_Sorting_Order)
            Update_Sorting_Order_Sprite(is_Follow_Parent);
    }

    /// <summary>Puts the sprite under its container's sorting group when there is one, and under <paramref name="parent"/> otherwise.</summary>
    public void Set_Parent_Sprite(Node parent, bool is_Include_Child, bool is_Follow_Parent)
    {
        if (Check_Condition_Set_Parent_Sprite())
        {
            var group = Get_Obj_Parent()?.m_Sorting_Group_Sprite;
            Set_Parent_Sprite_And_Sorting_Order(group?.Node ?? parent, true, is_Follow_Parent && group is not null);
        }
        if (is_Include_Child)
            Gather_Child_Sprites();
    }

    public void Set_Parent_Sprite_Moving(Node parent, bool is_Update_Sorting_Order)
    {
        if (Check_Condition_Set_Parent_Sprite() && m_Tile_Character is not { m_Is_Cam_Moving: true })
            Set_Parent_Sprite_And_Sorting_Order(parent, is_Update_Sorting_Order, false);
    }

    /// <summary>While the camera scrolls with it, the sprite rides on the object itself.</summary>
    public void Set_Is_Cam_Moving(bool is_Moving, bool is_Update_Parent)
    {
        m_Is_Cam_Moving = is_Moving;
        if (is_Update_Parent)
            m_Sprite?.Node.SetParent(is_Moving ? m_Holder_Children : SpriteHolder);
    }

    public Model_Key_Object? Get_Key_Target_Default_Auto_Move() => m_Key_Target_Default_Auto_Move.FirstOrDefault();

    public void Update_And_Check_Sprite_Target_Default_Auto_Move(bool is_From_Start)
    {
        if (Get_Obj_Parent() is { m_Is_Using_Default_Auto_Move: true } container && container.Get_Key_Target_Default_Auto_Move() is { } key
            && !Try_Draw_Under(key) && is_From_Start)
        {
            Run(Check_Parent_Sprite_Target_Default_Auto_Move(key));
        }
    }

    public override void Loop_Late_Update()
    {
        if (m_Dont_Update_Posititon_When_Start)
            return;
        if (m_Clothes_Controller is { m_Is_Dropping: true } garment)
        {
            if (Get_Pos_Y_Anchor() < garment.m_Pos_Y_Dropping)
                End_Drop_Clothes();
            return;
        }

        if (IsInMotion || m_Is_Playing_Rotation || Get_Part_Of_Anim_Character() is not null)
            Loop_Update_Position_Sprite_Not_Update_Layer(false, false);
        if (m_Rb is not null && !m_Is_Lock_Update_Layer_Sprite_When_Moving)
            Raise_To_Lifted_Layer();

        // Even a fall that keeps the layer it was made on, as a sale does, must not go on below the room.
        if (m_Rb is not null)
            Check_Out_Bound_Of_Room();
    }

    /// <summary>Copies its position and rotation to the sprite, which keeps its depth unless <paramref name="is_Include_Z"/>.</summary>
    public void Loop_Update_Position_Sprite_Not_Update_Layer(bool is_Include_Z, bool is_Force_Update_Position)
    {
        if (m_Dont_Update_Posititon_When_Start)
            return;
        m_Tmp_Pos = Node.Position with { Z = is_Include_Z ? (Get_Pos_Y_Anchor() + DepthRange) / DepthRange : Get_Pos_Sprite().Z };
        Reset_Position_Sprite_Follow_Parent();
        m_Tile_Character?.Loop_Update_Position_Anim(m_Tmp_Pos, is_Force_Update_Position || m_Rb is not null);
        Update_Position_Z(m_Tmp_Pos);
    }

    /// <summary>Brings the sprite to the object, with the depth and order that its foot gives it.</summary>
    public void Loop_Update_Position_Sprite(bool is_Follow_Parent)
    {
        if (m_Dont_Update_Posititon_When_Start)
            return;
        Loop_Update_Position_Sprite_Not_Update_Layer(true, false);
        Check_Update_Layer_Sprite(is_Follow_Parent);
    }

    public void Reset_Position_Sprite_Follow_Parent()
    {
        if (m_Sprite is null)
            return;
        m_Sprite.Node.Position = m_Tmp_Pos;
        m_Sprite.Node.LocalRotation = Node.LocalRotation;
    }

    /// <summary>For objects with drawing parts of their own, which must follow too.</summary>
    public virtual void Update_Position_Z(Vector3 pos)
    {
    }

    /// <summary>Shows or hides its picture and its drag collider; the object itself stays active.</summary>
    public virtual void Set_Hide_Show_Object(bool is_Active)
    {
        isHidden = !is_Active;
        m_Collider_Drag_Object?.Node.SetActive(is_Active);
        Show_Picture(is_Active);
    }

    public void Set_Active_Object(bool is_Active)
    {
        Root.SetActive(is_Active);
        Show_Picture(is_Active);
    }

    /// <summary>Shows or hides what it holds; what is still falling into it is not hidden, as it lands by its own collider.</summary>
    public void Set_Hide_Show_All_Child(bool is_Show, int exclude_ID = NoId)
    {
        foreach (var child in ActiveChildren.Where(child => child.Id != exclude_ID && (is_Show || !child.IsFalling)))
            child.Set_Hide_Show_Object(is_Show);
    }

    private void Show_Picture(bool isShown)
    {
        m_Sprite?.Node.SetActive(isShown);
        m_Sprite_Top?.Node.SetActive(isShown);
    }

    private void Gather_Child_Sprites()
    {
        foreach (var child in ActiveChildren)
            child.Set_Parent_Sprite(child.Node, true, false);
    }

    private void Snap_Sprite() => Loop_Update_Position_Sprite_Not_Update_Layer(false, true);

    private bool Try_Draw_Under(Model_Key_Object key)
    {
        if (DragEngine?.Get_Base_Object(key)?.m_Sprite is not { } target)
            return false;
        Set_Parent_Sprite(target.Node, false, false);
        return true;
    }

    private IEnumerable<Wait> Check_Parent_Sprite_Target_Default_Auto_Move(Model_Key_Object key)
    {
        do
            yield return Wait.EndOfFrame;
        while (!Try_Draw_Under(key));
    }
}
