/*
 * Shows one emotion and hands presses to the bar, adding the emotion and picture that the bar
 * needs to make a token.
 */
namespace Quillmere.Game.Characters;

/// <summary>One icon of the emotion bar. It passes its presses on to the bar.</summary>
public sealed class Item_UI_Emotion : Popping_Item, IPressHandler
{
    public Image m_Icon = null!;

    private UI_Emotion? m_UI_Emotion;

    /// <summary>
    /// The place within the page, not among all the emotions, so it repeats from page to page.
    /// </summary>
    public int m_Id { get; private set; }

    public Type_Anim_Character m_Type_Emotion { get; private set; }

    public void Set_Data(UI_Emotion bar, int id, Type_Anim_Character emotion, Status_Button status, Picture? icon) =>
        (m_UI_Emotion, m_Id, m_Type_Emotion, m_Status_Button, m_Icon.Picture) = (bar, id, emotion, status, icon);

    /// <summary>
    /// Does nothing until Set_Data has supplied the bar.
    /// </summary>
    public void OnPointerDown(Vector2 position) => m_UI_Emotion?.OnPointerDown(position, m_Type_Emotion, m_Icon.Picture);

    public void OnPointerUp(Vector2 position) => m_UI_Emotion?.OnPointerUp(position);
}
