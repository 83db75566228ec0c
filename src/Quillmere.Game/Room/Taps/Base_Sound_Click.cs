namespace Quillmere.Game.Room;

/// <summary>An object that makes a sound when it is tapped.</summary>
public class Base_Sound_Click : Base_Click
{
    public const string PickUpSound = "Tieng cam do";

    /// <summary>The pick-up sound waits this long, so that a tap's own sound can take its place.</summary>
    private const float TapGraceSeconds = 0.125f;

    [Names<SoundClip>]
    public string m_Sound_Name = "";

    /// <summary>It sounds only while it holds a child of the kind of <see cref="m_Key_Condition_Play_Sound"/>.</summary>
    public bool m_Is_Using_Condition;
    public Model_Key_Object m_Key_Condition_Play_Sound = new();

    public bool m_Is_Using_Audio;
    public SoundSource? m_AudioSource;

    private bool m_Is_Playing_Sound;

    public override void On_Item_Click()
    {
        base.On_Item_Click();
        m_Is_Playing_Sound = true;
        Tween.After(TapGraceSeconds, () => m_Is_Playing_Sound = false, this);

        if (m_Is_Using_Condition && m_Base_Object?.Check_Has_Object_In_Children(m_Key_Condition_Play_Sound.m_Type_Object) != true)
            return;
        if (m_Is_Using_Audio)
            SoundManager.Instance?.PlaySound(m_Sound_Name, m_AudioSource, isLoop: false);
        else
            SoundManager.Instance?.PlaySound(m_Sound_Name);
    }

    public void On_Move_Object() => Tween.After(TapGraceSeconds, () =>
    {
        if (!m_Is_Playing_Sound)
            SoundManager.Instance?.PlaySound(PickUpSound);
    }, this);
}
