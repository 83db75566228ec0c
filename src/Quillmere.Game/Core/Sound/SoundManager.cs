namespace Quillmere.Game.Core;

/// <summary>Plays effects and background music by name. A name without a record is ignored.</summary>
public sealed class SoundManager : SingletonAllScene<SoundManager>
{
    /// <summary>Only the exceptions: every clip of the sound library has a record under its own name, after these.</summary>
    public SoundData[] soundDatas = [];

    public SoundSource soundAudioSource = null!;
    public SoundSource musicAudioSource = null!;
    public SoundSource drinkSoundAudioSource = null!;

    private readonly Dictionary<string, SoundData> soundDictionary = [];

    public SoundSource DrinkSoundAudioSource => drinkSoundAudioSource;

    /// <summary>Plays an effect once, over those that are sounding.</summary>
    public void PlaySound(string? soundName)
    {
        Log.Trace($"====> PlaySound {soundName}");
        if (Find(soundName) is { } sound)
            soundAudioSource.PlayOnce(sound.Clip, sound.volume);
    }

    /// <summary>Plays a sound on the caller's own source, which can then stop it.</summary>
    public void PlaySound(string? soundName, SoundSource? audioSource, bool isLoop)
    {
        if (!audioSource.Exists() || Find(soundName) is not { } sound)
            return;
        (audioSource.Loop, audioSource.Clip, audioSource.Volume) = (isLoop, sound.Clip, sound.volume);
        audioSource.Play();
    }

    /// <summary>Starts a track from its beginning, even the one that is playing.</summary>
    public void PlayBGMusic(string? soundName)
    {
        if (Find(soundName) is { } music)
            PlayBGMusic(music.Clip, music.volume);
    }

    public void PlayBGMusic(SoundClip? musicClip, float volume)
    {
        if (musicClip is null)
            return;
        StopBGMusic();
        (musicAudioSource.Clip, musicAudioSource.Volume) = (musicClip, volume);
        musicAudioSource.Play();
    }

    public void StopBGMusic()
    {
        musicAudioSource.Stop();
        musicAudioSource.Clip = null;
    }

    public void PauseBGMusic() => musicAudioSource.Pause();

    public void RePlayBGMusic() => musicAudioSource.Play();

    /// <summary>Applies the saved sound switch to the mixer.</summary>
    public void ChangeSoundVolumeState() => Switch(MixerGroup.Effects, DataSaved.Get_Status_Sound());

    /// <summary>Applies the saved music switch to the mixer.</summary>
    public void ChangeMusicVolumeState() => Switch(MixerGroup.Music, DataSaved.Get_Status_Music());

    protected override void InitAwake()
    {
        foreach (var sound in soundDatas.Concat(Engine.Content.Library<SoundClip>().Names.Select(SoundData.InitSoundID)))
            soundDictionary.TryAdd(sound.soundName, sound);
    }

    protected override void OnStart()
    {
        ChangeSoundVolumeState();
        ChangeMusicVolumeState();
    }

    private SoundData? Find(string? name) => name is null ? null : soundDictionary.GetValueOrDefault(name);

    private void Switch(MixerGroup group, bool on) => Engine.Mixer.SetDecibels(group, on ? 0 : Mixer.SilentDecibels);
}
