namespace Quillmere.Platform.Interface;

/// <summary>
/// Words. In a frame given its own size they wrap to its width, and come smaller where they would still run out of it, so that they
/// never spill over its edges whatever the language. Outside a canvas, scale its node by 0.01.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Words never come smaller than this share of their size to fit their frame; past it they are left to run over.</summary>
    private const float SmallestShare = 0.5f;

    /// <summary>Each try at fitting is this much smaller than the one before.</summary>
    private const float ShrinkStep = 0.97f;

    private static readonly Color Ink = Color.Parse("#533a4c");

    private string text = "";
    private TextLayout? layout;
    private (string Text, float FontSize, Vector2 Room, TextAlignment Alignment) laidOut;

    public Label() => Tint = Ink;

    /// <summary>What it shows in the current language, until it is given a plain <see cref="Text"/>.</summary>
    public Phrase? Phrase { get; set; }

    public string Text
    {
        get => Phrase?.In(Engine.Translator.Language) ?? text;
        set => (text, Phrase) = (value, null);
    }

    /// <summary>The size it is drawn at where it fits its frame.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    /// <summary>The box its words take, in its node's space.</summary>
    public Rect WordsRect
    {
        get
        {
            var frame = Frame.Rect;
            float slack = (frame.Width - Lines.Size.X) / 2;
            float shift = Alignment switch
            {
                TextAlignment.Left => -slack,
                TextAlignment.Right => slack,
                _ => 0,
            };
            return Rect.Centered(frame.Center + new Vector2(shift, 0), Lines.Size);
        }
    }

    internal override Vector2 NaturalSize => Lines.Size;

    private TextLayout Lines
    {
        get
        {
            var wanted = (Text, FontSize, Room: Frame.HasOwnSize ? Frame.Rect.Size : new Vector2(float.PositiveInfinity), Alignment);
            if (layout is null || wanted != laidOut)
                (layout, laidOut) = (Fitted(wanted.Text, wanted.Room), wanted);
            return layout;
        }
    }

    public override void Draw(DrawList list) =>
        list.AddText(Lines, Matrix3x2.CreateTranslation(WordsRect.Center) * Node.World, ShownTint);

    /// <summary>The words at the largest size, up to their own, at which they wrap to the room's width and fit its height.</summary>
    private TextLayout Fitted(string words, Vector2 room)
    {
        var lines = new TextLayout(words, FontSize, room.X, Alignment);
        for (float size = FontSize * ShrinkStep; !Fits(lines) && size >= FontSize * SmallestShare; size *= ShrinkStep)
            lines = new TextLayout(words, size, room.X, Alignment);
        return lines;

        bool Fits(TextLayout lines) => lines.Size.X <= room.X && lines.Size.Y <= room.Y;
    }
}
