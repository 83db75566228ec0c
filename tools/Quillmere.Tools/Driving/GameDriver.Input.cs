namespace Quillmere.Tools.Driving;

// Points are logical pixels from the top left, as in a screenshot. Every event goes through the real input path.
public sealed partial class GameDriver
{
    private const float DragSeconds = 0.3f;

    public void Down(Vector2 point)
    {
        Engine.Pointer.Press(Flip(point));
        Step();
    }

    public void Move(Vector2 point)
    {
        Engine.Pointer.Move(Flip(point));
        Step();
    }

    public void Up()
    {
        Engine.Pointer.Release();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    /// <summary>Taps the middle of the visible button or label of that name.</summary>
    public void Tap(string name) => Tap(
        Ui().Find(element => element.Name == name)?.Middle
        ?? throw new InvalidOperationException($"No '{name}' is on screen, only {string.Join(", ", Ui().Select(other => other.Name))}."));

    /// <summary>Moves the pointer that is down to a point at an even pace.</summary>
    public void Glide(Vector2 to, float seconds = DragSeconds)
    {
        var from = Flip(Engine.Pointer.Position);
        var frames = Math.Max(1, (int)MathF.Round(seconds / Clock.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Down(from);
        Glide(to, seconds);
        Up();
    }

    /// <summary>So many further fingers are down from now on.</summary>
    public void Fingers(int count) => Engine.Pointer.FurtherFingers = count;

    public void Type(string text)
    {
        Engine.Pointer.Type(text);
        Step();
    }

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Vector2 PointAt(Vector2 world)
    {
        Engine.Enter();
        return Flip((Camera.Main ?? throw new InvalidOperationException("There is no camera.")).WorldToScreen(world));
    }

    /// <summary>The game counts from the bottom of the screen.</summary>
    private static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);
}
