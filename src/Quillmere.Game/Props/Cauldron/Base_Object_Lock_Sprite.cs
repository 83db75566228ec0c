namespace Quillmere.Game.Props;

/// <summary>An object whose picture stays under a fixed parent, with the order that the scene gave it.</summary>
public class Base_Object_Lock_Sprite : Base_Object
{
    public Node? m_New_Parent_Sprite;
    public bool m_Is_Force_Update_Sorting_Group;

    public override void Set_Parent_Sprite_And_Sorting_Order(Node parent, bool is_Update_Sorting_Order, bool is_Follow_Parent)
    {
        base.Set_Parent_Sprite_And_Sorting_Order(parent, is_Update_Sorting_Order, is_Follow_Parent);
        m_Sprite?.Node.SetParent(m_New_Parent_Sprite);
    }

    public override void Set_Sorting_Order_Sprite(int order)
    {
    }

    public override bool Get_Is_Update_Parent_Sprite() => base.Get_Is_Update_Parent_Sprite() || m_Is_Force_Update_Sorting_Group;
}
