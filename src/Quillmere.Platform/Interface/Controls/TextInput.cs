using System.Globalization;
using System.Text;

namespace Quillmere.Platform.Interface;

/// <summary>A one-line field. A press on its image gives it the keyboard; the enter key or a press elsewhere takes that away.</summary>
public sealed class TextInput : Component, IPressHandler
{
    private const string Caret = "|";

    private (string Text, bool Focused)? shown;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Hint { get; set; }

    /// <summary>In letters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 20;

    public string Text { get; set; } = "";

    public bool IsFocused => Engine.Interface.Focus == this;

    public void OnPointerDown(Vector2 position) => Engine.Interface.Focus = this;

    // Typing has already begun with the press.
    public void OnPointerUp(Vector2 position) { }

    protected internal override void OnDisable() => LetGo();

    protected internal override void OnUpdate()
    {
        foreach (var key in Engine.Pointer.Typed.EnumerateRunes())
        {
            if (IsFocused)
                Take(key);
        }
        if (shown == (Text, IsFocused))
            return;
        shown = (Text, IsFocused);
        Label.Text = IsFocused ? Text + Caret : Text;
        Hint?.SetActive(Label.Text == "");
    }

    private void Take(Rune key)
    {
        if (key.Value == '\n')
            LetGo();
        else if (key.Value == '\b')
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        else if (!Rune.IsControl(key) && new StringInfo(Text + key).LengthInTextElements <= MaxLength)
            Text += key;
    }

    private void LetGo()
    {
        if (IsFocused)
            Engine.Interface.Focus = null;
    }
}
