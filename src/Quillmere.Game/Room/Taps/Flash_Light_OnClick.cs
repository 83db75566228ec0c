namespace Quillmere.Game.Room;

/// <summary>Lights that are shown and hidden together.</summary>
public sealed class Model_Multi_State_Light
{
    public Node[] m_State_Flash = [];

    public void Set_Active_Light(bool isLit)
    {
        foreach (var light in m_State_Flash)
            light.SetActive(isLit);
    }
}

/// <summary>A lamp whose groups of lights take turns while it is on.</summary>
public sealed class Flash_Light_OnClick : Light_OnClick
{
    private const float FlashSeconds = 2f;
    private const int NoGroup = -1;

    public int m_Sum_State_Lights = 2;
    public List<Model_Multi_State_Light> m_All_State_Light = [];

    private Tween? m_Tween_Loop_Flash;

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        base.On_Ready_Update_UI(is_From_Click);
        Flash(m_Status_Object == Status_Object.On ? 0 : NoGroup);
    }

    /// <summary>Lights one group, or none, and then the next group every two seconds with one endless timer, which makes no garbage.</summary>
    private void Flash(int first)
    {
        Light_Group(first);
        m_Tween_Loop_Flash.Do_Kill();
        if (first == NoGroup)
            return;
        int shown = first;
        m_Tween_Loop_Flash = new Tween(this, FlashSeconds, null, rounds =>
        {
            int group = (first + (int)rounds) % m_Sum_State_Lights;
            if (group != shown)
                Light_Group(shown = group);
        }).Eased(Ease.Linear).Repeated(Tween.Forever, Repeat.Onward);
    }

    private void Light_Group(int lit)
    {
        for (int group = 0; group < Math.Min(m_Sum_State_Lights, m_All_State_Light.Count); group++)
            m_All_State_Light[group].Set_Active_Light(group == lit);
    }
}
