namespace Quillmere.Game.Room;

/// <summary>A switch whose taps count through its states and start again.</summary>
public class Base_Multi_State_On_Click : Base_Click
{
    /// <summary>The number of states.</summary>
    public int m_Max_Sprite = 2;

    /// <summary>The state renderers are left alone.</summary>
    public bool m_Is_Only_Active_Light;

    /// <summary>The state renderers keep their picture, and are hidden while it is Off.</summary>
    public bool m_Is_Skip_Sprite_Off;

    /// <summary>The object is a door while it is Off.</summary>
    public bool m_Is_Update_State_Door;

    /// <summary>With <see cref="m_Is_Update_State_Door"/>: it also takes children only while it is Off.</summary>
    public bool m_Is_Door;

    public bool m_Is_Using_Sound;

    [Names<SoundClip>]
    public string m_Sound_On = "", m_Sound_Off = "";

    public Node? m_Obj_State_On;
    public Node? m_Obj_State_Off;

    public int m_Curr_ID_State => (int)m_Status_Object;

    protected bool IsOff => m_Status_Object == Status_Object.Off;

    public override void On_Item_Click()
    {
        int next = m_Curr_ID_State + 1;
        Switch_To((Status_Object)(m_Max_Sprite == 0 ? next : next % m_Max_Sprite));
    }

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        foreach (var renderer in m_Is_Only_Active_Light ? [] : m_All_Sprite_Changes)
        {
            renderer.Enabled = !(m_Is_Skip_Sprite_Off && IsOff);
            if (!m_Is_Skip_Sprite_Off)
                Show_State(renderer);
        }

        if (is_From_Click && m_Is_Using_Sound)
            SoundManager.Instance?.PlaySound(IsOff ? m_Sound_Off : m_Sound_On);
        m_Obj_State_On?.SetActive(!IsOff);
        m_Obj_State_Off?.SetActive(IsOff);
        if (m_Is_Update_State_Door)
            m_Base_Object?.Set_Is_Door(IsOff);
        if (m_Is_Update_State_Door && m_Is_Door)
            m_Base_Object?.Set_Is_Has_Children(IsOff);
    }
}
