namespace Quillmere.Platform.Interface;

/// <summary>Makes a button of the images on and below its node. It dips while pressed; a drag cancels its click.</summary>
public sealed class Button : Component, IPressHandler
{
    private const float DipSeconds = 0.08f;
    private const float RiseSeconds = 0.2f;

    private bool isPressed;
    private Tween? motion;
    private Vector3 restScale;
    private Vector3? shownScale;

    public Action? Click;

    public bool Interactable { get; set; } = true;

    /// <summary>How small it gets while pressed; 1 for a button that keeps still.</summary>
    public float PressedScale { get; set; } = 0.9f;

    public void OnPointerDown(Vector2 position)
    {
        isPressed = Interactable;
        if (!isPressed)
            return;
        if (shownScale != Node.LocalScale)
            shownScale = restScale = Node.LocalScale;
        Animate(restScale * PressedScale, DipSeconds, Ease.OutQuad);
    }

    public void OnPointerUp(Vector2 position)
    {
        if (!isPressed)
            return;
        isPressed = false;
        Animate(restScale, RiseSeconds, Ease.OutBack);
        if (!Interactable || Engine.Pointer.Dragged)
            return;
        Log.Trace($"Click: {Node}");
        Click?.Invoke();
    }

    protected internal override void OnDisable()
    {
        motion?.Kill();
        Show(restScale);
        (isPressed, shownScale) = (false, null);
    }

    private void Animate(Vector3 scale, float seconds, Ease ease)
    {
        motion?.Kill();
        motion = Tween.To(this, () => Node.LocalScale, Show, scale, seconds).Eased(ease);
    }

    /// <summary>Gives way as soon as anything else scales the node, so that the game's own animations win.</summary>
    private void Show(Vector3 scale)
    {
        if (shownScale == Node.LocalScale)
            shownScale = Node.LocalScale = scale;
    }
}
