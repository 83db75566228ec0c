/*
 * Checks overlap queries, ray casts and trigger messages between box and polygon colliders. Square
 * places a unit box, and Listener makes one with a Probe that writes enter and exit messages to
 * the Diary. Tests then move, disable or drop colliders, play some frames and compare the order of
 * the entries.
 */
namespace Quillmere.Tests.Platform;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_ray_hits_what_it_starts_in_then_the_nearest_and_sees_this_frames_moves()
    {
        var far = Square("far", 9, 9);
        var shifted = Square("shifted", 1.5f, 1.5f);
        Square("near", 0, -2);
        Square("around", 0, 0);
        Square("other layer", 0, -1).Node.Layer = 3;
        Square("cup", 0, 0).Points = [new(-2, 1), new(-2, -8), new(2, -8), new(2, 1), new(1, 1), new(1, -7), new(-1, -7), new(-1, 1)];
        Engine.Step();
        Assert.Equal([shifted], Engine.Physics.At(new(1.2f, 1.5f)));
        far.Node.Position = new(0, -5, 0);
        shifted.Node.Position = new(2.2f, 1.5f, 0);
        // No step has run since the moves, so the query itself has to take up the new positions.
        Assert.Equal([shifted], Engine.Physics.At(new(2.6f, 1.5f)));

        var hits = Engine.Physics.CastRay(Vector2.Zero, -Vector2.UnitY, 100, mask: 1);
        // The ray starts inside "around", then meets tops at -1.5 and -4.5. The cup comes last
        // because the origin lies in its hollow, whose floor is at -7; its bounding box would have
        // held the start. Mask 1 admits layer 0, not layer 3.
        Assert.Equal(["around", "near", "far", "cup"], hits.Select(hit => hit.Collider.Node.Name));
        Assert.Equal(1.5f, hits[1].Distance, 0.001f);
    }

    [Fact]
    public void Exits_come_before_enters_and_disabling_reports_at_once()
    {
        var mover = Listener();
        Square("left", 0.5f, 0);
        var right = Square("right", 5, 0);
        Play(0.1f);
        AssertDiary("mover.enter:left");

        mover.Node.Position = new(5, 0, 0);
        Play(0.1f);
        AssertDiary("mover.exit:left mover.enter:right");

        right.Enabled = false;
        AssertDiary("mover.exit:right");
    }

    [Fact]
    public void A_move_into_a_crowd_enters_the_newest_first_and_keeps_what_it_still_touches()
    {
        var mover = Listener();
        Square("left behind", 0.5f, 0);
        // This box reaches from -0.5 to 5.5 and touches the mover both before and after its jump,
        // so it must report neither an exit nor a second enter.
        new Node("wide") { Position = new(2.5f, 0, 0) }.Add<Collider>(collider => collider.Box = Rect.Centered(default, new(6, 1)));
        foreach (var name in new[] { "first", "second", "third" })
            Square(name, 5.2f, 0);
        Play(0.1f);
        AssertDiary("mover.enter:left behind mover.enter:wide");

        mover.Node.Position = new(5, 0, 0);
        Play(0.1f);
        AssertDiary("mover.exit:left behind mover.enter:third mover.enter:second mover.enter:first");
    }

    [Fact]
    public void A_new_body_hears_of_the_overlaps_it_already_has_and_falls_through_them()
    {
        var mover = Listener();
        Square("shelf", 0, 0);
        Square("ignored", 0, -2).Node.Layer = 3;
        Square("floor", 0, -4);
        Engine.Physics.IgnoreContacts(0, 3);
        Play(0.1f);
        Diary.Clear();

        mover.Node.Add<Body>();
        // The mover touches the floor while its centre is between -3 and -5, so 0.9 seconds must
        // bring it there but not through.
        Play(0.9f);
        AssertDiary("mover.enter:shelf mover.exit:shelf mover.enter:floor");
    }

    private static Collider Square(string name, float x, float y) =>
        new Node(name) { Position = new(x, y, 0) }.Add<Collider>(collider => collider.Box = Rect.Centered(default, Vector2.One));

    private Collider Listener()
    {
        var collider = Square("mover", 0, 0);
        Probe.On(collider.Node, Diary);
        // This step lets the probe's create, enable and start entries be written, so that clearing
        // the diary leaves it to the trigger messages.
        Engine.Step();
        Diary.Clear();
        return collider;
    }
}
