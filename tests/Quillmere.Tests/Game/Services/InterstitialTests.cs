/*
 * Drives the game's ads through scripted outside services and checks which ads come up, when
 * loading is tried again, and what analytics and attribution are told. The constructor finishes
 * the start-up with an interstitial ready. A test then ends the settings fetch with Script.Serve
 * where it needs certain values, raises mediation, ad or app events, and reads back Shown, the
 * diary or the revenues. Some tests compare the whole diary, so an unexpected extra call fails
 * them as well.
 */
using static Quillmere.Platform.Outside.MediationEvent;

namespace Quillmere.Tests.Game.Services;

public class InterstitialTests : AdTest
{
    public InterstitialTests()
    {
        FinishStartUp();
        Script.HasInterstitial = true;
    }

    /// <summary>
    /// With "5", a second ad is refused 3.8 seconds after the close and shown after 4.2, which fits
    /// a limit of 5 - 1 = 4 seconds. With "0", a second ad may follow with no gap at all.
    /// </summary>
    [Theory]
    [InlineData("5", 3.8f, 1)]
    [InlineData("5", 4.2f, 2)]
    [InlineData("0", 0f, 2)]
    public void A_cool_down_lasts_a_second_less_than_it_says(string setting, float gap, int shown)
    {
        Script.Serve(("KEY_Time_Resume_Inter_Ads", setting));
        AskForInterstitial();
        Script.Raise(InterstitialOpened, InterstitialClosed);
        Game.Wait(gap);
        AskForInterstitial();

        Assert.Equal(shown, Shown.Count());
    }

    /// <summary>
    /// With "1", the third and sixth of six requests become audio ads, hence "iiaiia". With "2", or
    /// when offline, nothing is shown.
    /// </summary>
    [Theory]
    [InlineData("0", true, "iiiiii")]
    [InlineData("1", true, "iiaiia")]
    [InlineData("2", true, "")]
    [InlineData("1", false, "")]
    public void Every_third_may_be_an_audio_ad_even_when_another_setting_is_no_number(string setting, bool isOnline, string initials)
    {
        IsOnline = isOnline;
        // "soon" cannot be read as a number, so Timer_Resume has to stay at 10 while the audio
        // setting served beside it still takes effect.
        Script.Serve(("Time_ResumeGame", "soon"), ("AB_Audio_ADS", setting));
        for (int request = 0; request < 6; request++)
            AskForInterstitial();

        Assert.Equal(initials, string.Concat(Shown.Select(ad => ad[0])));
        Assert.Equal(10, Ads.Timer_Resume);
    }

    [Theory]
    [InlineData(InterstitialLoadFailed, InterstitialReady, "load interstitial")]
    [InlineData(BannerLoadFailed, BannerLoaded, "load banner")]
    public void A_run_of_failures_is_retried_three_times(MediationEvent failure, MediationEvent success, string load)
    {
        Script.HasInterstitial = false;
        // Five failures in a row lead to three loads. The success starts the count afresh, so the
        // last failure earns one more: 3 + 1.
        Script.Raise(failure, failure, failure, failure, failure, success, failure);
        Game.Step(2);

        Assert.Equal(3 + 1, Script.Diary.Count(call => call == load));
    }

    [Fact]
    public void The_continuation_runs_once_whether_it_or_the_service_throws()
    {
        Game.ToleratesFaults = true;
        int runs = 0;
        // The counter goes up while the exception's message is built, so a run is counted even
        // though it throws.
        Ads_Controller.Show_Intertital(false, true, () => throw new InvalidOperationException($"run {++runs}"));
        Assert.Equal(1, runs);

        Script.Broken = "show interstitial";
        AskForInterstitial();
        // One fault comes from the continuation above, the other from the script refusing to show
        // the interstitial.
        Assert.Equal(2, Game.TakeFaults().Length);
    }

    [Theory]
    [InlineData("1", null, 0, true)]
    [InlineData("0", null, 0, false)]
    [InlineData("1", VideoOpened, 30, false)]
    [InlineData("1", InterstitialOpened, 30, false)]
    [InlineData("1", InterstitialClosed, 5, false)]
    [InlineData("1", InterstitialClosed, 20, true)]
    public void Coming_back_shows_an_ad_only_when_no_other_is_near(string setting, MediationEvent? before, int gap, bool shows)
    {
        Script.Serve(("AdSetting_ResumeGame", setting));
        // Answers the pending load with an ad and no error, so that a missing ad cannot be the
        // reason why nothing is shown.
        Script.AppOpenAsked!(Script.Ad, null);
        if (before is { } what)
            Script.Raise(what);
        Game.Wait(gap);

        Script.Raise(AppState.Background);
        Script.Raise(AppState.Foreground);

        Assert.Equal(shows ? ["app-open"] : [], Shown);
    }

    [Fact]
    public void Event_names_carry_the_version_code()
    {
        AppInfo.Current.VersionCode = 57;
        HandleAnalytics.Instance!.Log_House_Click("Noel_House_");
        HandleAnalytics.Instance.LogClickWatchAdsUnlockClothes("Hair_3");
        Script.Raise(InterstitialOpened, InterstitialShown);

        Assert.Equal(
            ["Noel_House_Ver57_Play", "Ads_Dress_Ver57_ID_Hair_3", "AD_INTERSTITIAL_OPEN_57", "ADS_INTERTITAL_TOTAL"], Script.Diary);
    }

    [Fact]
    public void An_audio_ad_pauses_the_music()
    {
        Script.Serve(("AB_Audio_ADS", "1"));
        Script.Ad.Raise(AudioAdEvent.Shown);
        Assert.False(SoundManager.Instance!.musicAudioSource.IsPlaying);
        Ads.CloseAdAudio();
        Assert.True(SoundManager.Instance.musicAudioSource.IsPlaying);
    }

    [Fact]
    public void Attribution_hears_the_ads_own_currency_and_analytics_hears_dollars()
    {
        Script.Serve(("AB_Audio_ADS", "1"));
        Script.AppOpenAsked!(Script.Ad, null);
        // Drops what the set-up noted, such as the app-open load, because the whole diary is
        // compared below.
        Script.Diary.Clear();

        // An impression without a revenue must leave no trace in either list.
        Script.Raise(new AdImpression(null, "net", "unit", "place", "instance"));
        Script.Raise(new AdImpression(0.5, "net", "unit", "place", "instance"));
        // 12,500 millionths are reported as 0.0125. The 2 earned below is reported twice, as 2 and
        // as 2 / 1,000,000 = 2e-6, and adds no analytics line.
        Script.Ad.Pay(12_500, "EUR");
        Script.Ad.Earn(2);

        Assert.Equal(
            [
                new("scripted", 0.5, "USD", "net", "unit", "place"), new("scripted", 0.0125, "EUR"),
                new("k2w7qd", 2, "USD"), new("p9x4nz", 2e-6, "USD"),
            ],
            Script.Revenues);
        Assert.Equal(
            [
                "ad_impression ad_platform=scripted ad_source=net ad_unit_name=unit ad_format=instance currency=USD value=0.5",
                "ad_impression ad_platform=scripted ad_source=scripted value=0.0125 currency=USD",
            ],
            Script.Diary);
    }
}
