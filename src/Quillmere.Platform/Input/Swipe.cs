namespace Quillmere.Platform.Input;

/// <summary>The eight headings, anticlockwise from the right.</summary>
public enum SwipeDirection { None = -1, Right, UpRight, Up, UpLeft, Left, DownLeft, Down, DownRight }

/// <summary>One frame of a dragging touch, in logical pixels.</summary>
/// <param name="Start">Where the touch began.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Movement">How far it moved in this frame.</param>
/// <param name="TouchCount">How many fingers are down.</param>
public readonly record struct Swipe(Vector2 Start, Vector2 Position, Vector2 Movement, int TouchCount)
{
    private const int Headings = 8;

    /// <summary>The heading of the whole touch so far, which a last wobble does not turn round.</summary>
    public SwipeDirection Direction
    {
        get
        {
            var way = Position - Start;
            int heading = (int)MathF.Round(MathF.Atan2(way.Y, way.X) / MathF.Tau * Headings);
            return way == default ? SwipeDirection.None : (SwipeDirection)((heading + Headings) % Headings);
        }
    }
}

/// <summary>Lets content bind a handler to the swipes made anywhere on the screen while it is enabled.</summary>
public sealed class SwipeListener : Component
{
    public Action<Swipe>? Swiped;

    protected internal override void OnEnable() => Engine.Pointer.Swiped += Report;

    protected internal override void OnDisable() => Engine.Pointer.Swiped -= Report;

    private void Report(Swipe swipe) => Swiped?.Invoke(swipe);
}
