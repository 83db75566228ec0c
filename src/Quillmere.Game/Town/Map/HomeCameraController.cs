namespace Quillmere.Game.Town;

/// <summary>
/// Pans the town by swipes. The map moves faster than the finger, so that a pan begun on a house slides off it instead of entering it.
/// </summary>
public sealed class HomeCameraController : Component
{
    public Node targetTranform = null!;
    public float dragSpeed = 2;
    public float minXTargetPosition;
    public float maxXTargetPosition;

    /// <summary>Narrows the range to what suits this screen: a wide one reaches the edge of the map sooner.</summary>
    public Home_Input m_Map_Limits = null!;

    protected override void OnEnable() => Engine.Pointer.Swiped += Pan;

    protected override void OnDisable() => Engine.Pointer.Swiped -= Pan;

    private void Pan(Swipe swipe)
    {
        // The title, a dialog or the blur of a zoom covers the map.
        if (Engine.Interface.At(swipe.Start) is not null)
            return;
        var at = targetTranform.Position;
        float x = Math.Clamp(at.X - swipe.Movement.X * Engine.Clock.Delta * dragSpeed, minXTargetPosition, maxXTargetPosition);
        targetTranform.Position = m_Map_Limits.Clamp_Camera(new(x, 0, at.Z));
    }
}
