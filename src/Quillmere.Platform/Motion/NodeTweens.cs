/*
 * Builds tweens that read and write a live node. Plain properties go through Tween.To, while
 * paths, turns and shakes give the Tween constructor two delegates: the first records the starting
 * state and returns a size for the motion, the second sets the node for a fraction t. The first
 * must run before the second, since they share captured variables.
 */
namespace Quillmere.Platform.Motion;

/// <summary>Tweens of a node's position, scale and rotation. A tween of one axis leaves the others alone.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 end, float seconds) => Tween.To(node, () => node.Position, at => node.Position = at, end, seconds);

        // Rereads the whole position at each write, so a tween of another axis running at the same
        // time keeps its progress.
        public Tween MoveToX(float end, float seconds) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, seconds);

        public Tween MoveToY(float end, float seconds) =>
            Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds);

        public Tween MoveLocalTo(Vector3 end, float seconds) =>
            Tween.To(node, () => node.LocalPosition, at => node.LocalPosition = at, end, seconds);

        public Tween MoveLocalToX(float end, float seconds) =>
            Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds);

        public Tween MoveLocalToY(float end, float seconds) =>
            Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds);

        public Tween ScaleTo(Vector3 end, float seconds) => Tween.To(node, () => node.LocalScale, by => node.LocalScale = by, end, seconds);

        public Tween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector3(end), seconds);

        public Tween ScaleToX(float end, float seconds) =>
            Tween.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, seconds);

        public Tween ScaleToY(float end, float seconds) =>
            Tween.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, seconds);

        /// <summary>Turns its local angle to <paramref name="degrees"/> the short way round.</summary>
        public Tween TurnTo(float degrees, float seconds) => Turn(node, start => float.Ieee754Remainder(degrees - start, 360), seconds);

        /// <summary>Turns its local angle by <paramref name="degrees"/>, however many turns that is.</summary>
        public Tween TurnBy(float degrees, float seconds) => Turn(node, _ => degrees, seconds);

        /// <summary>Moves it from where it is through the world points, along straight legs.</summary>
        public Tween MoveAlong(IEnumerable<Vector3> points, float seconds)
        {
            // The first slot is held for the node's own position, which Measure fills in. It also
            // keeps the path from being empty when no points are given.
            List<Vector3> path = [default, .. points];
            float length = 0;
            // Scaling t by the whole length gives long legs more of the time than short ones, so
            // the speed does not jump at a corner.
            return new(node, seconds, Measure, t => node.Position = PointAlong(path, t * length));

            float Measure()
            {
                path[0] = node.Position;
                return length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
            }
        }

        /// <summary>Shakes its local position, fading out, with <paramref name="vibrato"/> swings a second.</summary>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomDegrees = 90) =>
            Shake(node, () => node.LocalPosition, at => node.LocalPosition = at, seconds, strength, vibrato, randomDegrees);

        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomDegrees = 90) =>
            Shake(node, () => node.LocalScale, by => node.LocalScale = by, seconds, strength, vibrato, randomDegrees);
    }

    private static Tween Turn(Node node, Func<float, float> sweepFrom, float seconds)
    {
        float start = 0, sweep = 0;
        // The sweep is worked out from the angle found at the start. For TurnTo from 350 to 10 the
        // remainder of -340 is 20, so the angle runs from 350 up to 370 instead of back through
        // 340 degrees.
        return new(node, seconds, () => Math.Abs(sweep = sweepFrom(start = node.LocalAngle)), t => node.LocalAngle = start + sweep * t);
    }

    /// <summary>
    /// Uses up the distance leg by leg: with legs of 3 and 4, a distance of 5 leaves 2 on the
    /// second leg, which is halfway along it.
    /// </summary>
    private static Vector3 PointAlong(List<Vector3> path, float distance)
    {
        for (int i = 1; i < path.Count; i++)
        {
            float leg = Vector3.Distance(path[i - 1], path[i]);
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        // At or past the full length the node rests on the last point, which also covers rounding
        // in the subtractions.
        return path[^1];
    }

    /// <summary>
    /// Draws all the random offsets when the tween is built, then Show only blends between
    /// neighbours. The offsets have no Z part, so depth and Z scale stay at their resting values.
    /// </summary>
    private static Tween Shake(Node node, Func<Vector3> get, Action<Vector3> set, float seconds, float strength, int vibrato, float spread)
    {
        var dice = node.Engine.Random;
        // At least two swings are needed, since the loop below fills only the offsets between the
        // first and the last.
        int swings = Math.Max(2, (int)(vibrato * seconds));
        // The first and last offsets stay zero, so the shake starts and ends at rest.
        var offsets = new Vector3[swings + 1];
        float heading = dice.Between(0, 360);
        for (int i = 1; i < swings; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(heading));
            // The strength falls evenly: with 5 swings the offsets get 1, 0.8, 0.6 and 0.4 of it,
            // then the zero at the end.
            offsets[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / swings);
            // Half a turn, give or take the spread, throws the next offset to roughly the other
            // side.
            heading += 180 + dice.Between(-spread, spread);
        }

        Vector3 rest = default;
        // The fading is already in the offsets, so linear easing keeps the swings evenly spaced in
        // time.
        return new Tween(node, seconds, () => (rest = get()).Length(), Show).Eased(Ease.Linear);

        void Show(float t)
        {
            // At t = 1 with 5 swings the index would be 5; held at 4, it blends fully into the
            // last offset and stays inside the array.
            int swing = Math.Clamp((int)(t * swings), 0, swings - 1);
            set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing));
        }
    }
}
