namespace Quillmere.Game.Room;

/// <summary>
/// Every placeable thing in a room. It sits on the first child of its <see cref="Root"/>, which is the node that moves, and the roots
/// of the things that it holds are the children of its <see cref="m_Holder_Children"/>. This file has its settings and its identity.
/// </summary>
public partial class Base_Object : Base_Update
{
    /// <summary>The instance id that names no object.</summary>
    public const int NoId = -1;

    public Model_Tile_Object m_Model_Tile_Object = new();

    // What the player may do with it.
    public bool m_Is_Allow_Drag_And_Drop;
    public bool m_Is_Has_Children;
    public bool m_Is_Door;
    public bool m_Is_Clothes_Hanger;
    public bool m_Is_Fixed_Position;
    public bool m_Is_Using_Mask;

    /// <summary>It keeps the place, layer and order that the scene gave it.</summary>
    public bool m_Dont_Update_Posititon_When_Start;

    // The parts of its node tree.
    public Node m_Holder_Children = null!;
    public Node m_Point_Check_Inside_Object = null!;
    public Node? m_Pos_Top_Right;
    public Node? m_Pos_Bottom_Left;
    public Collider_Object_Can_Move? m_Collider_Object_Can_Move;
    public Collider_Drag_Object? m_Collider_Drag_Object;

    // Its companions on the same node.
    public Base_Click? m_Base_Click { get; private set; }

    public Tile_Character? m_Tile_Character { get; private set; }

    public Clothes_Controller? m_Clothes_Controller { get; private set; }

    public Recycle_Bin_Controller? m_Recycle_Bin_Controller { get; private set; }

    public Door_Controller? m_Door_Controller => Get<Door_Controller>();

    public bool m_Is_Table_Dinner => Node.Has<Dinner_Table_Controller>();

    public bool m_Has_Interact_With_Character => Node.Has<Object_Interact_With_Character>();

    /// <summary>The instance id by which room operations compare, exclude and aim at objects.</summary>
    public int Id => Node.Id;

    public Node Root => Node.Parent!;

    public Model_Key_Object m_Model_Key_Object => Get_Model_Key_Object();

    private static Type_House_In_Town House => DataSaved.Get_Curr_House();

    private static Data_Manager Hub => Data_Manager.Instance!;

    private static Base_Drag_And_Drop? DragEngine => Base_Drag_And_Drop.Instance;

    public Model_Key_Object Get_Model_Key_Object() => Utils.Convert_Model_Tile_To_Model_Key(m_Model_Tile_Object);

    public string Get_Key_Object() => Utils.Get_String_Key_Object(m_Model_Key_Object);

    public Model_Tile_Object Get_Model_Tile_Object() => m_Model_Tile_Object;

    public void Set_Model_Tile_Object(Model_Tile_Object record) => m_Model_Tile_Object = record;

    public Type_Object Get_Curr_Type_Object() => m_Model_Tile_Object.m_Type_Object;

    public Status_Object Get_Status_Object() => DataSaved_Object.Get_Status_Object(House, m_Model_Key_Object);

    public Base_Click? Get_Base_Click() => m_Base_Click;

    public void Set_Is_Door(bool isDoor) => m_Is_Door = isDoor;

    public void Set_Is_Allow_Drag_Drop(bool isAllowed) => m_Is_Allow_Drag_And_Drop = isAllowed;

    public void Set_Is_Has_Children(bool isContainer) => m_Is_Has_Children = isContainer;

    public override string ToString() => $"{Get_Curr_Type_Object()} {Get_Key_Object()}";
}
