/*
 * Marks the language in use and lets the player switch it. Both buttons go through Choose, which
 * clicks, asks Language_Manager for the change and then redraws the marks. These follow the saved
 * language and not the button pressed, so without a manager they stay as they were.
 */
namespace Quillmere.Game.Town;

/// <summary>The choice of language, inside the settings panel.</summary>
public sealed class Language_Dropdown : Base_UI
{
    public Node m_Bg_Btn_Vietnamese = null!;
    public Node m_Bg_Btn_English = null!;

    public override void OnReadyOpenUI() => Update_All_BG_Btn();

    public void _Btn_English_OnCLick() => Choose(languages => languages.UseEnglish());

    public void _Btn_Vietnamese_OnCLick() => Choose(languages => languages.UseVietNamese());

    public void Update_All_BG_Btn()
    {
        bool isVietnamese = DataSaved.Is_Vietnamese_Lang();
        m_Bg_Btn_English.SetActive(!isVietnamese);
        m_Bg_Btn_Vietnamese.SetActive(isVietnamese);
    }

    private void Choose(Action<Language_Manager> use)
    {
        SoundController.Play_Sound_Clicks();
        if (Language_Manager.Instance is { } languages)
            use(languages);
        // Has to come after the switch, or the marks would show the former language.
        Update_All_BG_Btn();
    }
}
