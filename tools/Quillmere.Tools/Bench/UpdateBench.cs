/*
 * Compares the update time of 200 swaying colliders with that of 2000. Run builds both crowds
 * once, then steps each by six frames a round, so positions and contacts carry over from one round
 * to the next. Growth in proportion to the count would give a ratio of 10.
 */
namespace Quillmere.Tools.Bench;

/// <summary>How the update grows with the number of moving nodes and colliders, at the same crowding.</summary>
internal static class UpdateBench
{
    private const int Few = 200, Rounds = 200, PerColumn = 10;
    private const float Spacing = 1.1f;

    public static Figure[] Run()
    {
        Engine few = Crowd(Few), many = Crowd(10 * Few);

        // Six frames hold exactly five fixed steps, so every round does the same work.
        var times = Figure.TimeRounds(Rounds, () => SixFrames(few), () => SixFrames(many));
        return
        [
            new($"update of {Few} moving colliders, ms", Figure.Median(times[0]) / 6),
            new($"ten times as many / that, median of {Rounds} pairs", Figure.MedianRatio(times[1], times[0]), 12),
        ];
    }

    private static void SixFrames(Engine engine)
    {
        for (var frame = 0; frame < 6; frame++)
            engine.Step();
    }

    private static Engine Crowd(int count)
    {
        var engine = new Engine(new EngineOptions());
        for (var i = 0; i < count; i++)
        {
            // Integer division gives the column and the remainder the row: 23 lands at column 2,
            // row 3, so at (2.2, 3.3). Columns stay 10 high, so a larger crowd only gets wider and
            // neighbours are no closer.
            var node = new Node("thing") { Position = Spacing * new Vector3(i / PerColumn, i % PerColumn, 0) };
            node.Add<Collider>(collider => collider.Box = Rect.Centered(default, Vector2.One));
            node.Add<Sway>();
        }
        return engine;
    }

    private sealed class Sway : Component
    {
        private const float Reach = 0.01f;

        public int Touching { get; private set; }

        /// <summary>
        /// The id shifts the phase, so neighbours move differently and the gaps of 0.1 between
        /// their boxes change.
        /// </summary>
        protected override void OnUpdate() => Node.LocalPosition += Vector3.UnitX * Reach * MathF.Cos(5 * Engine.Clock.Now + Node.Id);

        protected override void OnTriggerEnter(Collider other) => Touching++;

        protected override void OnTriggerExit(Collider other) => Touching--;
    }
}
