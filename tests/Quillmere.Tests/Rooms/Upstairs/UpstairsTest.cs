/*
 * Opens the upper floor for the tests derived from it and gives them shared ways to switch a thing
 * and to ask whether it can be grabbed.
 */
namespace Quillmere.Tests.Rooms;

public abstract class UpstairsTest() : RoomTest(Type_Scene.Room_Normal_Floor_2)
{
    protected static readonly Vector2 DressingRug = new(8.6f, -4.4f);

    /// <summary>Taps it, lets it finish, and answers what was heard.</summary>
    protected string[] Toggle(Type_Object kind)
    {
        // Empties the sounds gathered so far, so the answer holds only what this tap and the wait
        // bring.
        Game.TakeSounds();
        Game.Tap(The(kind));
        Game.Wait(1.2f);
        return Game.TakeSounds();
    }

    protected bool CanReach(Base_Object item)
    {
        // Moves the camera and leaves it there, so a caller that needs its own view must set it
        // again.
        Game.LookAt(item.Node.Position.X);
        return Game.GrabPoint(item) is not null;
    }
}
