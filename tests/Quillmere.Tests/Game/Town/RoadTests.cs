/*
 * Checks how a road edge gets its heading, how a map position becomes a drawing order, and how
 * waiting cars are handed their starting points. Each test makes an Engine before its nodes, then
 * builds the few components it needs by hand. The first two call the method under test directly,
 * while the last sets up a VehicleManager and steps the engine until the cars are out.
 */
namespace Quillmere.Tests.Game.Town;

/// <summary>The road, the cars and the depth order, on a small road of their own.</summary>
public sealed class RoadTests
{
    /// <summary>
    /// An offset of 0.05 counts as no movement on its axis, so (1, 0.05) heads Right as (1, -1)
    /// does, and not Top as (1, 1) does.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Type_Direction.Top)]
    [InlineData(1, -1, Type_Direction.Right)]
    [InlineData(1, 0.05f, Type_Direction.Right)]
    [InlineData(0, -1, Type_Direction.Bottom)]
    [InlineData(-1, -1, Type_Direction.Bottom)]
    [InlineData(0, 1, Type_Direction.Left)]
    [InlineData(-1, 1, Type_Direction.Left)]
    [InlineData(0.05f, 0.05f, Type_Direction.Left)]
    [InlineData(0.05f, -0.05f, Type_Direction.Left)]
    public void AnEdgeHeadsByItsWayOutsideTheDeadZone(float x, float y, Type_Direction heading)
    {
        _ = new Engine(new());
        var road = new Node("Road").Add<RoadPath>();
        Assert.Equal(heading, road.GetDirection(new(3, 2, 0), new(3 + x, 2 + y, 0)));
    }

    /// <summary>
    /// The order is x * 100 - y * 1000 after the offset is added. For (2.345, 1.2) that is 234.5 -
    /// 1200 = -965.5, which goes to the even -966; 3.5 goes to 4 and -2.5 to -2.
    /// </summary>
    [Theory]
    [InlineData(2.345f, 1.2f, 0, 0, -966)]
    [InlineData(0.035f, 0, 0, 0, 4)]
    [InlineData(0, 0.0025f, 0, 0, -2)]
    [InlineData(1, 1, 0, -0.5f, -400)]
    public void LowerOnTheMapIsDrawnOverAndHalvesGoToTheEvenOrder(float x, float y, float offsetX, float offsetY, int order)
    {
        _ = new Engine(new());
        var node = new Node("Tree") { Position = new(x, y, 0) };
        node.Add<SpriteRenderer>();
        var sorting = node.Add<MySortLayer>(sorting => sorting.offset = new(offsetX, offsetY));

        sorting.UpdateSortLayer();

        Assert.Equal(order, sorting.m_SpriteRenderer!.SortingOrder);
    }

    [Fact]
    public void FiveCarsTakeThreeShuffledStartsInTurnAndWhatIsNoCarTakesNone()
    {
        var engine = new Engine(new());
        var road = new Node("Road").Add<RoadPath>();
        var starts = Enumerable.Range(0, 3).Select(at => new Node($"Start {at}", road.Node) { Position = new(10 * at, 0, 0) }
            .Add<RoadPoint>()).ToList();
        // Linking waits until all three starts exist, because each one points to the other two.
        foreach (var point in starts)
            point.nextPoints = [.. starts.Where(other => other != point).Select(other => new RoadPoint.NextPoint { roadPoint = other })];
        road.startPoints = starts;

        var holder = new Node("Cars");
        var cars = new List<CarController>();
        for (int child = 0; child < 6; child++)
        {
            var node = new Node($"Child {child}", holder, active: false);
            if (child == 1)
                continue;
            node.Add<SpriteRenderer>();
            // Such a low, fixed speed keeps a car near its start, so the nearest start still tells
            // which one it was given.
            cars.Add(node.Add<CarController>(car =>
            {
                (car.spriteRenderer, car.mySortLayer) = (node.Get<SpriteRenderer>()!, node.Add<MySortLayer>());
                (car.moveSpeedMin, car.moveSpeedMax) = (0.01f, 0.01f);
            }));
        }
        new Node("Traffic").Add<VehicleManager>(traffic => (traffic.vehicleContainTransform, traffic.roadPath) = (holder, road));

        for (int frame = 0; frame < 12 * 60; frame++)
            engine.Step();

        Assert.False(holder.Children[1].IsActive);
        var taken = cars.ConvertAll(car => starts.MinBy(point => Vector3.Distance(point.Node.Position, car.Node.Position)));
        Assert.Equal(3, taken.Take(3).Distinct().Count());
        // Five cars share three starts, so the fourth and fifth must repeat the first two in the
        // same shuffled order.
        Assert.Equal(taken.Take(2), taken.Skip(3));
    }
}
