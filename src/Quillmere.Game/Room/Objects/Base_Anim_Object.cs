namespace Quillmere.Game.Room;

/// <summary>An object that is drawn as a cut-out figure, which is kept in step with its sprite.</summary>
public class Base_Anim_Object : Base_Object
{
    public Node? m_Obj_Skeleton;
    public Sorting_Animation_Follow_Object? m_Sorting_Animation_Follow_Object;

    public override void Set_Sorting_Order_Sprite(int order) => m_Sorting_Animation_Follow_Object?.Set_Order_In_Layer(order);

    public override void Set_Sorting_Layer_Name(string name)
    {
        base.Set_Sorting_Layer_Name(name);
        m_Sorting_Animation_Follow_Object?.Set_Sorting_Layer_Name(name);
    }

    public override void Set_Hide_Show_Object(bool is_Active)
    {
        base.Set_Hide_Show_Object(is_Active);
        m_Obj_Skeleton?.SetActive(is_Active);
    }

    public override void Update_Position_Z(Vector3 pos) => m_Sorting_Animation_Follow_Object?.Update_Position_Anim(pos);
}
