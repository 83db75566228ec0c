/*
 * Draws the character through a skeleton node that normally hangs under a shared sprite holder, so
 * position, turn, layer and order must be copied to it. While m_Is_In_UI is set, the guarded
 * setters leave order, layer and parent alone, but Set_Figure_Order and Set_Sorting_Layer_Name
 * still act. Held objects share the figure's layer and are drawn one order above it. While
 * m_Is_Cam_Moving is set, position updates are ignored unless forced.
 */
namespace Quillmere.Game.Characters;

// Keeps the figure, and what it holds, in step with the room object.
public sealed partial class Tile_Character
{
    private const float HalfTurn = 180f;

    /// <summary>Where the figure belongs in a room.</summary>
    private Node? m_Tmp_Parent_Anim;
    private List<PartFollower> followers = [];

    public bool m_Is_Cam_Moving { get; private set; }

    private static Node SpriteHolder => Holder_Sprite.Instance!.Node;

    public Node Get_Tranform_Skeleton() => m_Skeleton.Node;

    public int Get_Order_In_Layer() => m_Base_Object.Get_Order_In_Layer_2(true, true);

    public float Get_Pos_Z_Check_Order() => m_Base_Object.Get_Pos_Z_Check_Order(false, false);

    /// <summary>Saves and shows the facing, which is the same on the screen whether or not its seat is mirrored.</summary>
    public void Set_Type_Direction_Anim(Type_Direction direction)
    {
        DataSaved_Object.Set_Object_Type_Direction_Anim_Character(House, m_Model_Key_Object, direction);
        // Only Left turns by 180 degrees; any other direction, None included, gives 0. Both nodes
        // get a world rotation, so a parent's own turn is not added.
        float turn = direction == Type_Direction.Left ? HalfTurn : 0;
        Node.Rotation = Node.Rotation with { Y = turn };
        m_Skeleton.Node.Rotation = m_Skeleton.Node.Rotation with { Y = turn };
    }

    public void Set_Sorting_Layer_Name(string name)
    {
        m_Skeleton.SortingLayer = name;
        m_Sorting_Group_Anim?.SortingLayer = name;
        foreach (var held in HeldObjects)
            held.Set_Sorting_Layer_Name_Include_Child(name);
    }

    public void Set_Sorting_Layer_Name_From_Base(string name)
    {
        if (!m_Is_In_UI)
            Set_Sorting_Layer_Name(name);
    }

    /// <summary>Follows the room object's order, except in the tray, which has its own.</summary>
    public void Set_Order_In_Layer(int order)
    {
        if (!m_Is_In_UI)
            Set_Figure_Order(order);
    }

    public void Set_Order_In_Layer(string layer, int order, bool is_Follow_Parent)
    {
        if (m_Is_In_UI)
            return;
        Set_Figure_Order(order);
        Set_Sorting_Layer_Name(layer);
        // Held objects already have this order from Set_Figure_Order; this call adds the follow
        // flag. With order 5, the figure is at 5 and they are at 6.
        foreach (var held in HeldObjects)
            held.Set_Order_In_Layer(layer, order + 1, is_Follow_Parent);
    }

    public void Set_Figure_Order(int order)
    {
        m_Skeleton.SortingOrder = order;
        m_Sorting_Group_Anim?.SortingOrder = order;
        foreach (var held in HeldObjects)
            held.Set_Sorting_Order_Only_Sprite(order + 1, true);
    }

    public void Update_Pos_Z() => m_Base_Object.Loop_Update_Position_Sprite_Not_Update_Layer(true, false);

    public void Set_Pos_Z(float z) => m_Skeleton.Node.LocalPosition = m_Skeleton.Node.LocalPosition with { Z = z };

    public void Loop_Update_Position_Anim(Vector3 pos, bool is_Force)
    {
        if (m_Is_Cam_Moving && !is_Force)
            return;
        // In the tray the figure keeps its own depth and takes only X and Y.
        m_Skeleton.Node.Position = m_Is_In_UI ? pos with { Z = m_Skeleton.Node.Position.Z } : pos;

        // Left to their own late updates, the hands and what is in them could trail a frame behind.
        followers.ForEach(follower => follower.Follow());
        foreach (var held in HeldObjects)
            held.Loop_Update_Position_Sprite_Not_Update_Layer(false, false);
    }

    public void Set_Parent_Anim(Node parent)
    {
        if (m_Is_In_UI || !m_Skeleton.Exists())
            return;
        // Remembered even before the look has loaded, when the skeleton itself is not yet moved.
        m_Tmp_Parent_Anim = parent;
        if (m_Data_Skin_Character is null)
            return;
        m_Skeleton.Node.SetParent(parent);
        Update_Pos_Z();
    }

    /// <summary>
    /// Without is_Update_Parent only the flag changes, and the figure stays under its present
    /// parent.
    /// </summary>
    public void Set_Is_Cam_Moving(bool is_Moving, bool is_Update_Parent)
    {
        m_Is_Cam_Moving = is_Moving;
        if (is_Update_Parent && is_Moving)
            Carry_Figure();
        else if (is_Update_Parent)
            Set_Parent_Anim(SpriteHolder);
    }

    /// <summary>
    /// Leaves m_Tmp_Parent_Anim alone, so the figure's place in the room stays known while it is
    /// carried.
    /// </summary>
    private void Carry_Figure()
    {
        m_Skeleton.Node.SetParent(m_Holder_Anim);
        m_Skeleton.Node.LocalPosition = Vector3.Zero;
    }
}
