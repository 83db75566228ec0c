namespace Quillmere.Platform.Interface;

/// <summary>Words, wrapped to the width of their frame when it is given one. Outside a canvas, scale its node by 0.01.</summary>
public sealed class Label : Graphic
{
    private static readonly Color Ink = Color.Parse("#533a4c");

    private string text = "";
    private TextLayout? layout;
    private (string Text, float FontSize, float Width, TextAlignment Alignment) laidOut;

    public Label() => Tint = Ink;

    /// <summary>What it shows in the current language, until it is given a plain <see cref="Text"/>.</summary>
    public Phrase? Phrase { get; set; }

    public string Text
    {
        get => Phrase?.In(Engine.Translator.Language) ?? text;
        set => (text, Phrase) = (value, null);
    }

    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    internal override Vector2 NaturalSize => Lines.Size;

    private TextLayout Lines
    {
        get
        {
            var wanted = (Text, FontSize, Width: Frame.HasOwnSize ? Frame.Rect.Width : float.PositiveInfinity, Alignment);
            if (layout is null || wanted != laidOut)
                (layout, laidOut) = (new(Text, FontSize, wanted.Width, Alignment), wanted);
            return layout;
        }
    }

    public override void Draw(DrawList list)
    {
        var frame = Frame.Rect;
        float slack = (frame.Width - Lines.Size.X) / 2;
        float shift = Alignment switch
        {
            TextAlignment.Left => -slack,
            TextAlignment.Right => slack,
            _ => 0,
        };
        list.AddText(Lines, Matrix3x2.CreateTranslation(frame.Center + new Vector2(shift, 0)) * Node.World, ShownTint);
    }
}
