/*
 * Tweens drive both displays. The badge moves in a ring: ShowAnim, Pulse and Shrink each schedule
 * the next stage on the same target node, and a touch on the badge's collider starts the ring
 * over. LeafEffect has its ShowNextEffect reschedule itself until it runs out of figures.
 */
namespace Quillmere.Game.Props;

/// <summary>A badge that pops up, pulses, shrinks away and after a while starts again; at once when it is touched.</summary>
public sealed class ComingSoonAnimaion : Component
{
    /// <summary>
    /// Undisturbed, a round lasts 1 + 5 + 0.8 + 15 = 21.8 seconds; PulseSeconds is one swing within
    /// ShownSeconds and adds nothing.
    /// </summary>
    private const float PopSeconds = 1f, PulseSeconds = 1f, ShownSeconds = 5f, ShrinkSeconds = 0.8f, HiddenSeconds = 15f;
    private const float PulseScale = 1.1f, TouchRadius = 0.1f;

    public Collider? m_Collider;
    public Node targetTransform = null!;
    public int lockButtonLayer = PhysicsWorld.AllLayers;

    public void ShowAnim()
    {
        // Ends whatever stage is pending, so that a touch midway does not leave two rounds running
        // on one node.
        Stop_Badge();
        targetTransform.LocalScale = Vector3.Zero;
        targetTransform.ScaleTo(1, PopSeconds).Then(Pulse);
    }

    protected override void OnStart() => ShowAnim();

    protected override void OnUpdate()
    {
        if (Engine.Pointer is { Pressed: true, TouchCount: 1 } touch && Camera.Main is { } camera
            && Engine.Physics.InCircle(camera.ScreenToWorld(touch.Position), TouchRadius, lockButtonLayer) is [var first, ..]
            && first == m_Collider)
        {
            ShowAnim();
        }
    }

    private void Pulse()
    {
        // Has no end of its own: the timer below calls Shrink, which kills it before scaling down.
        targetTransform.ScaleTo(PulseScale, PulseSeconds).Repeated(Tween.Forever, Repeat.BackAndForth);
        Tween.After(ShownSeconds, Shrink, targetTransform);
    }

    private void Shrink()
    {
        Stop_Badge();
        targetTransform.ScaleTo(0, ShrinkSeconds).Then(() => Tween.After(HiddenSeconds, ShowAnim, targetTransform));
    }

    private void Stop_Badge() => Tween.AllOf(targetTransform).Do_Kill();
}

/// <summary>Shows its figures one after another, so that they do not move in step.</summary>
public sealed class LeafEffect : Component
{
    private const float ShortestGap = 1f, LongestGap = 2f;

    public Figure[] effects = [];

    private int currentIndex = -1;

    public void ShowNextEffect()
    {
        // With three figures the index climbs from -1 to 2 and the fourth call ends the chain; an
        // empty array ends it at once.
        if (currentIndex + 1 >= effects.Length)
            return;
        effects[++currentIndex].Node.SetActive(true);
        Tween.After(Engine.Random.Between(ShortestGap, LongestGap), ShowNextEffect, this);
    }

    protected override void OnStart() => ShowNextEffect();
}
