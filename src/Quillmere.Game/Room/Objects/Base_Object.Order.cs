namespace Quillmere.Game.Room;

// Sorting layer and order. Inside a container's group, what stands lower is drawn in front.
public partial class Base_Object
{
    /// <summary>The sorting layer of whatever is lifted or falling.</summary>
    public const string LiftedLayer = "Default_2";

    private const int TopSpriteOrder = 20000;
    private const int ContentsOrder = 1000;
    private const int OrdersPerUnit = 10;

    /// <summary>Its own layer and order never change; its children's still do.</summary>
    public bool m_Is_Lock_Order_In_Layer;

    public bool m_Is_Lock_Update_Layer_Sprite_When_Moving { get; set; }

    public bool m_Is_Lock_Update_Sorting_Order_When_Moving { get; set; }

    private int SpriteOrder => m_Sprite?.SortingOrder ?? 0;

    /// <summary>Gives it a layer and order, and each level of what it holds one order more.</summary>
    public void Set_Order_In_Layer(string sorting_Layer_name, int order, bool is_Follow_Parent = false)
    {
        if (!m_Is_Lock_Order_In_Layer)
        {
            if (!m_Is_Lock_Update_Layer_Sprite_When_Moving)
            {
                Set_Sorting_Layer_Name(sorting_Layer_name);
                Set_Sorting_Order_Sprite(order);
            }
            m_Tile_Character?.Set_Order_In_Layer(sorting_Layer_name, order, is_Follow_Parent);
            Update_Top_Sprite();
            Update_Sorting_Group(is_Follow_Parent);
        }
        foreach (var child in ActiveChildren)
            child.Set_Order_In_Layer(sorting_Layer_name, order + 1, is_Follow_Parent);
    }

    /// <summary>Takes the other object's layer and its order plus one.</summary>
    public void Set_Order_Above(Base_Object other) => Set_Order_In_Layer(other.Get_Sorting_Layer_Name(), other.SpriteOrder + 1);

    public void Raise_To_Lifted_Layer() => Set_Order_In_Layer(LiftedLayer, SpriteOrder + 1);

    public virtual void Set_Sorting_Order_Sprite(int order)
    {
        if (Get_Curr_Type_Object() == Type_Object.Room_Mall_F1_Kitchen_Food_Tray)
            Log.Trace($"=======> Set_Order_In_Layer - Set_Sorting_Order_Sprite From : {Get_Curr_Type_Object()} | order = {order}");
        m_Tile_Character?.Set_Order_In_Layer(order);
        Set_Picture_Order(order);
    }

    public virtual void Set_Sorting_Layer_Name(string name)
    {
        if (Get_Curr_Type_Object() == Type_Object.Room_Mall_F1_Food_Apple)
            Log.Trace($"====> Set_Sorting_Layer_Name = {name}");
        Set_Picture_Layer(name);
        m_Tile_Character?.Set_Sorting_Layer_Name_From_Base(name);
    }

    public void Set_Sorting_Order_Only_Sprite(int order, bool is_Include_Child)
    {
        if (m_Sprite is not null)
            Log.Trace($"==========> Set_Sorting_Order_Sprite = {order}");
        Set_Picture_Order(order);
        if (!is_Include_Child)
            return;
        foreach (var child in ActiveChildren)
            child.Set_Sorting_Order_Only_Sprite(order + 1, true);
    }

    public void Set_Sorting_Layer_Name_Include_Child(string name)
    {
        Set_Picture_Layer(name);
        foreach (var child in ActiveChildren)
            child.Set_Sorting_Layer_Name_Include_Child(name);
    }

    public void Update_Sorting_Order_Sprite(bool is_Follow_Parent)
    {
        if (Get_Obj_Parent() is { } container)
            Set_Order_In_Layer(container.Get_Sorting_Layer_Name(), container.Get_Order_In_Layer_2(true, true) + 1, is_Follow_Parent);
        Loop_Update_Position_Sprite(false);
    }

    /// <summary>The order inside its container's group: by its foot, or just above the container when it follows that.</summary>
    public void Check_Update_Layer_Sprite(bool is_Follow_Parent)
    {
        if (m_Is_Lock_Update_Sorting_Order_When_Moving || Get_Obj_Parent() is not { m_Sorting_Group_Sprite: not null } container)
            return;
        if (!Check_Has_Sorting_Group() && Get_Child_Count() > 0)
            return;
        Set_Sorting_Order_Sprite(is_Follow_Parent
            ? container.Get_Order_In_Layer_2(true, false) + 1
            : container.SpriteOrder + ContentsOrder - (int)(Get_Pos_Y_Anchor() * OrdersPerUnit));
    }

    public int Get_Sorting_Layer() => Utils.Get_ID_Sorting_Layer(m_Sprite?.SortingLayer);

    public string Get_Sorting_Layer_Name() => m_Sprite?.SortingLayer ?? "Default";

    public int Get_Order_Sprite_Top() => m_Sprite_Top?.SortingOrder ?? SpriteOrder;

    /// <summary>The sprite's order; when asked, plus that of the group around it or of its own group.</summary>
    public int Get_Order_In_Layer_2(bool is_Check_SortingGroup, bool is_Check_SortingGroup_From_Parent)
    {
        var group = is_Check_SortingGroup_From_Parent ? EnclosingGroup : m_Sorting_Group_Sprite;
        return SpriteOrder + (is_Check_SortingGroup ? group?.SortingOrder ?? 0 : 0);
    }

    /// <summary>When asked and drawn inside a group: that group's order, with or without the sprite's. Otherwise the sprite's order.</summary>
    public int Get_Order_In_Layer(bool is_Check_SortingGroup, bool is_Include_Sorting_In_SortingGroup) =>
        is_Check_SortingGroup && EnclosingGroup is { } group
            ? group.SortingOrder + (is_Include_Sorting_In_SortingGroup ? SpriteOrder : 0)
            : SpriteOrder;

    /// <summary>Its depth; with <paramref name="is_Include_Sorting_Group"/>, that of the outermost container that it is drawn with.</summary>
    public float Get_Pos_Z_Check_Order(bool is_Force_Update_Z, bool is_Include_Sorting_Group) =>
        is_Include_Sorting_Group && EnclosingGroup is not null && Get_Obj_Parent() is { } container
            ? container.Get_Pos_Z_Check_Order(is_Force_Update_Z, true)
            : Get_Pos_Z_Include_Parent(is_Force_Update_Z);

    public float Get_Pos_Z_Include_Parent(bool is_Force_Update_Z) =>
        Get_Pos_Sprite().Z + (is_Force_Update_Z ? Utils.Convert_Z_Sorting_Layer(m_Sprite?.SortingLayer) : 0);

    private void Set_Picture_Order(int order)
    {
        if (m_Sprite is null)
            return;
        m_Sprite.SortingOrder = order;
        m_Sorting_Group_Sprite?.SortingOrder = order;
        m_Sprite_In_Sorting_Group?.SortingOrder = order + 1;
    }

    private void Set_Picture_Layer(string name)
    {
        m_Sprite?.SortingLayer = name;
        m_Sorting_Group_Sprite?.SortingLayer = name;
        m_Sprite_In_Sorting_Group?.SortingLayer = name;
        m_Sprite_Top?.SortingLayer = name;
    }

    private void Update_Top_Sprite()
    {
        m_Sprite_Top?.SortingLayer = Get_Sorting_Layer_Name();
        m_Sprite_Top?.SortingOrder = SpriteOrder + TopSpriteOrder;
    }
}
