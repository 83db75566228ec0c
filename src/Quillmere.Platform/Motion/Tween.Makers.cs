/*
 * Builds tweens from getters and setters, and advances them frame by frame. The makers for
 * numbers, vectors and colours differ only in how they mix and measure, and share one private
 * maker that turns these into the tween's two callbacks. A new tween registers itself with the
 * engine on construction, so callers need not keep it. The runner then steps it until it
 * completes, is killed or loses its target.
 */
namespace Quillmere.Platform.Motion;

public sealed partial class Tween
{
    /// <summary>A timer. With an <paramref name="owner"/>, it is dropped when the owner is destroyed.</summary>
    public static Tween After(float seconds, Action? action, SceneObject? owner = null) => new Tween(owner, seconds, null, null).Then(action);

    /// <summary>Reports each step of the way between two fixed numbers.</summary>
    public static Tween Value(SceneObject? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Between(target, get, set, end, seconds, float.Lerp, (a, b) => Math.Abs(b - a));

    public static Tween To(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Between(target, get, set, end, seconds, Vector2.Lerp, Vector2.Distance);

    public static Tween To(SceneObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Between(target, get, set, end, seconds, Vector3.Lerp, Vector3.Distance);

    /// <summary>
    /// Colours count as a distance of 1, so at speed 2 the whole change takes half a second.
    /// </summary>
    public static Tween To(SceneObject? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Between(target, get, set, end, seconds, Color.Lerp, (_, _) => 1);

    /// <summary>The tweens of <paramref name="target"/> that are still running.</summary>
    public static List<Tween> AllOf(SceneObject target) => target.Engine.Tweens.Of(target);

    private static Tween Between<T>(
        SceneObject? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix, Func<T, T, float> distance)
    {
        // Both callbacks share this variable: the first step, after any delay, fills it from the
        // getter, and later steps mix from it.
        T start = end;
        return new(target, seconds, () => distance(start = get(), end), t => set(mix(start, end, t)));
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(SceneObject target) => tweens.FindAll(tween => tween.Target == target && tween.IsRunning);

    public void Step(float seconds)
    {
        // Tweens begun during this walk take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                // An earlier callback in this walk may have killed it or destroyed its target.
                if (tweens[i].IsRunning)
                    tweens[i].Step(seconds);
            }
            catch (Exception fault)
            {
                // A tween that throws is ended, so it cannot fail again each frame, and the rest
                // still get their step.
                tweens[i].Kill();
                Log.Fault(fault);
            }
        }
        // Removal waits until the walk is over, because it shifts the indices.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
