namespace Quillmere.Game.Services;

/// <summary>Shows the banner where a scene places it, and once more a little later in case it had not loaded.</summary>
public sealed class CheckShowBanner : Component
{
    private const float RetrySeconds = 3;

    private Tween? retry;

    public void Retry_Show_Banner()
    {
        if (Ads_Controller.IsMarketingBuild)
            Ads_Controller.Hide_Banner();
        else
            Ads_Controller.Show_Banner();
    }

    protected override void OnEnable()
    {
        Retry_Show_Banner();
        if (!Ads_Controller.IsMarketingBuild)
            retry = Tween.After(RetrySeconds, Retry_Show_Banner, this);
    }

    protected override void OnDisable() => retry.Do_Kill();
}
