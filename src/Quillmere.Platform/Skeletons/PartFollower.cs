namespace Quillmere.Platform.Skeletons;

/// <summary>Keeps its node on the pivot of one part of a figure, wherever in the tree either is. The node keeps its own depth.</summary>
public sealed class PartFollower : Component
{
    public Figure? Figure { get; set; }

    public string Part { get; set; } = "";

    /// <summary>Whether the node also leans as the part does. Otherwise it stays as it is, like a cup held upright.</summary>
    public bool Turns { get; set; }

    /// <summary>Catches up at once, for a figure that has moved since the last late update.</summary>
    public void Follow()
    {
        if (!Figure.Exists())
            return;
        Node.Position = Figure.PositionOf(Part).WithZ(Node.Position.Z);
        if (!Turns)
            return;
        var up = Vector2.TransformNormal(Vector2.UnitY, Figure.ToWorld(Part));
        if (Node.Parent is { } parent && Matrix3x2.Invert(parent.World, out var toLocal))
            up = Vector2.TransformNormal(up, toLocal);
        Node.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
    }

    protected internal override void OnLateUpdate() => Follow();
}
