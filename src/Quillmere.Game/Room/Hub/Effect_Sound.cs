namespace Quillmere.Game.Room;

/// <summary>Gives an effect a sound, which plays once as the effect begins and may outlast it.</summary>
public sealed class Effect_Sound : Component
{
    [Names<SoundClip>]
    public string m_Sound = "";

    protected override void OnStart() => SoundManager.Instance?.PlaySound(m_Sound);
}
