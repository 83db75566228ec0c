namespace Quillmere.Game.Core;

public static partial class MyExtensions
{
    private const float HalfHopSeconds = 0.2f;
    private const float LaterHopShare = 0.75f;

    private static readonly (float Scale, float Height, float Seconds)[] CollectPop =
        [(1.1f, 0.325f, 0.5f), (1, 0.55f, 0.25f), (0, 0.65f, 0.25f)];

    /// <summary>Ends the tween, if any, without completing it.</summary>
    public static void Do_Kill(this Tween? tween) => tween?.Kill();

    public static void Do_Kill(this IEnumerable<Tween?>? tweens)
    {
        foreach (var tween in tweens ?? [])
            tween?.Kill();
    }

    /// <summary>
    /// Lets a node that fell from <paramref name="start"/> to <paramref name="end"/> bounce on. The landing counts as the first of
    /// <paramref name="number_Bounce"/> bounces, and each one plays the sound. The first hop is the fall's height over
    /// <paramref name="percent_First"/>. The points are local ones, so that it bounces along when what it has landed on is carried off.
    /// </summary>
    public static void Do_Gravity(this Node? node, Vector3 start, Vector3 end, int number_Bounce, bool m_Is_First, Action? action_Done,
        float percent_First, string? sound_Name = null)
    {
        if (!node.Exists())
            return;
        if (!string.IsNullOrEmpty(sound_Name))
            SoundManager.Instance?.PlaySound(sound_Name);
        if (number_Bounce <= 1)
        {
            action_Done?.Invoke();
            return;
        }

        float fall = Math.Abs(start.Y - end.Y);
        var peak = start with { Y = end.Y + (m_Is_First ? fall / percent_First : fall * LaterHopShare) };
        var landing = end with { X = end.X + (end.X - start.X) / 2 };
        node.LocalPosition = end;
        node.MoveLocalToX(landing.X, 2 * HalfHopSeconds);
        node.MoveLocalToY(peak.Y, HalfHopSeconds).Then(() => node.MoveLocalToY(end.Y, HalfHopSeconds).Eased(Ease.InQuad)
            .Then(() => node.Do_Gravity(peak, landing, number_Bounce - 1, false, action_Done, percent_First, sound_Name)));
    }

    public static Tween Play_Anim_Scale(this Node node, float start, float end, float duration) =>
        Tween.Value(node, start, end, duration, scale => node.LocalScale = new(scale));

    /// <summary>Pops the node up out of its parent's origin and shrinks it away.</summary>
    public static void Play_Anim_Collect_Tween(this Node? node, Action? action_Done)
    {
        if (!node.Exists())
            return;
        node.LocalPosition = node.LocalScale = Vector3.Zero;
        Play(0);

        void Play(int stage)
        {
            var (scale, height, seconds) = CollectPop[stage];
            node.MoveLocalTo(new(0, height, 0), seconds).Eased(Ease.Linear);
            node.ScaleTo(scale, seconds).Then(stage + 1 < CollectPop.Length ? () => Play(stage + 1) : action_Done);
        }
    }
}
