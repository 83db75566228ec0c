using Quillmere.Platform.Skeletons;

namespace Quillmere.Tools.Taps;

/// <summary>What each renderer of the stage draws at one moment: whether it runs, where, in what tint, and which picture,
/// animation or emission. Two prints differ where something on screen moved, changed or came and went.</summary>
internal sealed class WorldPrint
{
    /// <summary>Two pixels: what is put back where it was saved may land a little off its first place.</summary>
    private const float Tolerance = 0.02f;

    private readonly Dictionary<Renderer, Look> looks;

    private WorldPrint(Dictionary<Renderer, Look> looks) => this.looks = looks;

    public static WorldPrint Take(Engine engine)
    {
        engine.Enter();
        return new(engine.Stage.FindAll<Renderer>().Where(renderer => renderer is not Graphic).ToDictionary(renderer => renderer, Look.Of));
    }

    /// <summary>The renderers that look otherwise in the other print, or are only in one of the two.</summary>
    public IEnumerable<Renderer> Changes(WorldPrint other) =>
        looks.Where(entry => !other.looks.TryGetValue(entry.Key, out var look) || !look.IsLike(entry.Value)).Select(entry => entry.Key)
            .Concat(other.looks.Keys.Where(renderer => !looks.ContainsKey(renderer)));

    private readonly record struct Look(bool IsRunning, Matrix3x2 World, Color Tint, string? Shown)
    {
        public static Look Of(Renderer renderer) => new(renderer.IsRunning, renderer.Node.World, renderer.Tint, renderer switch
        {
            SpriteRenderer sprite => sprite.Picture?.Name,
            Figure figure => figure.Animation,
            ParticleEmitter emitter => emitter.IsEmitting.ToString(),
            _ => null,
        });

        public bool IsLike(Look other) => IsRunning == other.IsRunning && Tint == other.Tint && Shown == other.Shown
            && Near(World.M11, other.World.M11) && Near(World.M12, other.World.M12) && Near(World.M21, other.World.M21)
            && Near(World.M22, other.World.M22) && Near(World.M31, other.World.M31) && Near(World.M32, other.World.M32);

        private static bool Near(float one, float other) => MathF.Abs(one - other) <= Tolerance;
    }
}
