namespace Quillmere.Game.Room;

/// <summary>A toy that moves when it is tapped. It neither changes nor saves a status.</summary>
public class Base_Skeleton_On_Click : Base_Click
{
    public Figure m_Skeleton = null!;
    public string m_Name_Anim_Click = "touch";
    public string m_Name_Anim_Idle = "idle";

    /// <summary>Each tap switches between the two animations, looping; otherwise a tap plays the first one once.</summary>
    public bool m_Is_Lock_Change_State_Click;

    /// <summary>It starts idle.</summary>
    public bool m_Is_Off_Anim;

    [Names<SoundClip>]
    public string m_Sound_Name = "";
    public SoundSource? m_AudioSource;
    public bool m_Is_Loop_Sound;

    private bool m_Is_Lock_Click;
    private bool is_Idle;

    public override void On_Item_Click()
    {
        if (m_Is_Lock_Click)
            return;
        if (m_Is_Lock_Change_State_Click)
        {
            is_Idle = !is_Idle;
            m_Skeleton.Play(is_Idle ? m_Name_Anim_Idle : m_Name_Anim_Click, loop: true);
        }
        else
        {
            m_Is_Lock_Click = true;
            m_Skeleton.Play(m_Name_Anim_Click, loop: false, Come_To_Rest);
        }

        if (m_Sound_Name == "" || is_Idle)
            m_AudioSource?.Stop();
        else
            SoundManager.Instance?.Play_On_Own_Source(m_Sound_Name, m_AudioSource, m_Is_Loop_Sound);
    }

    protected override void OnStart()
    {
        base.OnStart();
        is_Idle = m_Is_Off_Anim;
    }

    private void Come_To_Rest()
    {
        m_Is_Lock_Click = false;
        m_Skeleton.Play(m_Name_Anim_Idle, loop: true);
        m_AudioSource?.Stop();
    }
}

internal static class ObjectSounds
{
    /// <summary>Plays on the object's own source when it has one, and as a one-shot otherwise.</summary>
    public static void Play_On_Own_Source(this SoundManager sounds, string name, SoundSource? source, bool isLoop)
    {
        if (source is null)
            sounds.PlaySound(name);
        else
            sounds.PlaySound(name, source, isLoop);
    }
}
