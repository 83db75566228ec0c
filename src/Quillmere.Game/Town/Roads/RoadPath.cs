namespace Quillmere.Game.Town;

/// <summary>The parent of all road points, with the tools that work out a road's edges from a sketch of it.</summary>
public sealed class RoadPath : Component
{
    public List<RoadPoint> allRoadPoints = [];
    public List<RoadPoint> startPoints = [];
    public float minDistanceCheck = 0.1f;

    /// <summary>An edge, whichever way it is driven.</summary>
    public readonly record struct PointReference(RoadPoint startPoint, RoadPoint endPoint);

    public static bool CheckHasReference(List<PointReference>? references, PointReference reference) =>
        references is not null && (references.Contains(reference) || references.Contains(new(reference.endPoint, reference.startPoint)));

    public int GetStartPointCount() => startPoints.Count;

    public RoadPoint GetStartPoint(int index) => startPoints[index];

    public RoadPoint GetStartPoint() => startPoints[Engine.Random.Below(0, startPoints.Count)];

    /// <summary>Cross streets rise to the right, so up is "right and up"; an edge that goes straight up counts as Left.</summary>
    public Type_Direction GetDirection(Vector3 start, Vector3 end)
    {
        var way = end - start;
        if (way.X > minDistanceCheck)
            return way.Y > minDistanceCheck ? Type_Direction.Top : Type_Direction.Right;
        return -way.Y > minDistanceCheck ? Type_Direction.Bottom : Type_Direction.Left;
    }

    public void GetAllRoadPoint() => allRoadPoints = Node.GetAllBelow<RoadPoint>().FindAll(point => point.Node.IsActive);

    public void AutoSetDirection()
    {
        foreach (var point in allRoadPoints)
            point.nextPoints = point.nextPoints.ConvertAll(edge => Edge(point, edge.roadPoint));
    }

    /// <summary>Makes every edge two-way, and drops those that are given twice.</summary>
    public void NormalizePointReference()
    {
        var streets = new List<PointReference>();
        var edges = allRoadPoints.SelectMany(point => point.nextPoints, (from, edge) => new PointReference(from, edge.roadPoint));
        foreach (var street in edges)
        {
            if (!CheckHasReference(streets, street))
                streets.Add(street);
        }

        foreach (var (start, end) in streets)
            (start.nextPoints, end.nextPoints) = ([], []);
        foreach (var (start, end) in streets)
        {
            start.nextPoints.Add(Edge(start, end));
            end.nextPoints.Add(Edge(end, start));
        }
    }

    private RoadPoint.NextPoint Edge(RoadPoint from, RoadPoint to) =>
        new() { roadPoint = to, direction = GetDirection(from.Node.Position, to.Node.Position) };
}
