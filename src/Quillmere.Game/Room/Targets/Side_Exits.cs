namespace Quillmere.Game.Room;

internal static class Side_Exits
{
    /// <summary>A point a little outside whichever of two exits is nearer; the right one when they are equally near.</summary>
    public static Vector3 Nearest(Node left, Node right, Vector3 point)
    {
        var dice = Engine.Current.Random;
        return Vector2.Distance(left.Position.XY(), point.XY()) < Vector2.Distance(right.Position.XY(), point.XY())
            ? left.Position + new Vector3(-dice.Between(0, 0.25f), dice.Between(0, 0.25f), 0)
            : right.Position + new Vector3(dice.Between(0, 0.5f), dice.Between(0, 0.5f), 0);
    }
}
