/*
 * Routes each effect to one shared source or to the pool in m_Multi_Sound, while OnStart starts
 * the music on a source of its own. Both read the saved switches first.
 */
namespace Quillmere.Game.Core;

/// <summary>Plays clips by <see cref="Type_Sound"/>. Its static entry points do nothing while there is no instance.</summary>
public sealed class SoundController : SingletonAllScene<SoundController>
{
    public SoundSource m_AudioSource = null!;
    public SoundSource m_AudioSource_Music = null!;
    public Multi_Sound_Controller? m_Multi_Sound;

    /// <summary>Indexed by <see cref="Type_Sound"/>, wrapping.</summary>
    public SoundClip?[] m_All_Clips = [];

    public static void Play_Sound_Clicks() => Play_Sounds(Type_Sound.Click);

    public static void Play_Sounds(Type_Sound type_Sound) => Instance?.Play(type_Sound);

    protected override void OnStart()
    {
        m_AudioSource_Music.Node.SetActive(DataSaved.Get_Status_Music());
        m_AudioSource_Music.Clip = m_All_Clips.Wrapped((int)Type_Sound.Music);
        m_AudioSource_Music.Play();
    }

    private void Play(Type_Sound type)
    {
        if (!DataSaved.Get_Status_Sound())
            return;
        // With no clips this is null, and the pool then falls back on its own m_Clip.
        var clip = m_All_Clips.Wrapped((int)type);
        // Values 8 to 22 go to the shared source, past the pool's spam window; Click (2) and Alert
        // (23) go to the pool.
        if (type is >= Type_Sound.Boss_Attack and <= Type_Sound.Turret_3)
            m_AudioSource.PlayOnce(clip);
        else
            m_Multi_Sound?.Play_Sound(clip);
    }
}
