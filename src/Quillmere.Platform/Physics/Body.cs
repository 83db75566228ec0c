namespace Quillmere.Platform.Physics;

/// <summary>Makes its node fall. Nothing stops it: whoever hears the right trigger ends the fall.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>While false it keeps its velocity and feels no gravity.</summary>
    public bool Falls { get; set; } = true;

    /// <summary>The overlaps that the colliders below it already have are reported again, so that a fall can end where it starts.</summary>
    protected internal override void OnEnable()
    {
        foreach (var collider in Node.GetAllBelow<Collider>().Where(collider => collider.IsRunning))
        {
            collider.RepeatsEnters = true;
            Engine.Physics.Touch(collider);
        }
    }

    protected internal override void OnFixedUpdate()
    {
        if (Falls)
            Velocity -= new Vector2(0, Gravity * GravityScale * Clock.FixedSeconds);
        if (Velocity != default)
            Node.Position += (Velocity * Clock.FixedSeconds).WithZ();
    }
}
