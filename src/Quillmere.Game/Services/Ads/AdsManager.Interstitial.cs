/*
 * Keeps an interstitial loaded, shows it on request and limits how often full-screen ads appear.
 * showIntertital either requests a missing ad or goes to Show_Interstitial_Or_Audio_Ad, which
 * picks the mediated ad or the audio one. Mediation reports return through On_Interstitial_Event,
 * which reloads and restarts the cool-downs. Each cool-down is a routine that withholds one flag:
 * isCanShowAD for interstitials, isCanshowADReumseCheck for app-open ads on a return.
 */
namespace Quillmere.Game.Services;

// Interstitials, and the two cool-downs that keep full-screen ads apart.
public sealed partial class AdsManager
{
    private int countLoadIntertitical;
    private int CountInterWithAudioAd;
    private bool isCanShowAD = true;
    private bool isCanshowADReumseCheck = true;
    private bool isShowingIntertitial;
    private Routine? interstitialCooldown;
    private Routine? resumeCooldown;

    /// <summary>Shows an interstitial if one may be shown, and completes at once with true either way.</summary>
    public void showIntertital(bool isInGame, bool isWin, Action<bool>? completion)
    {
        if (UtilGame.IsConnectionNetwork())
        {
            // A missing ad is only requested, for a later call to show. An in-game request passes
            // over the interstitial cool-down.
            if (!Mediation.HasInterstitial)
                LoadInterstitial();
            else if (isInGame || isCanShowAD)
                Show_Interstitial_Or_Audio_Ad();
        }
        completion?.Invoke(true);
    }

    public void LoadInterstitial()
    {
        if (!Mediation.HasInterstitial)
            Mediation.LoadInterstitial();
    }

    public void UpdateTimerCanShowADIntertitial()
    {
        // If the earlier routine were left running, it would give the permission back before the
        // new wait ends.
        interstitialCooldown?.Stop();
        interstitialCooldown = Run(AOAResume("Interstitial", allowed => isCanShowAD = allowed, ADtimeNormal));
    }

    public void UpdateTimerCanShowADResumeWithAD()
    {
        resumeCooldown?.Stop();
        resumeCooldown = Run(AOAResume("App open", allowed => isCanshowADReumseCheck = allowed, Timer_Resume));
    }

    /// <summary>Withholds a permission. The first second is counted off at once, so a length of n lasts n - 1 seconds.</summary>
    private static IEnumerable<Wait> AOAResume(string name, Action<bool> allow, int seconds)
    {
        // A length of 0 or less gives permission here and skips the loop. With 3, the loop
        // withholds at 2 and 1 and allows at 0, after two waits of a second.
        allow(seconds <= 0);
        while (seconds > 0)
        {
            allow(--seconds <= 0);
            Log.Trace($"ADTIME Resume --- {name}:{seconds}");
            yield return Wait.Seconds(1);
        }
    }

    // An audio ad never reports an interstitial's closing, so after one the showing mark stays set.
    private void Show_Interstitial_Or_Audio_Ad()
    {
        CountInterWithAudioAd++;
        (countLoadIntertitical, isShowingIntertitial) = (0, true);

        // With a value of 3, the third showing finds the count at 3 and takes the audio ad, which
        // resets it to 0. If no audio ad is ready, the count stays, so the following showing tries
        // again.
        bool isAudioTurn = IsTestingAudioAds || (AB_Audio_ADS == AudioAdsOn && CountInterWithAudioAd >= AUDIO_ADS_VALUE_SHOW);
        if (isAudioTurn && IsAdAvailableAudio())
        {
            CountInterWithAudioAd = 0;
            ShowAdAudio();
        }
        else if (!IsTestingAudioAds && AB_Audio_ADS is AudioAdsOff or AudioAdsOn)
        {
            Mediation.ShowInterstitial();
        }
    }

    private IEnumerable<Wait> ReloadInstertal()
    {
        yield return Wait.NextFrame;
        LoadInterstitial();
    }

    private void On_Interstitial_Event(MediationEvent what)
    {
        switch (what)
        {
            case MediationEvent.InterstitialReady:
                countLoadIntertitical = 0;
                break;
            case MediationEvent.InterstitialLoadFailed:
                // Failures 1 to 3 each request another ad on the next frame; the fourth stops. A
                // ready ad, a showing or InitLoadAds sets the count back to 0.
                if (++countLoadIntertitical <= MostReloads)
                    Run(ReloadInstertal());
                break;
            case MediationEvent.InterstitialOpened:
                isShowingIntertitial = true;
                Log_Ad_Event(HandleAnalytics.AD_INTERSTITIAL_OPEN);
                break;
            case MediationEvent.InterstitialClicked:
                Restart_Cooldowns();
                break;
            case MediationEvent.InterstitialShown:
                Outside.Analytics.Record("ADS_INTERTITAL_TOTAL");
                break;
            case MediationEvent.InterstitialShowFailed:
                isShowingIntertitial = false;
                LoadInterstitial();
                break;
            case MediationEvent.InterstitialClosed:
                Run(ReloadInstertal());
                Restart_Cooldowns();
                isShowingIntertitial = false;
                break;
        }
    }

    private void Restart_Cooldowns()
    {
        UpdateTimerCanShowADIntertitial();
        UpdateTimerCanShowADResumeWithAD();
    }
}
