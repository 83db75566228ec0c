namespace Quillmere.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

// Queries see what was moved or made earlier in the same frame. A mask has bit n set for layer n.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = -1;

    /// <summary>
    /// The colliders that a ray meets, nearest first, and newer nodes first among equals. A ray that starts inside one hits it at
    /// distance 0; a ray without direction tests its origin alone.
    /// </summary>
    public List<RayHit> CastRay(Vector2 origin, Vector2 direction, float distance, int mask = AllLayers)
    {
        var reach = direction == default ? default : Vector2.Normalize(direction) * distance;
        var hits = new List<RayHit>();
        foreach (var collider in Near(Rect.Around([origin, origin + reach]), mask))
        {
            if ((collider.Contains(origin) ? 0 : Polygon.FirstCrossing(collider.Outline, origin, reach)) is { } fraction)
                hits.Add(new(collider, origin + reach * fraction, distance * fraction));
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>The colliders that hold the point, newer nodes first.</summary>
    public List<Collider> At(Vector2 point, int mask = AllLayers) =>
        Near(new(point, point), mask).FindAll(collider => collider.Contains(point));

    /// <summary>The colliders that reach into the circle, newer nodes first.</summary>
    public List<Collider> InCircle(Vector2 center, float radius, int mask = AllLayers) =>
        Near(Rect.Centered(center, new(2 * radius)), mask)
            .FindAll(collider => Vector2.Distance(collider.ClosestPoint(center), center) <= radius);

    private List<Collider> Near(Rect area, int mask)
    {
        FileMoved();
        grid.FindNear(area, near);
        var found = near.FindAll(collider => (mask & 1 << collider.Node.Layer) != 0 && collider.IsRunning);
        found.Sort(NewestFirst);
        return found;
    }
}
