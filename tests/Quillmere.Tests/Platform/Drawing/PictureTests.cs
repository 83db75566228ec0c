namespace Quillmere.Tests.Platform.Drawing;

public class PictureTests
{
    [Fact]
    public void A_picture_is_measured_from_its_foot_without_shadows_or_marks()
    {
        using var sheet = new SheetFolder("""
            <defs><rect id="leg" width="20" height="100" y="-100"/></defs>
            <g id="table" class="red">
              <ellipse rx="200" ry="20" opacity=".2"/>
              <rect x="-100" y="-150" width="200" height="50"/><use href="#leg" x="-100"/><use href="#leg" x="80"/>
              <rect data-mark="surface" x="-90" y="-300" width="180" height="60"/>
              <circle data-mark="seat" cx="-50" cy="-150" r="9"/><circle data-mark="seat" cx="50" cy="-150" r="9"/>
            </g>
            """);
        var table = sheet["table"];

        // The legs and top reach from -100 to 100 and up to -150, which gives 2 by 1.5 units. The
        // faint ellipse, 400 wide, counts in DrawnBounds alone, and the surface mark, which
        // reaches up to 3, does not raise the top.
        Assert.Equal(new Rect(-1, 0, 1, 1.5f), table.Bounds);
        Assert.InRange(table.DrawnBounds.Width, 4, 4.1f);
        Assert.InRange(table.Outline.Count, 8, 10);
        // This is the inner corner where the right leg, starting at x = 80, meets the table top at
        // y = -100. A convex hull would not have it.
        Assert.Contains(table.Outline, corner => Vector2.Distance(corner, new(0.8f, 1)) < 0.03f);
        Assert.Equal(new Rect(-0.9f, 2.4f, 0.9f, 3), Assert.Single(table.Marks("surface")).Bounds);
        Assert.Equal([new(-0.5f, 1.5f), new Vector2(0.5f, 1.5f)], table.Marks("seat").Select(seat => seat.Position));
        Assert.Empty(sheet.Library.Check());
    }

    /// <summary>
    /// The palette names .gone inside a comment, so the first case also shows that commented rules
    /// do not count as defined.
    /// </summary>
    [Theory]
    [InlineData("<g id='b'><circle r='9' class='gone'/></g>", "'gone' is not in the palette")]
    [InlineData("<g id='b'><circle r='9'/><use href='#nothing'/></g>", "no 'nothing'")]
    [InlineData("<g id='b'><circle r='9'/><image href='/etc/picture.png'/></g>", "<image> is not allowed")]
    [InlineData("<g id='b'><circle r='9'/><path data-mark='seat' d='M0 0'/></g>", "a mark is a rect")]
    [InlineData("<g id='b'><circle r='9'/><g><circle data-mark='seat'/></g></g>", "directly in its picture")]
    [InlineData("<g id='b'></g>", "draws nothing")]
    [InlineData("<g id='a'><circle r='9'/></g>", "already a picture")]
    [InlineData("<g id='b'><circle r='9'></g>", "does not match")]
    public void A_mistake_in_a_sheet_is_reported_with_its_line(string second, string problem)
    {
        using var sheet = new SheetFolder($"<g id='a'><circle r='9'/></g>\n{second}");

        Assert.Contains(sheet.Library.Check(), error => error.Line == 3 && error.Problem.Contains(problem));
    }

    /// <summary>
    /// A glow laid over the wall as a see-through yellow greys it, however it is spelled. Light drawn from a gradient is added instead, and a
    /// shadow, a pane of glass or a whole picture faded as one are no glow.
    /// </summary>
    [Theory]
    [InlineData("<circle r='100' fill='#ffd95e' fill-opacity='.22'/>", true)]
    [InlineData("<use href='#halo' transform='translate(0 -104)'/>", true)]
    [InlineData("<g fill='#fff2a8'><ellipse rx='90' ry='20' opacity='.2'/></g>", true)]
    [InlineData("<circle r='100' fill='#533a4c' fill-opacity='.14'/>", false)]
    [InlineData("<circle r='100' fill='#d8f1fb' fill-opacity='.35'/>", false)]
    [InlineData("<circle r='100' fill='#ffd95e'/>", false)]
    [InlineData("<g opacity='.3'><circle r='100' fill='#ffd95e'/></g>", false)]
    [InlineData("<circle r='100' fill='url(#light)'/>", false)]
    public void A_glow_painted_as_a_see_through_veil_is_refused_by_its_pictures_name(string glow, bool refused)
    {
        using var sheet = new SheetFolder($$"""
            <style>.veil{fill:#ffd95e;fill-opacity:.22;stroke:none}</style>
            <defs><g id="halo"><circle class="veil" r="100"/></g>
              <radialGradient id="light"><stop offset="0" stop-color="#ffe3a0" stop-opacity=".5"/><stop offset="1" stop-color="#ffb85c" stop-opacity="0"/></radialGradient></defs>
            <g id="sconce" class="red">{{glow}}<circle r="30"/></g>
            """);

        // The halo stays in the defs in all cases, so the cases that expect no veil also show that
        // a definition is not reported unless a picture uses it.
        var veils = sheet.Library.Check().Where(error => error.Problem.Contains("veil")).ToList();
        if (refused)
            Assert.Matches("^'sconce' paints a glow as a see-through yellow veil, .*: draw it as light, .* drawn with blend: add$", Assert.Single(veils).Problem);
        else
            Assert.Empty(veils);
    }

    [Fact]
    public void Text_wraps_between_words_and_composes_its_accents()
    {
        var word = new TextLayout("Việt", 30);

        // An e followed by a dot below and a circumflex must measure the same as the single
        // composed letter.
        Assert.Equal(word.Size, new TextLayout("Vie\u0323\u0302t", 30).Size);
        // One and a half word widths hold one word but not two, so the text takes two lines: the
        // same width and twice the height.
        Assert.Equal(word.Size * new Vector2(1, 2), new TextLayout("Việt Việt", 30, word.Size.X * 1.5f).Size);
    }
}
