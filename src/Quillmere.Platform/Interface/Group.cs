namespace Quillmere.Platform.Interface;

/// <summary>Fades the interface elements on and below its node together, and lifts them together in the drawing order.</summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Added to their sorting order: how a dialog gets in front of the figures on its canvas.</summary>
    public int Order { get; set; }
}
