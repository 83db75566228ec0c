/*
 * Keeps the translator's language and the saved one in step. Enabling reads the list of languages
 * and applies the saved choice; picking one by index applies it and saves it at once, and
 * disabling saves it again.
 */
namespace Quillmere.Game.Core;

/// <summary>Applies the saved language, and saves the one the player picks.</summary>
public sealed class Language_Manager : Singleton<Language_Manager>
{
    private const string FallbackLanguage = "English";

    public int englishLanguageIndex;
    public int vietnameseLanguageIndex = 1;

    private IReadOnlyList<string> languageNames = [];
    private string currentLanguage = "";

    /// <summary>The language last chosen in this run; empty until one is.</summary>
    public string CurrentLanguage => currentLanguage;

    public void UseEnglish() => UseLanguage(englishLanguageIndex);

    public void UseVietNamese() => UseLanguage(vietnameseLanguageIndex);

    public void UseLanguage(int languageIndex)
    {
        Engine.Translator.Language = GetLanguageByIndex(languageIndex);
        // Read back from the translator, so what is saved is the language it reports.
        currentLanguage = Engine.Translator.Language;
        SaveCurrentLanguage();
    }

    /// <summary>
    /// An index outside the list, or a list not yet filled by OnEnable, gives English.
    /// </summary>
    public string GetLanguageByIndex(int index) => languageNames.ElementAtOrDefault(index) ?? FallbackLanguage;

    public void UseCurrentLanguage() => Engine.Translator.Language = DataSaved.Get_Current_Language();

    public void SaveCurrentLanguage()
    {
        // Empty means nothing was picked in this run, so the saved choice is left alone.
        if (currentLanguage.Length > 0)
            DataSaved.Set_Current_Language(currentLanguage);
    }

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnEnable()
    {
        languageNames = Engine.Translator.Languages;
        UseCurrentLanguage();
    }

    protected override void OnDisable() => SaveCurrentLanguage();
}
