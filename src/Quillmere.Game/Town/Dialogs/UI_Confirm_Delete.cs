namespace Quillmere.Game.Town;

/// <summary>Asks before one of the player's characters is deleted.</summary>
public sealed class UI_Confirm_Delete : Dialog_Fade_Slide
{
    /// <summary>Does the deleting; the scene binds it to its carousel.</summary>
    public Action? m_Action_Delete;

    public void _Btn_Confirm_Deleted()
    {
        if (!TakeAnswer())
            return;
        Log.Guard(m_Action_Delete);
        SlideOut();
        HandleAnalytics.Instance?.LogUserConfirmDeleteCharacter();
    }
}
