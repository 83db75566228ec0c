namespace Quillmere.Game.Props;

/// <summary>Keeps a figure in step with the place and the drawing order of its object.</summary>
public sealed class Sorting_Animation_Follow_Object : Component
{
    public Figure? m_Skeleton;
    public SortingGroup? m_Sorting_Group_Anim;
    public Renderer? m_Mesh;

    public void Set_Order_In_Layer(int order)
    {
        m_Mesh?.SortingOrder = order;
        m_Sorting_Group_Anim?.SortingOrder = order;
    }

    public void Set_Sorting_Layer_Name(string name)
    {
        m_Mesh?.SortingLayer = name;
        m_Sorting_Group_Anim?.SortingLayer = name;
    }

    public void Update_Position_Anim(Vector3 pos) => m_Skeleton?.Node.Position = pos;

    public void Set_Pos_Z(float z) => m_Skeleton?.Node.LocalPosition = m_Skeleton.Node.LocalPosition with { Z = z };
}
