/*
 * Plays a small chest skeleton, written as YAML into a temporary folder, and checks what its keys,
 * events, fades and error reports do. Library writes the files and reads them back, MakeFigure
 * puts the chest on a node, and Wait steps the engine frame by frame. The expected positions
 * follow from the pivots in Chest, so a change there changes the numbers in the tests.
 */
namespace Quillmere.Tests.Platform;

public sealed class SkeletonTests : IDisposable
{
    private const string Chest = """
        chest:
          parts:
            knob: {parent: lid, pivot: [200, -100]}
            lid: {picture: outside, pivot: [100, -100]}
          animations:
            open: {length: 1, lid.rotate: [0, -90], lid.picture: {0.25: inside}, events: {0.5: creak, 0.501: crack, 1: bump}}
            opened: {after: open}
            close: {reverse: open}
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Engine engine = new(new EngineOptions());
    private readonly List<string> heard = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("open", 0.1f, "outside", null, null)]
    [InlineData("open", 3f, "inside", 1f, 2f)]
    [InlineData("opened", 0.1f, "inside", 1f, 2f)]
    [InlineData("close", 0.7f, "inside", null, null)]
    [InlineData("close", 3f, "outside", 2f, 1f)]
    public void Keys_move_a_part_with_what_it_carries(string animation, float seconds, string picture, float? x, float? y)
    {
        var figure = MakeFigure();
        // A half turn about the upright axis mirrors the figure, which is why the expected x is
        // negated below.
        figure.Node.LocalRotation = new(0, 180, 0);
        var handle = new Node("Handle").Add<PartFollower>(follower => (follower.Figure, follower.Part) = (figure, "knob")).Node;
        figure.Play(animation);
        Wait(seconds);

        Assert.Equal(picture, figure.AttachmentOf("lid"));
        // Rows without a position are those caught in the middle of the turn, where only the
        // picture is checked.
        if (x is not null)
            Assert.InRange(Vector2.Distance(new(-x.Value, y!.Value), handle.Position.XY()), 0, 0.001f);
    }

    [Theory]
    [InlineData(false, null, "creak crack bump done")]
    [InlineData(true, null, "creak crack bump creak crack bump")]
    [InlineData(false, "creak", "creak")]
    [InlineData(false, "bump", "creak crack bump")]
    public void Events_and_completion_stop_once_the_animation_is_replaced(bool loop, string? replacedAt, string expected)
    {
        var figure = MakeFigure();
        figure.Signalled += name =>
        {
            heard.Add(name);
            // Replacing the animation inside its own event must drop the events still to come. At
            // bump, the last moment of open, it must also drop the completion. The reversed
            // animation adds no events of its own.
            if (name == replacedAt)
                figure.Play("close");
        };
        figure.Play("open", loop, () => heard.Add("done"));
        // Long enough for two rounds of one second, and short of the creak at 0.5 in a third.
        Wait(2.2f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_figure_in_sight_fades_into_its_next_animation()
    {
        var figure = MakeFigure();
        // The figure has to be seen closed first, so that there is a pose to fade from.
        Wait(0.1f);
        figure.Play("opened");
        Wait(Figure.FadeSeconds / 2);

        // Halfway through the fade the lid stands at -45 degrees, so the knob is sin 45 = 0.707
        // above the pivot's height of 1. Blending positions instead of angles would give 1.5.
        Assert.Equal(1 + MathF.Sqrt(0.5f), figure.PositionOf("knob").Y, 0.01f);
    }

    [Theory]
    [InlineData("picture: outside", "picture: lost", 4, "no Picture 'lost'")]
    [InlineData("picture: outside", "picture: outside, blend: glow", 4, "'glow' is no Blend")]
    [InlineData("parent: lid", "parent: knob", 3, "its own ancestor")]
    [InlineData("lid.rotate", "lip.rotate", 6, "no part 'lip'")]
    [InlineData("1: bump", "2: bump", 6, "within the animation's length")]
    public void A_mistake_is_reported_with_its_line(string right, string wrong, int line, string problem)
    {
        // One mistake must give one error, without others that follow from it.
        var error = Assert.Single(Library(Chest.Replace(right, wrong)).Check());

        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Problem);
    }

    private SkeletonLibrary Library(string yaml)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "a.skeleton.yaml"), yaml);
        File.WriteAllText(Path.Combine(folder.FullName, "a.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg">
            <g id="outside"><circle r="9"/></g>
            <g id="inside"><circle r="8"/></g>
            </svg>
            """);
        return new SkeletonLibrary(folder.FullName, new PictureLibrary(folder.FullName));
    }

    private Figure MakeFigure() => new Node("Chest").Add<Figure>(figure => figure.Skeleton = Library(Chest).Find("chest"));

    private void Wait(float seconds)
    {
        // Rounding keeps a quotient such as 6.00001 from costing an extra frame.
        for (int frame = 0; frame < MathF.Round(seconds / Clock.FrameSeconds); frame++)
            engine.Step();
    }
}
