namespace Quillmere.Game.Props;

/// <summary>
/// The clock that stands until every slot holds what it wants, and then runs for good. Entry i of each list belongs to slot
/// i.
/// </summary>
public sealed class Clock_Minigame_Manager : Component
{
    public Pendulum_Clock m_Pendulum_Clock = null!;

    /// <summary>The full lighting of the solved clock, and the partial lights that it replaces.</summary>
    public Node? m_Light_All;
    public List<Node> m_All_Light_Sub = [];

    public List<Pendulum_Clock_Holder> m_All_Holder_Check = [];

    /// <summary>What a slot shows in place of its object once that is the right one, and what it shows until then.</summary>
    public List<Model_List_Object> m_All_Obj_Correct_Answer = [];
    public List<Node> m_All_Obj_State_Off = [];

    private static bool IsSolved => DataSaved.Get_Is_Complete_Minigame_Noel_Pendulum_Clock();

    public void Notify_Check_Answer()
    {
        bool isSolved = IsSolved || m_All_Holder_Check.TrueForAll(slot => slot.Check_Is_Correct_Answer());
        DataSaved.Set_Is_Complete_Minigame_Noel_Pendulum_Clock(isSolved);
        Show_State();
    }

    public void Check_Correct_Answer()
    {
        foreach (var (index, slot) in m_All_Holder_Check.Index())
        {
            bool isDone = IsSolved || slot.Check_Is_Correct_Answer();
            if (isDone)
                Set_Active_Correct_Answer(index);
            else
                m_All_Obj_Correct_Answer[index].Set_Active(false);
            m_All_Obj_State_Off[index].SetActive(!isDone);
        }
    }

    public void Set_Active_Correct_Answer(int index)
    {
        m_All_Holder_Check[index].Hide_All_Children();
        m_All_Obj_Correct_Answer[index].Set_Active(true);
    }

    protected override void OnStart() => Show_State();

    private void Show_State()
    {
        Check_Correct_Answer();
        m_Light_All?.SetActive(IsSolved);
        if (!IsSolved)
        {
            m_Pendulum_Clock.Stop_Run();
            return;
        }
        m_Pendulum_Clock.Continue_Run();
        m_All_Light_Sub.ForEach(light => light.Destroy());
        m_All_Light_Sub.Clear();
    }
}

/// <summary>One slot of the clock puzzle. Only its first child counts.</summary>
public sealed class Pendulum_Clock_Holder : Component
{
    public Clock_Minigame_Manager? m_Clock_Minigame_Manager;
    public Base_Object? m_Base_Object;
    public List<Type_Object> m_Correct_Answer = [];

    public bool Check_Is_Correct_Answer() =>
        m_Base_Object?.ChildObjects is [var first, ..] && Check_Is_Contain(first.Get_Curr_Type_Object());

    public bool Check_Is_Contain(Type_Object kind) => m_Correct_Answer.Contains(kind);

    public void Hide_All_Children() => m_Base_Object?.Set_Hide_Show_All_Child(false);

    public void Notify_Check_Answer() => m_Clock_Minigame_Manager?.Notify_Check_Answer();
}

/// <summary>The bird on the clock, which changes its picture at every press.</summary>
public sealed class Pendulum_Bird : Component, IColliderPressHandler
{
    public SpriteRenderer m_SpriteRenderer = null!;
    public Picture? m_On_Sprite_Reference, m_Off_Sprite_Reference;

    /// <summary>Its call as it comes out.</summary>
    [Names<SoundClip>]
    public string m_Sound_Name = "";

    private bool state;

    public void OnColliderPressed()
    {
        state = !state;
        m_SpriteRenderer.Picture = state ? m_On_Sprite_Reference : m_Off_Sprite_Reference;
        if (state)
            SoundManager.Instance?.PlaySound(m_Sound_Name);
    }
}
