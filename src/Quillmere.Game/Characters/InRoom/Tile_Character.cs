namespace Quillmere.Game.Characters;

/// <summary>
/// A character in a room or in the tray. It sits beside its <see cref="Base_Object"/> and drives a figure that, in a room, hangs among
/// the detached sprites. This file has its parts, its load and its size.
/// </summary>
public sealed partial class Tile_Character : Component
{
    private const float TrayFigureScale = 1.4f;

    public Type_Character m_Type_Character;
    public Anim_Character_Controller m_Anim_Character_Controller = null!;
    public Figure m_Skeleton = null!;

    /// <summary>Draws what the character holds together with its figure.</summary>
    public SortingGroup? m_Sorting_Group_Anim;

    /// <summary>Holds the figure whenever it must ride on the character itself: in the tray, and while the camera scrolls.</summary>
    public Node m_Holder_Anim = null!;

    // The areas by which it is picked up when upright, when lying and while it is carried.
    public Node m_Collider_Drag = null!;
    public Node m_Collider_Drag_Lie = null!;
    public Node m_Collider_Dragging = null!;

    /// <summary>The point that must be over a seat for it to sit down.</summary>
    public Node m_Pos_Character_Check_Auto_Move = null!;

    /// <summary>The point that is put on the seat.</summary>
    public Node m_Pos_Sit = null!;

    private Data_Skin_Character? m_Data_Skin_Character;

    public Base_Object m_Base_Object => field ??= Get<Base_Object>()!;

    /// <summary>Its variant is the character's skin slot.</summary>
    public Model_Key_Object m_Model_Key_Object => m_Base_Object.m_Model_Key_Object;

    private Type_Skin_Player Skin => (Type_Skin_Player)m_Model_Key_Object.m_Type_Sub_Object;

    private Anim_Character_Controller Rig => m_Anim_Character_Controller;

    private static Type_House_In_Town House => DataSaved.Get_Curr_House();

    public Base_Object Get_Base_Object() => m_Base_Object;

    public Vector3 Get_Position_Sit() => m_Pos_Sit.Position;

    public Vector3 Get_Pos_Character_Check_Auto_Move() => m_Pos_Character_Check_Auto_Move.Position;

    public Type_Body Get_Type_Body() => (Type_Body?)m_Data_Skin_Character?.m_Model_Character.m_Type_Body ?? Type_Body.Medium;

    /// <summary>The scale of its root in a room.</summary>
    public float Get_Scale_Character() => Get_Type_Body() switch
    {
        Type_Body.Small => 0.315f,
        Type_Body.High => 0.504f,
        _ => 0.42f,
    };

    /// <summary>The scale of its figure in a room.</summary>
    public float Get_Scale_Skeleton() => Anim_Character_Controller.Get_Scale_Body(Get_Type_Body());

    /// <summary>Its look as it is saved.</summary>
    public Data_Skin_Character Get_Data_Anim_Player() =>
        Utils.Convert_To_Data_Skin_Character(Utils.Get_Model_Data_Character(m_Type_Character, Skin), m_Type_Character, Skin);

    /// <summary>Restores its look, size, order, posture, hands and facing.</summary>
    public void Create_Data(Base_Object base_Object, Model_Key_Object key)
    {
        m_Data_Skin_Character = Get_Data_Anim_Player();
        Rig.Set_Data(m_Type_Character, Skin, m_Data_Skin_Character, m_Is_In_UI);
        if (m_Is_In_UI)
        {
            // The object's own load has just moved it to where it last stood in a room.
            base_Object.Root.LocalPosition = Vector3.Zero;
            m_Skeleton.Node.LocalScale = new(TrayFigureScale);
        }
        else
        {
            Set_Parent_Anim(m_Tmp_Parent_Anim ?? SpriteHolder);
            Take_Room_Size();
        }

        Set_Order_In_Layer(DataSaved_Object.Get_Sorting_Layer(House, key), DataSaved_Object.Get_Object_Order_In_Layer(House, key), false);
        Play_Anim_Character(DataSaved_Object.Get_Object_Type_Anim_Character(House, key));
        Set_Is_Dragging(false);
        Load_Object_In_Hand();
        Set_Type_Direction_Anim(DataSaved_Object.Get_Object_Type_Direction_Anim_Character(House, key));
    }

    public void Set_Is_Dragging(bool is_Dragging)
    {
        bool isLying = m_Curr_Type_Anim_Character == Type_Anim_Character.Lie;
        m_Collider_Dragging.SetActive(is_Dragging);
        m_Collider_Drag.SetActive(!is_Dragging && !isLying);
        m_Collider_Drag_Lie.SetActive(!is_Dragging && isLying);
    }

    public void Set_Active_Drag_Lie(bool is_Lying)
    {
        m_Collider_Drag.SetActive(!is_Lying);
        m_Collider_Drag_Lie.SetActive(is_Lying);
    }

    /// <summary>Takes it off the list of whatever it stands or sits on.</summary>
    public void Remove_Key_Out_Parent() => m_Base_Object.Leave_Container();

    protected override void OnCreate() => followers = Node.GetAllBelow<PartFollower>();

    protected override void OnStart()
    {
        m_Skeleton.Signalled += On_Animation_Event;
        if (m_Is_In_UI)
            Appear_In_Tray();
    }

    protected override void OnDisable()
    {
        m_Tween_Move_Object_To_Hand?.Kill();
        moveToMouth?.Kill();
        m_Tween_Delay_Fade_Anim?.Kill();
    }

    // Neither of them need be below its root, and the tray destroys characters by their slots.
    protected override void OnDestroy()
    {
        m_Skeleton.Node.Destroy();
        m_Base_Object.m_Sprite?.Node.Destroy();
    }

    private static void Set_World_Scale(Node node, float scale) => node.LocalScale = new(scale / (node.Parent?.Scale.Y ?? 1));

    /// <summary>Gives it, its figure and what it holds their sizes in a room, whatever it stood on before.</summary>
    public void Take_Room_Size()
    {
        Set_World_Scale(m_Base_Object.Root, Get_Scale_Character());
        Set_World_Scale(m_Skeleton.Node, Get_Scale_Skeleton());
        foreach (var held in HeldObjects)
            Set_World_Scale(held.Root, 1);
        Update_Pos_Z();
    }
}
