/*
 * Watches the four leaves of the tree outside the room, frame by frame, as they appear. The first
 * loop notes the clock time at which each new leaf becomes active and checks order and spacing;
 * later the leaves are sampled twice, half a second apart, to see that they move and are not in
 * step.
 */
using Quillmere.Platform.Skeletons;

namespace Quillmere.Tests.Rooms;

public sealed class FallingLeafTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private const float Frame = 1f / 60;

    private Figure[] Leaves => Data_Manager.Instance!.Node.Find("TreeLeaves")!.Get<LeafEffect>()!.effects;

    [Fact]
    public void TheLeavesComeLooseOneByOneAndKeepFalling()
    {
        Game.LookAt(35);
        var leaves = Leaves;
        Assert.Equal(4, leaves.Length);
        var shownAt = new List<float>();
        for (int shown = Shown(leaves); shown < leaves.Length; Game.Step())
        {
            if (Shown(leaves) > shown)
                shownAt.Add(Game.Engine.Clock.Now);
            shown = Shown(leaves);
            // The leading run of active leaves must be as long as the total, so leaves appear in
            // array order without gaps.
            Assert.Equal(shown, leaves.TakeWhile(leaf => leaf.Node.IsActive).Count());
            Assert.True(shownAt.Count == 0 || Game.Engine.Clock.Now - shownAt[^1] <= 2 + Frame, "A leaf waited more than 2 s.");
        }
        Assert.True(shownAt.Count >= 2, "The leaves were all out before the room could be watched.");
        // Times are seen once a frame, so a true gap of 1 s may be measured one frame short.
        Assert.All(shownAt.Zip(shownAt.Skip(1), (earlier, later) => later - earlier), gap => Assert.InRange(gap, 1 - Frame, 2 + Frame));

        Game.Wait(12);
        Assert.All(leaves, leaf => Assert.True(leaf.Node.IsActive));
        var before = leaves.Select(Drift).ToList();
        Game.Wait(0.5f);
        Assert.All(leaves.Zip(before), pair => Assert.True(Vector2.Distance(Drift(pair.First), pair.Second) > 0.05f, "A leaf stood still."));
        // Drifts are compared on a grid of 0.1 units; two leaves in one cell would count as moving
        // together.
        Assert.Equal(leaves.Length, leaves.Select(Drift).Select(drift => Vector2.Round(drift * 10)).Distinct().Count());
    }

    private static int Shown(Figure[] leaves) => leaves.Count(leaf => leaf.Node.IsActive);

    /// <summary>How far the leaf has come from where it hangs in the tree.</summary>
    private static Vector2 Drift(Figure leaf) => leaf.PositionOf("leaf") - leaf.Node.Position.XY();
}
