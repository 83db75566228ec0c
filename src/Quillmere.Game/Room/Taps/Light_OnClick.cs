namespace Quillmere.Game.Room;

/// <summary>A lamp.</summary>
public class Light_OnClick : Base_Multi_State_On_Click
{
    /// <summary>The shapes of its light.</summary>
    public Node[] m_Obj_Light = [];

    /// <summary>Every state picture is drawn at the size <see cref="m_Data_Slice"/>.</summary>
    public bool m_Is_Lock_Slice;
    public Vector2 m_Data_Slice;

    [Names<SoundClip>]
    public string m_SoundOnName = "", m_SoundOffName = "";

    public override void On_Item_Click()
    {
        base.On_Item_Click();
        Set_Active_Light(!IsOff);
    }

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        base.On_Ready_Update_UI(is_From_Click);
        Set_Active_Light(m_Status_Object == Status_Object.On);
        foreach (var renderer in m_Is_Lock_Slice ? m_All_Sprite_Changes : [])
            renderer.Size = m_Data_Slice;
        if (is_From_Click)
            SoundManager.Instance?.PlaySound(IsOff ? m_SoundOffName : m_SoundOnName);
    }

    /// <summary>Takes the saved status as its own, and answers whether that is On.</summary>
    public virtual bool Get_Is_On() =>
        (m_Status_Object = DataSaved_Object.Get_Status_Object(DataSaved.Get_Curr_House(), m_Model_Key_Object)) == Status_Object.On;

    public void Set_Active_Light(bool isLit)
    {
        foreach (var light in m_Obj_Light)
            light.SetActive(isLit);
    }
}
