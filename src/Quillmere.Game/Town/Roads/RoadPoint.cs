namespace Quillmere.Game.Town;

/// <summary>A place on the road where a car chooses its way.</summary>
public sealed class RoadPoint : Component
{
    public List<NextPoint> nextPoints = [];

    /// <summary>An edge that leaves a point, and the heading of a car on it.</summary>
    public sealed record NextPoint
    {
        public RoadPoint roadPoint = null!;
        public Type_Direction direction;
    }
}
