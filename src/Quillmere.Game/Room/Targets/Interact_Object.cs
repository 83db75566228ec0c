namespace Quillmere.Game.Room;

/// <summary>One of a pair, such as a drum and its stick: it pulses and sounds when the other is brought to it.</summary>
public sealed class Interact_Object : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.125f;

    public Type_Object m_Curr_Key_Object;

    /// <summary>The kind that it reacts to.</summary>
    public Type_Object m_Key_Object_Interact;
    public bool m_Is_Need_Interact;

    /// <summary>It also reacts when it is the one being dragged.</summary>
    public bool m_Is_Interact_When_Moving;
    public Node? m_Obj_Scale;

    public bool m_Is_Play_Sound;

    /// <summary>Played in turn, the second one first.</summary>
    [Names<SoundClip>]
    public string m_Sound_Name = "", m_Sound_Name_2 = "";
    public SoundSource? m_AudioSource;
    public bool m_Is_Loop_Sound;

    private Tween? m_Tween_Scale;
    private int count_Sound;

    protected override void OnTriggerEnter(Collider other)
    {
        var dragged = Base_Drag_And_Drop.Instance?.m_Target_Start_Move;
        bool isBroughtHere = dragged is not null && dragged.Get_Curr_Type_Object() != m_Curr_Key_Object;
        if (!m_Is_Need_Interact || !(m_Is_Interact_When_Moving || isBroughtHere) || other.Get<Interact_Object>()?.m_Curr_Key_Object != m_Key_Object_Interact)
            return;

        if (m_Obj_Scale is { } pulsing)
        {
            pulsing.LocalScale = Vector3.One;
            m_Tween_Scale.Do_Kill();
            m_Tween_Scale = pulsing.ScaleTo(PulseScale, PulseSeconds).Repeated(2, Repeat.BackAndForth);
        }
        if (m_Is_Play_Sound)
            SoundManager.Instance?.Play_On_Own_Source(++count_Sound % 2 == 1 ? m_Sound_Name_2 : m_Sound_Name, m_AudioSource, m_Is_Loop_Sound);
    }
}
