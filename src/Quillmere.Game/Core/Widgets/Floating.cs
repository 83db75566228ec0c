namespace Quillmere.Game.Core;

/// <summary>Drifts its node to and fro for as long as it is shown.</summary>
public sealed class Floating : Component
{
    private Tween? drift;

    public Vector2 By { get; set; }

    /// <summary>The time of one way.</summary>
    public float Seconds { get; set; } = 1;

    protected override void OnEnable() =>
        drift = Node.MoveLocalTo(Node.LocalPosition + By.WithZ(), Seconds).Eased(Ease.InOutQuad)
            .Repeated(Tween.Forever, Repeat.BackAndForth);

    protected override void OnDisable() => drift?.Rewind();
}
