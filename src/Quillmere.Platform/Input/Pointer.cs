namespace Quillmere.Platform.Input;

public enum TouchPhase { None, Began, Moved, Still, Ended }

/// <summary>
/// The mouse or the first finger, in logical pixels from the bottom left. Events are queued, and a frame takes at most one press or
/// release from the queue, so that none is lost however short a tap is.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a touch may wander, in pixels, and still be a tap. Small hands are not steady.</summary>
    public const float TapRadius = 20f;

    private readonly Queue<(Kind Kind, Vector2 Position)> events = new();
    private bool endsDown;
    private string typing = "";

    private enum Kind { Press, Move, Release }

    /// <summary>Raised in each frame in which a dragging touch has moved.</summary>
    public event Action<Swipe>? Swiped;

    /// <summary>Between touches it stays where the last one ended.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where the present or last touch began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>How far the touch moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>It is down, from the frame of the press up to but not including that of the release.</summary>
    public bool Held { get; private set; }

    /// <summary>It went up in this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>The present or last touch has strayed beyond <see cref="TapRadius"/>.</summary>
    public bool Dragged { get; private set; }

    /// <summary>The fingers that are down besides the first. They only raise the <see cref="TouchCount"/>.</summary>
    public int FurtherFingers { get; set; }

    /// <summary>A touch still counts in the frame of its release.</summary>
    public int TouchCount => (Held || Released ? 1 : 0) + FurtherFingers;

    public TouchPhase Phase => this switch
    {
        { Pressed: true } => TouchPhase.Began,
        { Released: true } => TouchPhase.Ended,
        { Held: false } => TouchPhase.None,
        _ => Movement == default ? TouchPhase.Still : TouchPhase.Moved,
    };

    /// <summary>What was typed for this frame; '\b' is a backspace and '\n' the enter key.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether events are still waiting for their frame.</summary>
    public bool HasQueuedEvents => events.Count > 0;

    /// <summary>Queues a press. A touch that is still down ends first.</summary>
    public void Press(Vector2 position)
    {
        Release();
        events.Enqueue((Kind.Press, position));
        endsDown = true;
    }

    /// <summary>Queues a move. A mouse that merely hovers is no touch.</summary>
    public void Move(Vector2 position)
    {
        if (endsDown)
            events.Enqueue((Kind.Move, position));
    }

    /// <summary>Queues a release at the last position, if the pointer is down.</summary>
    public void Release()
    {
        if (endsDown)
            events.Enqueue((Kind.Release, default));
        endsDown = false;
    }

    public void Type(string text) => typing += text;

    internal void Advance()
    {
        (Typed, typing) = (typing, "");
        (Pressed, Released, Movement) = (false, false, default);

        var before = Position;
        while (events.TryPeek(out var next) && next.Kind == Kind.Move)
            Position = events.Dequeue().Position;

        // A release waits a frame after a move, so that whatever is dragged gets to the place where it is let go.
        if (Position != before)
            ReportMove(Position - before);
        else if (events.TryDequeue(out var change))
            ChangeState(change.Kind == Kind.Press, change.Position);
    }

    private void ChangeState(bool down, Vector2 position)
    {
        (Pressed, Held, Released) = (down, down, !down);
        if (down)
            (Position, PressPosition, Dragged) = (position, position, false);

        // Tells a press that the game never got from one that it got and did nothing with.
        Log.Trace($"{(down ? "Press" : "Release")}: {Position.X:F0},{Position.Y:F0}");
    }

    private void ReportMove(Vector2 movement)
    {
        Movement = movement;
        Dragged |= Vector2.Distance(PressPosition, Position) > TapRadius;
        if (Dragged && Swiped is not null)
            Log.Guard(new Swipe(PressPosition, Position, movement, TouchCount), Swiped);
    }
}
