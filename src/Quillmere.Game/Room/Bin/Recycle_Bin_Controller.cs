namespace Quillmere.Game.Room;

/// <summary>A bin. It remembers what was thrown in during this visit, and gives the last thing back first. On is open.</summary>
public class Recycle_Bin_Controller : Component
{
    private const float ThrowOutHeight = 1.5f;

    public Base_Object m_Base_Object = null!;

    /// <summary>The bin's mouth.</summary>
    public Node m_Pos_Move_Object = null!;

    private readonly List<Base_Object> m_All_Object_In_Recycle_Bin = [];
    private Model_Key_Object? m_Model_Key_Object;

    public virtual void Set_Data(Model_Key_Object key) => m_Model_Key_Object = key;

    public Status_Object Get_Curr_Status() => DataSaved_Object.Get_Status_Object(DataSaved.Get_Curr_House(), m_Model_Key_Object);

    public Vector3 Get_Pos_Move_Object() => m_Pos_Move_Object.Position;

    public float Get_Width() => m_Base_Object.Get_Width();

    public float Get_Pos_Y_Anchor() => m_Base_Object.Get_Pos_Y_Anchor();

    /// <summary>What a machine's cap has destroyed in the meantime is no longer in it.</summary>
    public bool Get_Is_Empty() => !m_All_Object_In_Recycle_Bin.Exists(item => item.Exists());

    public void Add_Object_To_Recycle_Bin(Base_Object item)
    {
        if (!m_All_Object_In_Recycle_Bin.Contains(item))
            m_All_Object_In_Recycle_Bin.Add(item);
    }

    public void Remove_Object_Out_Recycle_Bin()
    {
        if (m_All_Object_In_Recycle_Bin.FindLast(item => item.Exists()) is not { } last)
            return;
        m_All_Object_In_Recycle_Bin.Remove(last);
        last.Move_Out_Recycle_Bin(m_Base_Object.Get_Obj_Parent(), Get_Pos_Move_Object(), m_Base_Object.Get_Pos_Foot(), ThrowOutHeight, true);
    }
}
