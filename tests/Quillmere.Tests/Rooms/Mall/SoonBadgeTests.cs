/*
 * Follows the scale of the mall badge through its cycle: it grows from zero to one, pulses,
 * shrinks to zero and stays there until it grows again. One test times the whole cycle, the other
 * touches the badge while it shows and checks whether the cycle starts over. Both step the game
 * until the scale reaches a value and then compare times of the engine clock.
 */
namespace Quillmere.Tests.Rooms.Mall;

public sealed class SoonBadgeTests() : RoomTest(Type_Scene.Room_Mall_Floor_1)
{
    /// <summary>
    /// Apart from Frame, these are the lengths in seconds of the cycle's stages, so the badge is
    /// visible for 1 + 5 + 0.8 = 6.8 seconds. Tolerances are given in frames because a change is
    /// only noticed after a step.
    /// </summary>
    private const float Frame = 1f / 60, Pop = 1, Shown = 5, Shrink = 0.8f, Hidden = 15;

    private Node Badge => Data_Manager.Instance!.Node.Find("SoonBadge")!;

    private float Scale => Badge.LocalScale.X;

    [Fact]
    public void TheBadgePopsPulsesHidesAndComesBack()
    {
        Game.LookAt(Badge.Position.X);
        Game.WaitUntil(() => Scale == 0);
        Game.WaitUntil(() => Scale > 0);
        float popped = Now, largest = 0;

        Game.WaitUntil(() => Scale >= 1);
        Assert.Equal(Pop, Now - popped, Frame * 2);
        for (Game.Step(); Scale > 0; Game.Step())
            largest = Math.Max(largest, Scale);
        Assert.Equal(Pop + Shown + Shrink, Now - popped, Frame * 3);
        Assert.InRange(largest, 1.09f, 1.1f + 0.001f);

        float hidden = Now;
        Game.WaitUntil(() => Scale > 0);
        Assert.Equal(Hidden, Now - hidden, Frame * 3);
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0.45f, -0.3f, 0, true)]
    [InlineData(1.2f, 0, 0, false)]
    [InlineData(0, 0, 1, false)]
    public void ATouchOnTheBadgePopsItAgain(float right, float up, int otherFingers, bool pops)
    {
        Game.LookAt(Badge.Position.X);
        Game.WaitUntil(() => Scale >= 1);
        Game.Wait(2);
        // Two of the five shown seconds have passed, so an untouched badge reaches zero in 5 - 2 +
        // 0.8 = 3.8 seconds.
        float due = Now + Shown - 2 + Shrink;

        Game.Fingers(otherFingers);
        Game.Down(Game.PointAt(Badge.Position.XY() + new Vector2(right, up)));
        float touched = Now;
        Game.Up();
        Game.Fingers(0);
        // Starting over puts the scale close to zero at once, while an ignored touch leaves it
        // near one.
        Assert.Equal(pops, Scale < 0.1f);

        Game.WaitUntil(() => Scale == 0);
        Assert.Equal(pops ? touched + Pop + Shown + Shrink : due, Now, Frame * 3);
        Assert.Empty(Game.TakeFaults());
    }

    private float Now => Game.Engine.Clock.Now;
}
