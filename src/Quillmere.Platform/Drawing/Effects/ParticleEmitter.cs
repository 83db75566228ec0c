using System.Runtime.InteropServices;

namespace Quillmere.Platform.Drawing;

/// <summary>Puffs, drops and sparks. Particles are born at the node, then fly through the world on their own and fade.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 200;
    private const float Variety = 0.25f, FadeIn = 0.08f, FadeOut = 0.35f;

    private readonly List<Particle> particles = [];
    private Dice? dice;
    private float age, owed;

    /// <summary>What a particle looks like; a round dot when there is none.</summary>
    public Picture? Picture { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The seconds of one round of emitting.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether another round follows. Switching it off lets the present round finish.</summary>
    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether its node is destroyed when the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees anticlockwise from the node's right; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan in degrees; 360 is all round.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>A particle's width at birth, in units.</summary>
    public float StartSize { get; set; } = 0.25f;

    /// <summary>Its width at the end, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has particles in the air.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>Starts it, and the emitters below it. One that is emitting goes on as it is.</summary>
    public void Play()
    {
        foreach (var emitter in Node.GetAllBelow<ParticleEmitter>().Where(emitter => emitter.Node.IsActive && !emitter.IsEmitting))
            emitter.BeginRound();
    }

    /// <summary>Ends the emitting, here and below; what is in the air lives out its time.</summary>
    public void Stop() => Node.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.IsEmitting = false);

    public override void Draw(DrawList list)
    {
        Artwork art = Picture is null ? Disc.Dot : Picture;
        var toUnitWidth = Matrix3x2.CreateTranslation(-art.DrawnBounds.Center) * Matrix3x2.CreateScale(1 / art.DrawnBounds.Width);
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var place = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, Growth, life))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position);
            var opacity = MathF.Min(1, MathF.Min(life / FadeIn, (1 - life) / FadeOut));
            list.Add(art, toUnitWidth * place, particle.Color * Tint * (Color.White with { A = opacity }), Blend);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && !IsEmitting)
            BeginRound();
    }

    protected internal override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Fly(Engine.Clock.Delta);
        if (IsEmitting)
            Emit(Engine.Clock.Delta);
        if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
    }

    private void BeginRound() => (IsEmitting, age, owed) = (true, 0, owed % 1 + Burst);

    private void Emit(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            if (particles.Count < MostParticles)
                particles.Add(NewParticle());
        }
        age += seconds;
        IsEmitting = age < Duration;
        if (!IsEmitting && Looping)
            BeginRound();
    }

    private void Fly(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity -= Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction + Within(Spread / 2)));
        return new(
            Vector2.Transform(new(Within(Area.X / 2), Within(Area.Y / 2)), Node.World),
            Vector2.TransformNormal(new(cos, sin), Node.World) * Varied(Speed),
            StartColor, Varied(Lifetime), Varied(StartSize) * MathF.Abs(Node.Scale.X), float.DegreesToRadians(Within(Spin)));
    }

    private float Varied(float value) => value * (1 + Within(Variety));

    // Its own dice, so that an effect never changes what the game rolls next.
    private float Within(float reach) => (dice ??= new(Node.Id)).Between(-reach, reach);

    private record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Lifetime, float Size, float Spin, float Age = 0);
}
