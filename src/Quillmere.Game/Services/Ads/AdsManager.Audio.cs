/*
 * Runs one audio ad unit at a time, built from the public fields. FetchComplete calls
 * InitializeAudioAd and then CreateAdAudio when the audio setting is on; while AdUnit is null,
 * IsAdAvailableAudio answers false and the show and close calls do nothing.
 * Show_Interstitial_Or_Audio_Ad decides when the unit takes an interstitial's turn. The unit's
 * reports come back through On_Audio_Event, which handles music and analytics, and
 * Report_Audio_Revenue.
 */
namespace Quillmere.Game.Services;

// The audio ad, which may take the place of every few interstitials and pauses the music while it plays.
public sealed partial class AdsManager
{
    private const int AudioRewardValue = 100;

    /// <summary>
    /// Events missing here are still traced but send nothing to analytics; the two ways of closing
    /// have separate names.
    /// </summary>
    private static readonly Dictionary<AudioAdEvent, string> AudioEventNames = new()
    {
        [AudioAdEvent.Available] = HandleAnalytics.AD_AUDIOADS_LOADED,
        [AudioAdEvent.Shown] = HandleAnalytics.AD_AUDIOADS_OPEN,
        [AudioAdEvent.Closed] = HandleAnalytics.AD_AUDIOADS_CLOSE_AUTO,
        [AudioAdEvent.ClosedByUser] = HandleAnalytics.AD_AUDIOADS_CLOSE_USER,
        [AudioAdEvent.Clicked] = HandleAnalytics.AD_AUDIOADS_CLICK,
    };

    public string ApiKey_AudioAd_And = "No Key";
    public string ApiKey_AudioAd_IOS = "";
    public string storeID = "1111111111";
    public string attributionKey = "No";
    public AudioAdKind adType = AudioAdKind.Logo;
    public AudioAdPlace adLocation = AudioAdPlace.TopRight;
    public AudioAdPlace popupLocation = AudioAdPlace.TopRight;
    public int logoAdXOffset = 35, logoAdYOffset = 35, logoAdSize = 70;
    public int popupXOffset = 15, popupYOffset = 15;
    public AudioAdReward rewardType = AudioAdReward.InLevel;
    public AudioAdButton bBehavior = AudioAdButton.Mute;
    public Color adUnitProgressBarColor = Color.White;
    public float actionBtnDelayShowTime = 5;

    public IAudioAdUnit? AdUnit { get; private set; }

    /// <summary>The audio ad service has started.</summary>
    public bool isInitialize { get; private set; }

    private static bool IsTestingAudioAds => RootManager.Instance?.IsTestAudioAd == true;

    public bool IsAdAvailableAudio() => AdUnit?.HasAd == true;

    public void ShowAdAudio() => AdUnit?.Show();

    public void CloseAdAudio() => AdUnit?.Close();

    public void InitializeAudioAd()
    {
        string key = For_This_Device(ApiKey_AudioAd_And, ApiKey_AudioAd_IOS);
        // The outcome arrives through the callback, so isInitialize may still be false when this
        // method returns; an error sets it to false.
        Outside.AudioAds.Start(new(key, storeID, attributionKey.Trim(), LogsDetails: true, AsksToTrack: true), error =>
        {
            isInitialize = error is null;
            Log.Trace($"Audio ad service: {error ?? "started"}");
        });
    }

    public void CreateAdAudio()
    {
        // The old unit is closed and disposed before its replacement is made. Its handlers are
        // still attached during the closing, so a close report can still resume the music.
        CloseAdAudio();
        AdUnit?.Dispose();
        AdUnit = Outside.AudioAds.CreateUnit(new(
            adType,
            Logo: (adLocation, logoAdXOffset, logoAdYOffset, logoAdSize),
            Popup: (popupLocation, popupXOffset, popupYOffset),
            Reward: (rewardType, AudioRewardValue),
            ProgressBar: adUnitProgressBarColor,
            Button: (bBehavior, actionBtnDelayShowTime),
            Banner: adLocation));
        AdUnit.Reported += On_Audio_Event;
        AdUnit.ImpressionMade += Report_Audio_Revenue;
    }

    private static void On_Audio_Event(AudioAdEvent what)
    {
        Log.Trace($"Audio ad: {what}");
        // Both kinds of closing resume the music; handling only one would leave it paused after
        // the other.
        if (what == AudioAdEvent.Shown)
            SoundManager.Instance?.PauseBGMusic();
        else if (what is AudioAdEvent.Closed or AudioAdEvent.ClosedByUser)
            SoundManager.Instance?.RePlayBGMusic();
        if (AudioEventNames.TryGetValue(what, out string? name))
            Log_Ad_Event(name);
    }
}
