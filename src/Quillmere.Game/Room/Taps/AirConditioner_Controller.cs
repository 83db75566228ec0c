namespace Quillmere.Game.Room;

/// <summary>Blows a breeze while it is on. Switched off, the breeze runs out by itself.</summary>
public sealed class AirConditioner_Controller : Base_Click
{
    public ParticleEmitter[] showerFXs = [];
    public ParticleEmitter? showerFXParent;

    [Names<SoundClip>]
    public string m_Sound_On = "", m_Sound_Off = "";

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        base.On_Ready_Update_UI(is_From_Click);
        bool currentState = m_Status_Object == Status_Object.On;
        foreach (var effect in showerFXs)
            effect.Looping = currentState;
        if (is_From_Click || currentState)
            showerFXParent?.Play();
        if (is_From_Click)
            SoundManager.Instance?.PlaySound(currentState ? m_Sound_On : m_Sound_Off);
    }
}
