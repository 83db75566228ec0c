/*
 * Plays a rewarded video on request and answers through the callback kept in onComplete.
 * ShowVideoReward starts a video at once if one is ready; otherwise it raises the overlay, and
 * WaitLoadingAds keeps trying until one comes or its frames run out. On_Video_Event leaves the
 * reward to DelayLoading and the closing to HandleClose, each a frame later. The callback,
 * watchVideoSucc and the waiting routine are shared by these steps.
 */
namespace Quillmere.Game.Services;

// Rewarded videos, and the overlay that is up while one is awaited.
public sealed partial class AdsManager
{
    /// <summary>
    /// Five seconds are turned into a count of frames, with any fraction dropped; a fixed step of
    /// 0.02 would give 250.
    /// </summary>
    private const int VideoWaitFrames = (int)(5 / Clock.FixedSeconds);

    public Node? _loadingAds;
    public Button? btn_X_ads;

    private Action<bool>? onComplete;
    /// <summary>
    /// Set as soon as a video starts, not only after a reward; HandleClose reads it to decide
    /// whether the callback must be kept.
    /// </summary>
    private bool watchVideoSucc;
    private bool isShowingVideoReweard;
    private Routine? _timerOutVideoReward;

    public bool isAvableVideo() => Mediation.HasVideo;

    /// <summary>The callback gets true after the reward and false when no video comes; otherwise it is never called.</summary>
    public void ShowVideoReward(Action<bool>? callback)
    {
        onComplete = callback;
        if (RootManager.Instance?.isTestAds == true)
        {
            Answer_Rewarded();
        }
        else if (!UtilGame.IsConnectionNetwork())
        {
            onComplete = null;
        }
        else if (!Try_Start_Video())
        {
            _loadingAds.Set_Active(true);
            // This ends the wait of an earlier request, so that two routines do not compete. It
            // must precede Run, or it would stop the new wait.
            StopLoadingAds();
            _timerOutVideoReward = Run(WaitLoadingAds());
        }
    }

    public void StopLoadingAds()
    {
        watchVideoSucc = false;
        _timerOutVideoReward?.Stop();
    }

    public void _Btn_Close_Loading_Ads_OnClick()
    {
        if (_loadingAds is not { IsSwitchedOn: true })
            return;
        StopLoadingAds();
        _loadingAds.SetActive(false);
    }

    private bool Try_Start_Video()
    {
        if (!isAvableVideo())
            return false;
        watchVideoSucc = isShowingVideoReweard = true;
        _loadingAds.Set_Active(false);
        Mediation.ShowVideo();
        return true;
    }

    private void Answer_Rewarded()
    {
        // The field is emptied before the call, so a callback that asks for another video can
        // store a new one without losing it.
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke(true);
    }

    private IEnumerable<Wait> WaitLoadingAds()
    {
        for (int frame = 0; frame < VideoWaitFrames; frame++)
        {
            yield return Wait.NextFrame;
            if (Try_Start_Video())
                yield break;
        }
        _loadingAds.Set_Active(false);
        onComplete?.Invoke(false);
    }

    private IEnumerable<Wait> DelayLoading()
    {
        yield return Wait.NextFrame;
        watchVideoSucc = true;
        _loadingAds.Set_Active(false);
        _timerOutVideoReward?.Stop();
        Answer_Rewarded();
    }

    // A video that this request started keeps its callback, since the reward may be reported after the closing.
    private IEnumerable<Wait> HandleClose()
    {
        yield return Wait.NextFrame;
        if (!watchVideoSucc)
            onComplete = null;
        // The flag has to be read before this call, which clears it.
        StopLoadingAds();
        _loadingAds.Set_Active(false);
    }

    private void On_Video_Event(MediationEvent what)
    {
        switch (what)
        {
            case MediationEvent.VideoOpened:
                _loadingAds.Set_Active(false);
                isShowingVideoReweard = true;
                Log_Ad_Event(HandleAnalytics.AD_REWAREDVIDEO_OPEN);
                break;
            case MediationEvent.VideoRewarded:
                Run(DelayLoading());
                Outside.Analytics.Record("ADS_REWARDVIDEO_TOTAL");
                break;
            case MediationEvent.VideoClosed:
                isShowingVideoReweard = false;
                _loadingAds.Set_Active(false);
                // Only the app-open cool-down restarts; a video does not delay the next
                // interstitial.
                UpdateTimerCanShowADResumeWithAD();
                Run(HandleClose());
                break;
            case MediationEvent.VideoShowFailed:
                isShowingVideoReweard = false;
                break;
            case MediationEvent.VideoClicked:
                UpdateTimerCanShowADResumeWithAD();
                break;
        }
    }
}
