namespace Quillmere.Game.Props;

/// <summary>The conveyor belt, whose segments run from <see cref="m_Min_X"/> to <see cref="m_Max_X"/> and start again.</summary>
public sealed class Anim_Bang_Chuyen : Component
{
    public float m_Min_X, m_Max_X, m_Speed_Move;
    public Node[] m_Day_Chuyens = [];

    private bool isMoving;

    public void Play_Anim() => isMoving = true;

    public void Stop_Anim() => isMoving = false;

    protected override void OnDisable() => Stop_Anim();

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        foreach (var segment in m_Day_Chuyens)
        {
            float x = segment.LocalPosition.X + m_Speed_Move * Engine.Clock.Delta;
            segment.LocalPosition = segment.LocalPosition with { X = x > m_Max_X ? m_Min_X : x };
        }
    }
}

/// <summary>Lamps that chase each other, or sets of lamps that blink in turn, while the factory runs.</summary>
public sealed class Anim_Group_Light : Component
{
    /// <summary>It blinks through <see cref="m_All_State_Nhay"/> rather than chasing along <see cref="m_All_Light_Ons"/>.</summary>
    public bool m_Is_Den_Nhay;
    public float m_Time_Delay = 0.25f;
    public List<Model_List_Object> m_All_State_Nhay = [];
    public Node[] m_All_Light_Ons = [];

    private Tween? m_Tween_Loop_Anim_Light;
    private int m_Curr_Index;

    public void Play_Anim()
    {
        m_Tween_Loop_Anim_Light?.Kill();
        m_Curr_Index = 0;
        Loop_Anim_Light();
    }

    public void Stop_Anim()
    {
        m_Tween_Loop_Anim_Light?.Kill();
        m_All_Light_Ons.Set_All_Active(false);
    }

    protected override void OnStart() => m_All_Light_Ons.Set_All_Active(false);

    private void Loop_Anim_Light()
    {
        Set_Lit(m_Curr_Index, false);
        Set_Lit(++m_Curr_Index, true);
        m_Tween_Loop_Anim_Light = Tween.After(m_Time_Delay, Loop_Anim_Light, this);
    }

    private void Set_Lit(int index, bool isLit)
    {
        if (m_Is_Den_Nhay)
            m_All_State_Nhay.Cycled(index).Set_Active(isLit);
        else
            m_All_Light_Ons.Cycled(index).SetActive(isLit);
    }
}
