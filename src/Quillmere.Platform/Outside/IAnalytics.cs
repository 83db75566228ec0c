namespace Quillmere.Platform.Outside;

public enum AnalyticsReadiness
{
    Available,
    Unavailable,
}

/// <summary>A service that counts named events.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and mends if it can, what the service depends on.</summary>
    void Prepare(Action<AnalyticsReadiness> answered);

    /// <summary>Switches collection on, and says by what way the player came to the application.</summary>
    void StartCollecting(string signUpMethod);

    void Record(string name, params (string Name, object Value)[] parameters);

    void Release();
}

/// <summary>What one showing of an ad earned.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string? Network = null, string? Unit = null, string? Placement = null);

/// <summary>A service that is told where earnings come from.</summary>
public interface IAttribution
{
    void Report(AdRevenue revenue);
}
