namespace Quillmere.Game.Room;

// A container's sprite has a sorting group while it needs one, so that what it holds is drawn together with it.
public partial class Base_Object
{
    /// <summary>The sprite keeps its group even while the object holds nothing.</summary>
    public bool m_Is_Lock_Sorting_Group;

    public SortingGroup? m_Sorting_Group_Sprite { get; private set; }

    private SortingGroup? EnclosingGroup => m_Sprite?.Node.Parent?.Get<SortingGroup>();

    public bool Check_Has_Sorting_Group() => m_Sorting_Group_Sprite is not null;

    /// <summary>The node under which its children's sprites belong.</summary>
    public Node Get_Transform_Sorting_Group() => m_Sorting_Group_Sprite?.Node ?? SpriteHolder;

    public void Add_Sorting_Group_To_Sprite()
    {
        if (m_Sprite is null)
            return;
        m_Sorting_Group_Sprite = m_Sprite.Node.GetOrAdd<SortingGroup>();
        Update_Sorting_Group(false);
    }

    public virtual void Start_Check_Sorting_Group(int number_Child)
    {
        if (Get_Is_Update_Parent_Sprite() && (number_Child > 0 || m_Sprite_Top is not null))
            Add_Sorting_Group_To_Sprite();
    }

    public void Check_Need_Has_Sorting_Group()
    {
        if (m_Sprite is not { Node.IsActive: true } || !Get_Is_Update_Parent_Sprite())
            return;
        if (Get_Child_Count() > 0 || m_Sprite_Top is not null || m_Is_Lock_Sorting_Group)
        {
            Add_Sorting_Group_To_Sprite();
        }
        else
        {
            m_Sorting_Group_Sprite?.DestroyNow();
            m_Sorting_Group_Sprite = null;
        }
    }

    public void Check_Again_Need_Has_Sorting_Group()
    {
        Get_Obj_Parent()?.Check_Need_Has_Sorting_Group();
        Check_Need_Has_Sorting_Group();
    }

    public void Update_Sorting_Group(bool is_Follow_Parent)
    {
        m_Sorting_Group_Sprite?.SortingLayer = Get_Sorting_Layer_Name();
        m_Sorting_Group_Sprite?.SortingOrder = SpriteOrder;
        Loop_Update_Position_Sprite(is_Follow_Parent);
    }
}
