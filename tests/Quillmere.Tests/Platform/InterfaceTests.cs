/*
 * Drives the canvas interface through the engine's pointer and compares what the buttons, lists,
 * layouts and fields report. Pointer calls queue events that take effect as the engine steps, so a
 * test sends input, steps or plays some frames, and then reads the Diary or the components. The
 * helpers build framed nodes under one shared canvas, and Drag plays a whole press, move and
 * release.
 */
namespace Quillmere.Tests.Platform;

public sealed class InterfaceTests : EngineTest
{
    /// <summary>
    /// The centre of a 1920 by 1080 screen in pointer pixels, where y points up.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private readonly Canvas canvas;

    public InterfaceTests() => canvas = new Node("Canvas").Add<Canvas>();

    [Fact]
    public void TapsShorterThanAFrameAllArrive()
    {
        AddButton("A");
        for (int tap = 0; tap < 20; tap++)
        {
            Engine.Pointer.Press(Middle);
            Engine.Pointer.Release();
        }
        Play(1);
        Assert.Equal(20, Diary.Count);
    }

    [Fact]
    public void ADragIsSeenAtItsEndBeforeItIsReleased()
    {
        Engine.Pointer.Swiped += swipe => Diary.Add($"{swipe.Direction}");
        Engine.Pointer.Press(Middle);
        Engine.Pointer.Move(new(700, 300));
        Engine.Pointer.Release();
        // This move comes after the release and must not count: the position stays at 700 in the
        // last two frames.
        Engine.Pointer.Move(default);
        for (int frame = 0; frame < 4; frame++)
        {
            Engine.Step();
            Diary.Add($"{Engine.Pointer.Phase}@{Engine.Pointer.Position.X}");
        }
        // The swipe is written during the step that handles the move, so it stands before that
        // frame's own entry.
        AssertDiary("Began@960 DownLeft Moved@700 Ended@700 None@700");
    }

    [Theory]
    [InlineData("wobble", "Front")]
    [InlineData("drag", "")]
    [InlineData("not interactable", "")]
    [InlineData("transparent", "Front")]
    [InlineData("hidden", "Back")]
    [InlineData("back lifted", "Back")]
    [InlineData("clipped", "Back")]
    public void APressGoesToTheFrontButton(string circumstance, string clicked)
    {
        var back = AddButton("Back");
        var front = AddButton("Front");
        front.Get<Button>()!.Interactable = circumstance != "not interactable";
        front.Add<Group>().Opacity = circumstance == "transparent" ? 0 : 1;
        back.Add<Group>().Order = circumstance == "back lifted" ? 1 : 0;
        front.SetActive(circumstance != "hidden");
        if (circumstance == "clipped")
            front.SetParent(AddScrollView(new(10, 10)).Content.Node);

        // The press lands 40 from the centre, inside both 200-wide buttons but outside the 10 by
        // 10 window of the clipped case. Moving by 5 still counts as a click, moving by 40 does
        // not.
        Drag(Middle + new Vector2(40), new Vector2(circumstance == "drag" ? 40 : 5, 0));
        Play(0.5f);
        AssertDiary(clicked);
        AssertNear(Vector3.One, front.LocalScale);
    }

    [Fact]
    public void ACornerStaysInTheCornerWhateverBecomesOfTheCamera()
    {
        var corner = AddButton("Corner", Anchor.TopLeft);
        var camera = new Node("Camera").Add<Camera>(camera => camera.HalfHeight = 2);
        canvas.Camera = camera;
        camera.Node.Position = new(30, 1, -10);
        Engine.Step();
        // The camera stands at y = 1 with a half height of 2, so the top of its view is at 3.
        AssertNear(new(camera.View.Min.X, 3, 0), corner.Position);
        Drag(new(50, 1030), default);

        camera.Node.Destroy();
        Engine.Step();
        // With the camera gone, the corner returns to 960 and 540 pixels at 100 a unit.
        AssertNear(new(-9.6f, 5.4f, 0), corner.Position);
        Drag(new(50, 1030), default);
        AssertDiary("Corner Corner");
    }

    [Theory]
    [InlineData(Flow.Row, "-160,0 0,0 160,0")]
    [InlineData(Flow.Column, "0,110 0,0 0,-110")]
    [InlineData(Flow.Grid, "-105,55 105,55 -105,-55")]
    public void ALayoutHonoursPreferredSizesAndSkipsHiddenChildren(Flow flow, string places)
    {
        var holder = AddFrame(canvas.Node, new(1000, 1000)).Node;
        holder.Add<Layout>(layout => (layout.Flow, layout.Spacing, layout.Columns) = (flow, 10, 2));
        var cells = Enumerable.Range(0, 4).Select(_ => AddFrame(holder, new(100, 100))).ToList();
        cells[1].Node.Add<LayoutItem>().PreferredWidth = 200;
        cells[2].Node.SetActive(false);
        Engine.Step();
        // In a row the visible widths are 100, 200 and 100 with gaps of 10, 420 in all, so the
        // first centre is at -210 + 50 = -160. In the grid the preferred 200 widens both columns,
        // which puts their centres at -105 and 105.
        Assert.Equal(places, string.Join(' ', cells.Where(cell => cell.Node.IsActive).Select(cell => $"{cell.Offset.X},{cell.Offset.Y}")));
    }

    [Fact]
    public void AListGlidesOnWithAFewViewsAndStopsAtItsEnds()
    {
        var view = AddScrollView(new(400, 400));
        var list = view.Node.Add<RecyclingList>();
        list.Source = new Rows(list);
        list.Reload();

        Drag(Middle, new(0, 100));
        float letGo = view.Position;
        Play(3);
        Assert.True(view.Position > letGo + 100);

        list.JumpTo(999, 0.15f);
        Play(0.3f);
        // Row 999 is beyond the 100 rows, so the list stops at its end, where a 400-high window
        // shows the last four rows of 100. The child count checks that views are reused and not
        // made for all the rows passed.
        Assert.Equal(["96", "97", "98", "99"], list.Views.Select(row => row.Name).Order());
        Assert.InRange(view.Content.Node.Children.Count, 4, 6);

        list.JumpTo(-1, 0);
        // This pulls the list 150 past its start, and within two seconds it must settle back at 0.
        Drag(Middle, new(0, -150));
        Play(2);
        Assert.Equal(0, view.Position, 0.5f);
    }

    [Fact]
    public void AFieldTakesWholeLettersOnlyWhileItHasTheKeyboard()
    {
        var node = AddButton("Name");
        var label = new Node("Text", node).Add<Label>();
        var field = node.Add<TextInput>(input => (input.Label, input.MaxLength) = (label, 3));
        Engine.Pointer.Type("early");
        Engine.Step();
        Drag(Middle, default);
        // The first backspace removes the a together with its combining mark. The next letters
        // give "Bảo", which fills the limit of 3, so the exclamation mark is dropped. The line
        // break ends the input, and the last backspace therefore changes nothing.
        Engine.Pointer.Type("Ba\u0309\bảo!\n\b");
        Engine.Step();
        Assert.Equal(("Bảo", "Bảo"), (field.Text, label.Text));
    }

    private static Frame AddFrame(Node parent, Vector2 size, Anchor anchor = Anchor.Center) =>
        new Node("Frame", parent).Add<Frame>(frame => (frame.Size, frame.Anchor) = (size, anchor));

    private Node AddButton(string name, Anchor anchor = Anchor.Center)
    {
        var node = AddFrame(canvas.Node, new(200, 200), anchor).Node;
        node.Add<Image>();
        node.Add<Button>().Click = () => Diary.Add(name);
        return node;
    }

    private ScrollView AddScrollView(Vector2 size)
    {
        var window = AddFrame(canvas.Node, size).Node;
        return window.Add<ScrollView>(view => view.Content = AddFrame(window, size));
    }

    /// <summary>
    /// A step comes before each move, so the press and the movement fall in different frames and
    /// the drag has a speed when let go. With a zero distance it is a tap. The closing loop steps
    /// until the release has been handled too.
    /// </summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        Engine.Pointer.Press(from);
        for (int step = 1; step <= 5; step++)
        {
            Engine.Step();
            Engine.Pointer.Move(from + by * step / 5);
        }
        Engine.Pointer.Release();
        while (Engine.Pointer.HasQueuedEvents)
            Engine.Step();
    }

    private sealed class Rows(RecyclingList list) : IRowSource
    {
        private readonly Template template = new("Row", node => node.Add<Frame>() is not null);

        public int RowCount => 100;

        public float HeightOf(int row) => 100;

        public Node ViewOf(int row)
        {
            var view = list.Take<Frame>(template).Node;
            // Views are reused, so the name must be set each time or it would still be that of an
            // earlier row.
            view.Name = $"{row}";
            return view;
        }
    }
}
