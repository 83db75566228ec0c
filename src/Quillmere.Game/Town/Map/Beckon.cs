namespace Quillmere.Game.Town;

/// <summary>Swells and sways its node gently for as long as it is enabled, to catch a child's eye.</summary>
public sealed class Beckon : Component
{
    /// <summary>The share of its size by which it grows and shrinks.</summary>
    public float Swell;

    /// <summary>How many degrees it leans to either side.</summary>
    public float Sway;

    /// <summary>The length of one whole motion.</summary>
    public float Seconds = 2;

    private Vector3 restScale;

    protected override void OnCreate() => restScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        float wave = MathF.Sin(Engine.Clock.Now / Seconds * MathF.Tau);
        Node.LocalScale = restScale * (1 + Swell * wave);
        Node.LocalAngle = Sway * wave;
    }
}
