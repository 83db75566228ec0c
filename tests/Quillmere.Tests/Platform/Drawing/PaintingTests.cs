/*
 * Checks painting in two ways: by reading pixels from SkiaPainter snapshots, and by counting the
 * batches, vertices and pages of a DrawList whose UnseenPage pages keep no pixels. In the list
 * tests Show puts a picture from the sheet on a new node, DrawSorter draws the scene between Begin
 * and End, and callbacks given to UnseenPage count pages made, written or disposed. With exact:
 * false the patches come from other threads, so tests that wait for them loop over ComposeAndWait
 * up to PatientFrames. One test steps particle emitters instead.
 */
using SkiaSharp;

namespace Quillmere.Tests.Platform.Drawing;

public sealed class PaintingTests : EngineTest, IDisposable
{
    /// <summary>
    /// 216 pixels at 20 a unit make a view 10.8 units high, a half height of 5.4. The two numbers
    /// must change together, or At reads the wrong pixels.
    /// </summary>
    private const int Height = 216, PixelsPerUnit = 20;

    /// <summary>How many frames a test waits at most for what other threads paint.</summary>
    private const int PatientFrames = 5000;

    /// <summary>
    /// A hundred sheet units make one world unit, with y flipped. Wall and mural are thus 90 by 12
    /// units and differ in colour alone, while the flag is 2 by 1.
    /// </summary>
    private readonly SheetFolder sheet = new("""
        <g id="wall"><rect class="red" x="-4500" y="-600" width="9000" height="1200"/></g>
        <g id="mural"><rect class="blue" x="-4500" y="-600" width="9000" height="1200"/></g>
        <g id="flag"><rect fill="#fff" width="200" y="-100" height="100"/></g>
        <g id="frame"><rect class="red" width="200" height="200"/><rect class="blue" x="30" y="30" width="140" height="140"/></g>
        """);

    private readonly Camera camera;

    public PaintingTests() => camera = new Node("camera").Add<Camera>(camera => camera.Background = Color.Black);

    public void Dispose() => sheet.Dispose();

    [Fact]
    public void A_wide_backdrop_shows_no_seam_between_its_tiles()
    {
        Show("wall");
        // The view stays inside the wall: its top is at 0.123 + 5.1 = 5.223, below the wall's 6. A
        // seam would let the black background through and add a second colour to the shot.
        camera.Node.Position = new(31.337f, 0.123f, -10);
        camera.HalfHeight = 5.1f;

        using var shot = SkiaPainter.Snapshot(Engine, 720);

        Assert.Equal([SKColors.Red], shot.Pixels.Distinct());
    }

    [Fact]
    public void Tint_mirror_slices_and_clipping_reach_the_pixels()
    {
        var flag = Show("flag");
        flag.Tint = new(0, 1, 0, 0.5f);
        flag.Node.LocalRotation = new(0, 180, 0);
        flag.Node.Position = new(-5, 0, 0);
        var frame = Show("frame");
        (frame.Size, frame.Border) = (new Vector2(6, 8), 0.5f);
        frame.Node.Add<LeftHalf>();

        using var shot = SkiaPainter.Snapshot(Engine, Height);

        // Turned by 180 degrees, the flag covers -7 to -5 instead of -5 to -3, so -6 lies inside
        // it. Half-transparent green over black gives about 127.
        Assert.InRange(At(shot, -6, 0.5f).Green, 126, 129);
        // The frame spans -3 to 3 and -4 to 4. Its red rim is 0.3 wide and lies within the 0.5
        // border, which slicing does not stretch, so 0.15 from the edge is red and 0.45 is blue;
        // plain stretching would leave red there too. The last two points lie either side of the
        // clip edge at x = 0.
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Black],
            [At(shot, -4, 0.5f), At(shot, -2.85f, 0), At(shot, -2.55f, 3.55f), At(shot, -0.1f, 0), At(shot, 0.1f, 0)]);
    }

    [Fact]
    public void Many_sprites_make_one_batch_an_idle_frame_allocates_nothing_and_unused_pages_are_released()
    {
        var room = new Node("room");
        for (var i = 0; i < 500; i++)
            Show(i % 2 == 0 ? "flag" : "frame").Node.SetParent(room);
        // Fifty units up, the wall is out of view and must add neither a quad nor a page to the
        // counts below.
        Show("wall").Node.Position = new(0, 50, 0);
        var sorter = new DrawSorter(Engine);
        using var list = new DrawList(() => new UnseenPage(), exact: true);
        Compose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Compose();
        // The second reading is taken before Assert.Equal runs, so what the assertion itself
        // allocates does not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(500, Assert.Single(list.Batches.ToArray()).QuadCount);

        // The 500 sprites go with their parent. The wall remains but is out of view, so no page is
        // needed any more.
        room.DestroyNow();
        for (var frame = 0; frame < 600; frame++)
            Compose();
        Assert.Equal(0, list.PageCount);

        void Compose()
        {
            list.Begin(1280, 720);
            sorter.Draw(list);
            list.End();
        }
    }

    [Fact]
    public void After_a_scene_change_only_pages_with_what_stays_remain_and_what_stays_is_drawn_in_every_frame()
    {
        var room = Show("wall");
        var stays = Show("flag");
        var sorter = new DrawSorter(Engine);
        var live = 0;
        // The callbacks count pages made and not yet disposed. That can exceed list.PageCount: the
        // end of the test accepts up to three live pages where the list reports one.
        using var list = new DrawList(() => new UnseenPage(() => live--, () => live++), exact: false);
        // Patches are made on other threads, so the frames go on until they have come, however busy the machine is.
        for (var frame = 0; frame < PatientFrames && live <= 1; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        Assert.True(live > 1, $"The wall and the flag fit on {live} page.");

        room.Node.DestroyNow();
        // At least 90 frames are drawn even if the page count drops sooner, so the check for the
        // flag's single quad also covers the frames after the change.
        for (var frame = 0; frame < PatientFrames && (frame < 90 || list.PageCount > 1); frame++)
        {
            ComposeAndWait(list, sorter, sceneChanged: frame == 0);
            Assert.Equal(1, list.Batches.ToArray().Sum(batch => batch.QuadCount));
        }
        Assert.Equal(1, list.PageCount);
        Assert.InRange(live, 1, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_scene_paints_on_the_textures_of_pages_that_it_does_not_draw_from_instead_of_new_ones(bool inTheSameScene)
    {
        var room = Show("wall");
        var sorter = new DrawSorter(Engine);
        var (live, mostLive) = (0, 0);
        // The peak is kept as well as the current count, so an extra page made for the mural and
        // disposed before the end would still be noticed.
        using var list = new DrawList(() => new UnseenPage(() => live--, () => mostLive = Math.Max(mostLive, ++live)), exact: false);
        for (var frame = 0; frame < PatientFrames && (frame < 90 || live < 2); frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        var pagesOfARoom = live;
        Assert.True(pagesOfARoom > 1, "The wall fits on one page.");

        // A screen that takes the place of all that its scene showed, as the town takes the title's, lets go of it as a new scene does.
        room.Node.DestroyNow();
        // The mural is as large as the wall and needs as many pages, so the peak stays at the
        // wall's count if its pages are reused.
        Show("mural");
        if (inTheSameScene)
            Engine.Stage.ReplaceScreen();
        for (var frame = 0; frame < PatientFrames && (frame < 90 || list.PageCount < pagesOfARoom); frame++)
            ComposeAndWait(list, sorter, sceneChanged: frame == 0 && !inTheSameScene);

        Assert.Equal((pagesOfARoom, pagesOfARoom), (list.PageCount, mostLive));
    }

    [Fact]
    public void A_picture_kept_ready_is_made_before_it_is_shown_and_outlasts_scene_changes()
    {
        var sorter = new DrawSorter(Engine);
        var written = 0;
        using var list = new DrawList(() => new UnseenPage(written: () => written++), exact: false);
        // No sprite shows the flag yet, so a write counted in the next loop comes from KeepReady.
        list.KeepReady([sheet["flag"]]);
        for (var frame = 0; frame < PatientFrames && written == 0; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        for (var frame = 0; frame < PatientFrames && (frame < 90 || list.PageCount > 1); frame++)
            ComposeAndWait(list, sorter, sceneChanged: frame == 0);

        // On a busy machine the painting threads may still be at work after those frames.
        var before = ComposeUntilNothingIsWritten(list, sorter, () => written);
        Assert.Equal(1, list.PageCount);
        Show("flag");
        ComposeAndWait(list, sorter, sceneChanged: false);
        // In the first frame that shows it, the flag has its quad and the write count has not
        // moved, so it was drawn from pixels made beforehand.
        Assert.Equal((1, before), (list.Batches.ToArray().Sum(batch => batch.QuadCount), written));
    }

    [Fact]
    public void A_picture_kept_ready_has_pages_of_its_own_which_go_as_soon_as_no_screen_leads_to_it_unless_it_is_drawn()
    {
        var room = Show("frame");
        var sorter = new DrawSorter(Engine);
        var keep = true;
        using var list = new DrawList(() => new UnseenPage(), exact: false);
        list.KeepReady([sheet["flag"]], () => keep);
        for (var frame = 0; frame < PatientFrames && (frame < 90 || list.PageCount < 2); frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        // One page holds the shown frame and another the flag, although both pictures are small.
        Assert.Equal(2, list.PageCount);

        // Once nothing leads to it, the flag's page goes at once, and the room's stays.
        keep = false;
        for (var frame = 0; frame < 3; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        Assert.Equal(1, list.PageCount);

        room.Node.DestroyNow();
        var flag = Show("flag");
        keep = true;
        for (var frame = 0; frame < PatientFrames && (frame < 90 || list.PageCount > 1); frame++)
            ComposeAndWait(list, sorter, sceneChanged: frame == 0);
        // The flag is now on screen, so its page must survive the callback's change to false. Once
        // the sprite is destroyed too, three frames are enough for the page to go.
        keep = false;
        for (var frame = 0; frame < 3; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        Assert.Equal(1, list.PageCount);

        flag.Node.DestroyNow();
        for (var frame = 0; frame < 3; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        Assert.Equal(0, list.PageCount);
    }

    [Fact]
    public void Under_what_hides_the_screen_a_zoomed_view_draws_from_the_pixels_it_has_and_makes_the_sharper_ones_once_it_shows()
    {
        Show("mural");
        var cover = new Node("cover").Add<Cover>(cover => cover.SortingOrder = 1);
        var sorter = new DrawSorter(Engine);
        var written = 0;
        using var list = new DrawList(() => new UnseenPage(written: () => written++), exact: false);
        var before = ComposeUntilNothingIsWritten(list, sorter, () => written);

        // The view comes to rest zoomed in, as the town's does on a house under its loading screen.
        cover.IsShut = true;
        // A smaller half height enlarges the mural, which calls for sharper tiles. The 120 frames
        // leave time for them to be written if the shut cover did not hold them back.
        camera.HalfHeight = 2;
        for (var frame = 0; frame < 120; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        Assert.Equal(before, written);

        cover.IsShut = false;
        Assert.True(ComposeUntilMoreIsWritten(list, sorter, () => written, before), "The zoomed mural was never made sharper once it showed.");
    }

    [Fact]
    public void A_zoom_makes_none_of_the_sizes_that_it_passes_through_and_the_one_it_stops_at_once_it_stops()
    {
        Show("mural");
        var sorter = new DrawSorter(Engine);
        var written = 0;
        using var list = new DrawList(() => new UnseenPage(written: () => written++), exact: false);
        var before = ComposeUntilNothingIsWritten(list, sorter, () => written);

        for (var frame = 0; frame < 60; frame++)
        {
            // The half height falls from 5.4 to 1.86, a new size in each frame, and none of these
            // may cause a write.
            camera.HalfHeight = 5.4f - frame * 0.06f;
            ComposeAndWait(list, sorter, sceneChanged: false);
        }
        Assert.Equal(before, written);

        Assert.True(ComposeUntilMoreIsWritten(list, sorter, () => written, before), "The zoomed mural was never made sharper once the zoom stopped.");
    }

    [Fact]
    public void While_sharper_tiles_are_on_their_way_a_zooming_and_panning_view_has_no_holes()
    {
        Show("wall");
        var sorter = new DrawSorter(Engine);
        using var list = new DrawList(() => new UnseenPage(), exact: false);
        // The half height goes from 5.4 to 1.5 while the camera moves 27.3 units right, which
        // keeps the view inside the wall. The frames follow without a sleep, so sharper tiles may
        // still be missing.
        for (var frame = 0; frame < 40; frame++)
        {
            (camera.HalfHeight, camera.Node.Position) = (5.4f - frame * 0.1f, new(frame * 0.7f, 0, 0));
            list.Begin(640, 360);
            sorter.Draw(list);
            list.End();

            // Each quad has four vertices, and clamping leaves no area to a quad outside the
            // screen. If the quads tile the view, their areas add up to 640 * 360 = 230400; a hole
            // makes the sum too small and an overlap too large.
            var covered = list.Vertices.ToArray().Select(vertex => Vector2.Clamp(vertex.Position, default, new(640, 360)))
                .Chunk(4).Select(corners => Rect.Around(corners)).Sum(quad => quad.Width * quad.Height);
            Assert.Equal(640 * 360, covered, tolerance: 5);
        }
    }

    [Fact]
    public void An_effect_loops_until_told_not_to_then_lets_its_particles_end_and_goes()
    {
        var parent = new Node("shower").Add<ParticleEmitter>();
        var drops = new Node("drops", parent.Node).Add<ParticleEmitter>(drops => (drops.Looping, drops.DestroyWhenDone) = (true, true));
        parent.Play();
        // Play on the parent starts the child as well. After 3.5 seconds the parent has run out,
        // while the looping child still emits.
        Play(3.5f);
        Assert.Equal((false, true), (parent.IsPlaying, drops.IsEmitting));

        drops.Looping = false;
        // After 0.7 seconds emission has stopped, but living particles keep IsPlaying true.
        // Another 1.3 seconds end them, and DestroyWhenDone then removes the emitter.
        Play(0.7f);
        Assert.Equal((false, true), (drops.IsEmitting, drops.IsPlaying));
        Play(1.3f);
        Assert.False(drops.Exists());
    }

    /// <summary>Draws a frame, and gives the threads that make patches a moment.</summary>
    private static void ComposeAndWait(DrawList list, DrawSorter sorter, bool sceneChanged)
    {
        list.Begin(1280, 720);
        // The change is announced inside the frame, after Begin and before the new scene is drawn.
        if (sceneChanged)
            list.SceneChanged();
        sorter.Draw(list);
        list.End();
        Thread.Sleep(1);
    }

    /// <summary>Draws until half a second of frames writes no page, and answers how many had been written by then.</summary>
    private static int ComposeUntilNothingIsWritten(DrawList list, DrawSorter sorter, Func<int> written)
    {
        var before = -1;
        // The count is sampled at frames 0, 30, 60 and so on, and two equal samples end the loop:
        // samples of 0, 4 and 4 end it at frame 60 with 4. The starting -1 cannot match a count,
        // so at least 30 frames are drawn. At the frame limit the last sample is returned.
        for (var frame = 0; frame < PatientFrames && (frame % 30 != 0 || written() != before); frame++)
        {
            if (frame % 30 == 0)
                before = written();
            ComposeAndWait(list, sorter, sceneChanged: false);
        }
        return before;
    }

    /// <summary>Draws until a page more than <paramref name="before"/> has been written, and answers whether one was.</summary>
    private static bool ComposeUntilMoreIsWritten(DrawList list, DrawSorter sorter, Func<int> written, int before)
    {
        for (var frame = 0; frame < PatientFrames && written() == before; frame++)
            ComposeAndWait(list, sorter, sceneChanged: false);
        return written() > before;
    }

    /// <summary>
    /// World y points up and bitmap y down, hence the minus. The centre of the shot is the world's
    /// origin as long as the test leaves the camera where it starts.
    /// </summary>
    private static SKColor At(SKBitmap shot, float x, float y) =>
        shot.GetPixel(shot.Width / 2 + (int)(x * PixelsPerUnit), shot.Height / 2 - (int)(y * PixelsPerUnit));

    private SpriteRenderer Show(string picture) => new Node(picture).Add<SpriteRenderer>(sprite => sprite.Picture = sheet[picture]);

    /// <summary>Paints the whole screen, and hides what is behind once shut.</summary>
    private sealed class Cover : Renderer
    {
        public bool IsShut { get; set; }

        public override void Draw(DrawList list) =>
            list.AddFill(new(-1000, -1000, 1000, 1000), Matrix3x2.Identity, Color.White with { A = IsShut ? 1 : 0.5f });

        public override bool Hides(Rect view) => IsShut;
    }

    private sealed class LeftHalf : Component, IClipRegion
    {
        public Rect ClipRect => new(-10, -10, 0, 10);
    }

    private sealed class UnseenPage : IPage
    {
        private readonly Action? disposed, written;

        public UnseenPage(Action? disposed = null, Action? made = null, Action? written = null)
        {
            (this.disposed, this.written) = (disposed, written);
            made?.Invoke();
        }

        public void Write(int x, int y, SKBitmap pixels)
        {
            // This runs before the count, so a patch that overruns the right or bottom edge of the
            // page fails without being counted as written.
            Assert.True(x + pixels.Width <= IPage.Size && y + pixels.Height <= IPage.Size);
            written?.Invoke();
        }

        public void Dispose() => disposed?.Invoke();
    }
}
