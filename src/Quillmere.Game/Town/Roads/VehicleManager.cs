/*
 * Walks once through the container's children, switching on one car per step and handing it a
 * start point. OnStart shuffles a copy of the road's start points, so the road's own list keeps
 * its order; SpawnNext then reschedules itself until the children run out.
 */
namespace Quillmere.Game.Town;

/// <summary>Brings the cars onto the road one after another, taking the shuffled start points in turn.</summary>
public sealed class VehicleManager : Component
{
    private const float ShortestGapSeconds = 1.5f;
    private const float LongestGapSeconds = 2f;

    public Node vehicleContainTransform = null!;
    public RoadPath roadPath = null!;

    private List<RoadPoint> startPoints = [];
    private int currentStartPointIndex;
    private int currentSpawnVehicleIndex;

    protected override void OnStart()
    {
        startPoints = [.. roadPath.startPoints];
        startPoints.Shuffle();
        SpawnNext();
    }

    private void SpawnNext()
    {
        if (currentSpawnVehicleIndex >= vehicleContainTransform.Children.Count)
            return;
        if (vehicleContainTransform.Children[currentSpawnVehicleIndex++].Get<CarController>() is { } car)
        {
            car.Node.SetActive(true);
            // The index wraps round: with three start points, the fourth car gets the first one
            // again. The list must not be empty.
            car.SetStart(startPoints[currentStartPointIndex++ % startPoints.Count]);
        }
        Tween.After(Engine.Random.Between(ShortestGapSeconds, LongestGapSeconds), SpawnNext, this);
    }
}
