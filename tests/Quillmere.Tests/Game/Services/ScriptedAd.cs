/*
 * Stands in for two kinds of ad at once: tests raise events and payments on it, and its Show
 * methods write to the diary shared with the scripted services.
 */
namespace Quillmere.Tests.Game.Services;

/// <summary>Serves as the app-open ad and as the audio ad unit.</summary>
public sealed class ScriptedAd(List<string> diary) : IAppOpenAd, IAudioAdUnit
{
    private Action<AppOpenEvent>? appOpenReported;
    private Action<AudioAdEvent>? audioReported;

    public event Action<long, string>? Paid;

    public event Action<double, string>? ImpressionMade;

    /// <summary>
    /// Subscribing replaces the former handler instead of joining it, so just the latest subscriber
    /// hears the events.
    /// </summary>
    event Action<AppOpenEvent>? IAppOpenAd.Reported { add => appOpenReported = value; remove => appOpenReported -= value; }

    event Action<AudioAdEvent>? IAudioAdUnit.Reported { add => audioReported = value; remove => audioReported -= value; }

    public bool HasAd => true;

    public void Raise(AppOpenEvent what) => appOpenReported?.Invoke(what);

    public void Raise(AudioAdEvent what) => audioReported?.Invoke(what);

    public void Pay(long millionths, string currency) => Paid?.Invoke(millionths, currency);

    public void Earn(double dollars) => ImpressionMade?.Invoke(dollars, "VN");

    void IAppOpenAd.Show() => diary.Add("show app-open");

    void IAudioAdUnit.Show() => diary.Add("show audio");

    /// <summary>
    /// Reports the close within the same call, with no frame in between.
    /// </summary>
    public void Close() => Raise(AudioAdEvent.Closed);

    /// <summary>
    /// Clears the app-open handler alone; the audio handler stays subscribed.
    /// </summary>
    public void Dispose() => appOpenReported = null;
}
