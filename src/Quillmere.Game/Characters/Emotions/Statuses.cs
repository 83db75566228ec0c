namespace Quillmere.Game.Characters;

/// <summary>Whether a strip of icons is unfolded.</summary>
public enum Status_Layout
{
    Open = 0, Close,
}

public enum Status_Button
{
    Normal = 0, Selected,
}
