namespace Quillmere.Game.Services;

/// <summary>What screens call for ads. It works without an ad manager, and runs each continuation or callback at most once.</summary>
public static class Ads_Controller
{
    internal static bool IsMarketingBuild => RootManager.Instance?.is_Build_For_Marketing == true;

    /// <summary>Asks for an interstitial and runs the continuation at once, whatever becomes of the request.</summary>
    public static void Show_Intertital(bool isInGame, bool isWin, Action? continuation)
    {
        var goOn = Once.Only(continuation);
        if (!IsMarketingBuild && AdsManager.Instance is { } ads)
            Log.Guard(() => ads.CheckReloadCMP_With_Time(_ => ads.showIntertital(isInGame, isWin, _ => goOn())));
        goOn();
    }

    /// <summary>The callback gets true for an earned reward. It is not called when the player gives up, or there is no network.</summary>
    public static void Show_Video_Reward(Action<bool>? callback)
    {
        var answer = Once.Only(callback);
        if (IsMarketingBuild || AdsManager.Instance is not { } ads)
        {
            answer(IsMarketingBuild);
            return;
        }

        try
        {
            ads.ShowVideoReward(answer);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            answer(false);
        }
    }

    public static bool Is_Avable_Video() => AdsManager.Instance?.isAvableVideo() ?? false;

    public static void Show_Banner() => AdsManager.Instance?.showBanner();

    public static void Hide_Banner() => AdsManager.Instance?.HideBanner();
}
