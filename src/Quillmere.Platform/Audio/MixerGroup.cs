namespace Quillmere.Platform.Audio;

/// <summary>The two families of sound, each with a volume of its own.</summary>
public enum MixerGroup
{
    Effects,
    Music,
}
