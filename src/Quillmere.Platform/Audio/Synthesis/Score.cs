namespace Quillmere.Platform.Audio;

/// <summary>Everything the synthesiser needs for one clip: notes by their start in seconds, and how to finish the whole.</summary>
internal sealed record Score(IReadOnlyList<(float At, Note Note)> Notes, float Length)
{
    /// <summary>What sounds past the end is wrapped round to the start.</summary>
    public bool Loops { get; init; }

    public bool IsMusic { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Decibels above or below the common loudness.</summary>
    public float Level { get; init; }
}
