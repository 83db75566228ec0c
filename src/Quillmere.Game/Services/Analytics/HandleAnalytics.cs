/*
 * Prepares the analytics service at the start, begins collecting once it reports itself available,
 * and releases it when the game quits. Names reach the service by two routes, LogEventWithString
 * for ad events and LogVersioned for events of play, which differ in where the version code goes.
 * Both end in Send, where a guard stands around the call to the service.
 */
namespace Quillmere.Game.Services;

/// <summary>Hands the game's named events to the analytics service. Logging never throws into the game.</summary>
public sealed partial class HandleAnalytics : SingletonAllScene<HandleAnalytics>
{
    public const string AD_INTERSTITIAL_OPEN = "AD_INTERSTITIAL_OPEN";
    public const string AD_REWAREDVIDEO_OPEN = "AD_REWAREDVIDEO_OPEN";
    public const string AD_AUDIOADS_OPEN = "AD_AUDIOADS_OPEN";
    public const string AD_AUDIOADS_CLOSE_USER = "AD_AUDIOADS_CLOSE_USER";
    public const string AD_AUDIOADS_CLOSE_AUTO = "AD_AUDIOADS_CLOSE_AUTO";
    public const string AD_AUDIOADS_CLICK = "AD_AUDIOADS_CLICK";
    public const string AD_AUDIOADS_LOADED = "AD_AUDIOADS_LOADED";

    /// <summary>
    /// Stays Unavailable until the callback given to Prepare brings the first answer.
    /// </summary>
    public AnalyticsReadiness dependencyStatus { get; private set; } = AnalyticsReadiness.Unavailable;

    private IAnalytics Service => Engine.Outside.Analytics;

    private static int Version => AppInfo.Current.VersionCode;

    /// <summary>Logs an ad event: its text, then the version code, then <paramref name="child"/> if there is one.</summary>
    public void LogEventWithString(string eventName, string child = "")
    {
        // The version is added only when this check holds. With version code 12 and child "x",
        // AD_AUDIOADS_CLICK becomes "AD_AUDIOADS_CLICK_12_x", and otherwise "AD_AUDIOADS_CLICK_x".
        if (UtilGame.CheckIsInstallNew())
            eventName += $"_{Version}";
        if (child.Length > 0)
            eventName += $"_{child}";
        Send(eventName);
        Log.Error(eventName);
    }

    protected override void OnStart() => Service.Prepare(status =>
    {
        dependencyStatus = status;
        Log.Trace($"Analytics dependencies: {status}");
        // Collecting has to wait for this answer, since Prepare reports through a callback.
        if (status == AnalyticsReadiness.Available)
            Service.StartCollecting(signUpMethod: "Store");
        else
            Log.Error($"The analytics dependencies are not available: {status}");
    });

    protected override void OnQuit() => Service.Release();

    private void LogVersioned(string area, string suffix)
    {
        string name = $"{area}Ver{Version}{suffix}";
        Send(name);
        Log.Trace(name);
    }

    private void Send(string name) => Log.Guard(name, name => Service.Record(name));
}
