namespace Quillmere.Platform.Scenes;

public sealed partial class Node
{
    private const float HalfTurn = 180f;

    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Vector3 localRotation;
    private Matrix3x2 world;
    private float worldZ;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees about x, y and z, each from 0 to 360. Positive z is anticlockwise; a half turn about y is a mirror.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, new(Wrap(value.X), Wrap(value.Y), Wrap(value.Z)));
    }

    /// <summary>The z part of <see cref="LocalRotation"/>.</summary>
    public float LocalAngle
    {
        get => localRotation.Z;
        set => LocalRotation = localRotation with { Z = value };
    }

    /// <summary>Its place in the world. Depth (z) simply adds up from parent to child.</summary>
    public Vector3 Position
    {
        get => new(World.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Its rotation in the world: y is 0 or, when mirrored, 180.</summary>
    public Vector3 Rotation
    {
        get => Parent is null ? localRotation : Turn(localRotation, Parent.Rotation, 1);
        set => LocalRotation = Parent is null ? value : Turn(value, Parent.Rotation, -1);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    /// <summary>Takes its local x and y to the world's.</summary>
    public Matrix3x2 World
    {
        get
        {
            if (isStale)
                Recompute();
            return world;
        }
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), World), worldZ + local.Z);

    public Vector3 ToLocal(Vector3 point)
    {
        // Subtracting first keeps a point exact under a parent that is merely moved.
        var offset = point - Position;
        return new(Matrix3x2.Invert(world, out var inverse) ? Vector2.TransformNormal(offset.XY(), inverse) : default, offset.Z);
    }

    private static float Wrap(float degrees) => degrees is >= 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    private static bool Mirrors(Vector3 rotation) => rotation.Y is > 90 and < 270;

    /// <summary>Adds a parent's rotation to a child's (sign 1), or takes it away again (sign -1).</summary>
    private static Vector3 Turn(Vector3 rotation, Vector3 parent, int sign)
    {
        float y = Wrap(rotation.Y + (Mirrors(parent) ? HalfTurn : 0));
        bool childMirrors = Mirrors(sign > 0 ? rotation : rotation with { Y = y });
        return new(rotation.X, y, Wrap(rotation.Z + sign * (childMirrors ? -parent.Z : parent.Z)));
    }

    /// <summary>Rewrites the local values so that under <paramref name="parent"/> they give the present world ones.</summary>
    private void ExpressUnder(Node? parent)
    {
        Vector3 position = Position, formerScale = Parent?.Scale ?? Vector3.One, newScale = parent?.Scale ?? Vector3.One;
        Vector3 newRotation = parent?.Rotation ?? default;
        if (newRotation != (Parent?.Rotation ?? default))
            localRotation = Turn(Rotation, newRotation, -1);
        if (newScale != formerScale && newScale.X != 0 && newScale.Y != 0)
            localScale = localScale * formerScale / (newScale.Z == 0 ? newScale with { Z = 1 } : newScale);
        localPosition = parent?.ToLocal(position) ?? position;
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.Invalidate();
    }

    private void Recompute()
    {
        world = Matrix3x2.CreateScale(localScale.XY());
        if (localRotation != default)
        {
            world *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation.Z));
            world *= Matrix3x2.CreateScale(float.CosPi(localRotation.Y / HalfTurn), float.CosPi(localRotation.X / HalfTurn));
        }
        world.Translation = localPosition.XY();
        worldZ = localPosition.Z;
        if (Parent is not null)
        {
            world *= Parent.World;
            worldZ += Parent.worldZ;
        }
        isStale = false;
    }
}
