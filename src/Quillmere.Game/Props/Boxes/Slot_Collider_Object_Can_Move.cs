namespace Quillmere.Game.Props;

/// <summary>The drop detector of a container whose slots also take what falls into it, so that a lid let go too high still shuts.</summary>
public sealed class Slot_Collider_Object_Can_Move : Collider_Object_Can_Move
{
    public override void After_End_Drop(Base_Object landed)
    {
        if (m_Base_Object.Check_Is_Auto_Move(landed.m_Model_Key_Object))
            landed.Move_And_Save_Data(m_Base_Object.Get_Pos_Move_Auto(landed.Id, landed.Get_Pos_Check_Move_To_Default()));
    }
}
