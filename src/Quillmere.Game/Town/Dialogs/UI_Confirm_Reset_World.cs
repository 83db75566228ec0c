namespace Quillmere.Game.Town;

/// <summary>
/// Asks before every room is put back as it first was. The player's characters, unlocks and slots are kept. The dialog stays up while
/// the world is reset, a step a frame, and slides out when it is done.
/// </summary>
public sealed class UI_Confirm_Reset_World : Dialog_Fade_Slide
{
    public void _Btn_Confirm_Deleted()
    {
        if (!TakeAnswer())
            return;
        if (RootManager.Instance is { } root)
            root.Reset_World(SlideOut);
        else
            SlideOut();
    }
}
