/*
 * Drives a car along the road graph without end. SetStart puts it on a point and calls MoveNext,
 * which picks an edge, turns the car and starts a tween whose completion calls MoveNext for the
 * point reached. Loop_Update meanwhile refreshes the drawing order, which depends on the car's
 * position.
 */
namespace Quillmere.Game.Town;

/// <summary>A car that drives from point to point for ever, choosing its way at random. It may turn back.</summary>
public sealed class CarController : Base_Update
{
    private static readonly Vector3 Mirrored = new(0, 180, 0);

    public SpriteRenderer spriteRenderer = null!;
    public MySortLayer mySortLayer = null!;
    public Picture moveUpSprite = null!;
    public Picture moveDownSprite = null!;
    public Picture moveLeftRightSprite = null!;
    public float moveSpeedMin;
    public float moveSpeedMax;

    private Tween? m_Tween_Move_Next;

    public void SetStart(RoadPoint point)
    {
        Node.Position = point.Node.Position;
        MoveNext(point);
    }

    /// <summary>
    /// The point must have at least one outgoing edge, as there is no branch for a dead end. A new
    /// speed is drawn for each edge.
    /// </summary>
    public void MoveNext(RoadPoint from)
    {
        var next = GetNextRoadPoint(from, out var direction);
        Face(direction);
        m_Tween_Move_Next = Node.MoveTo(next.Node.Position, Engine.Random.Between(moveSpeedMin, moveSpeedMax))
            .AtSpeed().Eased(Ease.Linear).Then(() => MoveNext(next));
    }

    public RoadPoint GetNextRoadPoint(RoadPoint from, out Type_Direction direction)
    {
        var next = from.nextPoints[Engine.Random.Below(0, from.nextPoints.Count)].roadPoint;
        direction = from.nextPoints.First(edge => edge.roadPoint == next).direction;
        return next;
    }

    public override void Loop_Update() => mySortLayer.UpdateSortLayer();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Killing the tween breaks the chain, which would otherwise carry on from the completion
        // callback.
        m_Tween_Move_Next?.Kill();
    }

    /// <summary>
    /// Left reuses the picture for right, turned 180 degrees about Y. An unlisted direction keeps
    /// the present picture and rotation.
    /// </summary>
    private void Face(Type_Direction direction) => (spriteRenderer.Picture, Node.Rotation) = direction switch
    {
        Type_Direction.Left => (moveLeftRightSprite, Mirrored),
        Type_Direction.Right => (moveLeftRightSprite, default),
        Type_Direction.Top => (moveUpSprite, default),
        Type_Direction.Bottom => (moveDownSprite, default),
        _ => (spriteRenderer.Picture, Node.Rotation),
    };
}
