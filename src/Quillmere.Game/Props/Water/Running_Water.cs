namespace Quillmere.Game.Props;

/// <summary>Water that runs while the object is On.</summary>
public abstract class Running_Water : Base_Click
{
    public SoundSource? m_AudioSource;

    /// <summary>The effects that loop while it runs, and the one that starts them.</summary>
    public ParticleEmitter[] showerFXs = [];
    public ParticleEmitter? showerFXParent;

    public bool currentState => m_Status_Object == Status_Object.On;

    protected void Show_Water(bool isFromTap, string turnSound, string loopSound)
    {
        base.On_Ready_Update_UI(isFromTap);
        showerFXs.Set_Looping(currentState);
        if (isFromTap || currentState)
            showerFXParent?.Play();
        if (isFromTap)
            SoundManager.Instance?.PlaySound(turnSound);
        m_AudioSource.Loop_While(currentState, loopSound);
    }
}

public sealed class Shower_Controller : Running_Water
{
    [Names<SoundClip>]
    public string m_Sound_On = "", m_Sound_Off = "";

    public override void On_Ready_Update_UI(bool is_From_Click) =>
        Show_Water(is_From_Click, currentState ? m_Sound_On : m_Sound_Off, "Shower Loop");
}

/// <summary>A tap, whose stream fills cups.</summary>
public sealed class WaterTap_Controller : Running_Water
{
    /// <summary>The stream and its light, shown while it runs.</summary>
    public Node? m_Collider_Watering, m_Obj_Light_2D;

    [Names<SoundClip>]
    public string m_Sound_Loop = "Sink Loop", m_Sound_Status_Open = "", m_Sound_Status_Close = "";

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        m_Collider_Watering?.SetActive(currentState);
        m_Obj_Light_2D?.SetActive(currentState);
        Show_Water(is_From_Click, currentState ? m_Sound_Status_Open : m_Sound_Status_Close, m_Sound_Loop);
    }
}
