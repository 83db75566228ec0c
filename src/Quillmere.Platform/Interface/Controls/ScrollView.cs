namespace Quillmere.Platform.Interface;

/// <summary>A window onto a longer child, which follows the finger, glides on when let go and springs back from beyond its ends.</summary>
public sealed class ScrollView : Component, IClipRegion
{
    private const float GlideDecayPerSecond = 3f;
    private const float SpringPerSecond = 14f;
    private const float OverscrollGive = 0.35f;
    private const float SpeedSmoothing = 0.4f;
    private const float RestingSpeed = 5f;

    private bool isGrabbed;
    private float speed;
    private Tween? travel;

    /// <summary>The child that moves.</summary>
    public Frame Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>While set, the finger does not move it.</summary>
    public bool Locked { get; set; }

    /// <summary>How much of the content lies before the top, or the left, of the window.</summary>
    public float Position { get; private set; }

    public Frame Frame => field ??= Node.GetOrAdd<Frame>();

    public Rect ClipRect => Frame.WorldRect;

    private float End => MathF.Max(0, Horizontal ? Content.Rect.Width - Frame.Rect.Width : Content.Rect.Height - Frame.Rect.Height);

    private float Overscroll => Position - Math.Clamp(Position, 0, End);

    /// <summary>Goes to a position, or as near as the content allows, at an even pace.</summary>
    public void ScrollTo(float position, float seconds = 0)
    {
        Halt();
        position = Math.Clamp(position, 0, End);
        if (seconds > 0)
            travel = Tween.To(this, () => Position, Show, position, seconds).Eased(Ease.Linear);
        else
            Show(position);
    }

    // An empty image, so that a drag may begin in the gaps of the content.
    protected internal override void OnCreate() => Node.GetOrAdd<Image>();

    protected internal override void OnDisable() => isGrabbed = false;

    protected internal override void OnUpdate()
    {
        isGrabbed &= Engine.Pointer.Held;
        float seconds = Engine.Clock.Delta;
        if (!isGrabbed || Locked)
            Glide(seconds);
        else if (Engine.Pointer.Dragged && seconds > 0)
            FollowFinger(seconds);
    }

    internal void Grab()
    {
        isGrabbed = true;
        if (!Locked)
            Halt();
    }

    private void Halt()
    {
        travel?.Kill();
        speed = 0;
    }

    private void FollowFinger(float seconds)
    {
        var movement = Engine.Pointer.Movement;
        float step = (Horizontal ? -movement.X : movement.Y) * (Overscroll == 0 ? 1 : OverscrollGive);
        speed = float.Lerp(speed, step / seconds, SpeedSmoothing);
        Show(Position + step);
    }

    private void Glide(float seconds)
    {
        speed *= MathF.Exp(-seconds * (Overscroll == 0 ? GlideDecayPerSecond : 2 * SpringPerSecond));
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        Show(Position + speed * seconds - Overscroll * (1 - MathF.Exp(-seconds * SpringPerSecond)));
    }

    private void Show(float position)
    {
        Position = position;
        var at = Content.Node.LocalPosition;
        Content.Node.LocalPosition = Horizontal
            ? at with { X = Frame.Rect.Min.X - Content.Rect.Min.X - position }
            : at with { Y = Frame.Rect.Max.Y - Content.Rect.Max.Y + position };
    }
}
