namespace Quillmere.Platform.Outside;

/// <summary>The service that asks for the player's consent and keeps the answer. Its callbacks get an error text, or none.</summary>
public interface IConsent
{
    bool AllowsAdRequests { get; }

    void Forget();

    void Refresh(bool underAgeOfConsent, Action<string?> answered);

    /// <summary>Calls back when the form is dismissed, and also when no form was needed.</summary>
    void ShowFormIfNeeded(Action<string?> dismissed);
}
