namespace Quillmere.Game.Core;

/// <summary>A sound as the game plays it: by name, at a volume.</summary>
public sealed class SoundData
{
    public string soundName = "";

    /// <summary>The name of the clip, which is not loaded until it is first played.</summary>
    [Names<SoundClip>]
    public string soundClipReference = "";

    public float volume = 1;

    public SoundClip Clip => Engine.Current.Content.Get<SoundClip>(soundClipReference);

    /// <summary>The record of a clip that is played under its own name.</summary>
    public static SoundData InitSoundID(string clipName) => new() { soundName = clipName, soundClipReference = clipName };
}

/// <summary>A scene's background music.</summary>
public sealed class MusicData
{
    [Names<SoundClip>]
    public string musicName = "";

    /// <summary>Played instead of the name, at <see cref="volume"/>, when scenes are loaded by reference.</summary>
    public SoundClip? musicClip;

    public float volume = 1;
}
