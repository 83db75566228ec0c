/*
 * Starts the game with scripted services in place of the outside ones and gives the ad tests their
 * common steps. A derived test begins while the consent question is still open, so it either
 * answers through Script or calls FinishStartUp.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.Services;

/// <summary>The real game, online, among scripted services, just after it has asked about consent.</summary>
public abstract class AdTest : IDisposable
{
    protected AdTest()
    {
        // IsOnline is passed as a function, so a test can change the connection while the game
        // runs.
        Game = new(new() { Outside = Script.All, IsOnline = () => IsOnline });
        RootManager.Instance!.isTestAds = false;
        Game.Step(3);
    }

    protected static AdsManager Ads => AdsManager.Instance!;

    protected ScriptedServices Script { get; } = new();

    protected GameDriver Game { get; }

    protected bool IsOnline { get; set; } = true;

    /// <summary>The ads shown so far.</summary>
    protected IEnumerable<string> Shown =>
        Script.Diary.Where(call => call.StartsWith("show ", StringComparison.Ordinal)).Select(call => call["show ".Length..]);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void FinishStartUp()
    {
        // The question ends in an error, so start-up finishes without consent.
        Script.ConsentAsked!("no answer");
        Game.WaitUntil(() => Game.IsReady);
        DataSaved.Set_On_Start_Root_Manager(false);
        Script.Diary.Clear();
    }

    /// <summary>
    /// The continuation must run exactly once, and before the call returns, whether or not an ad is
    /// shown.
    /// </summary>
    protected void AskForInterstitial()
    {
        int continuations = 0;
        Ads_Controller.Show_Intertital(false, true, () => continuations++);
        Assert.Equal(1, continuations);
    }
}
