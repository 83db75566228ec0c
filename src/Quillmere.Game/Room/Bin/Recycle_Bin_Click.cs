namespace Quillmere.Game.Room;

/// <summary>A tap on an open bin throws something back out; on an empty or a shut one, it works the lid.</summary>
public sealed class Recycle_Bin_Click : Base_Click
{
    /// <summary>The bin has no lid to shut.</summary>
    public bool m_Is_Lock_lid;
    public Recycle_Bin_Controller m_Recycle_Bin_Controller = null!;

    [Names<SoundClip>]
    public string m_Sound_Lid = "";

    public override void On_Item_Click()
    {
        if (m_Is_Lock_lid)
            m_Status_Object = Status_Object.On;
        if (m_Is_Lock_lid || (m_Status_Object == Status_Object.On && !m_Recycle_Bin_Controller.Get_Is_Empty()))
        {
            m_Recycle_Bin_Controller.Remove_Object_Out_Recycle_Bin();
            return;
        }
        base.On_Item_Click();
        SoundManager.Instance?.PlaySound(m_Sound_Lid);
    }
}
