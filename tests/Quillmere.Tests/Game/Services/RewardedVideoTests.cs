/*
 * Checks the wait for a rewarded video: a request opens a waiting panel, the video is shown once
 * the script has one, and the callback collects its replies in answers. The tests count in frames,
 * since the wait has a limit of 250.
 */
using Quillmere.Tools.Driving;
using static Quillmere.Platform.Outside.MediationEvent;

namespace Quillmere.Tests.Game.Services;

public class RewardedVideoTests : AdTest
{
    private readonly List<bool> answers = [];

    public RewardedVideoTests() => FinishStartUp();

    private static bool IsWaiting => Ads._loadingAds!.IsActive;

    /// <summary>
    /// The reward may come before or after the close, and a second reward adds no second answer. A
    /// click and a close without a reward answer nothing.
    /// </summary>
    [Theory]
    [InlineData(true, VideoRewarded, VideoClosed)]
    [InlineData(true, VideoClosed, VideoRewarded)]
    [InlineData(true, VideoRewarded, VideoRewarded)]
    [InlineData(false, VideoClicked, VideoClosed)]
    public void A_late_video_is_awaited_and_only_its_reward_answers(bool isRewarded, MediationEvent first, MediationEvent second)
    {
        Ads_Controller.Show_Video_Reward(answers.Add);
        Game.Step(100);
        Assert.True(IsWaiting);
        Script.HasVideo = true;

        foreach (var what in new[] { VideoOpened, first, second })
        {
            Game.Step(3);
            Script.Raise(what);
        }
        // Runs well past the 250-frame limit, to show that no late false follows once the video
        // has been shown.
        Game.Step(300);

        Assert.Equal(["video"], Shown);
        Assert.Equal(isRewarded ? [true] : [], answers);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void The_wait_gives_up_after_250_frames_and_answers_no_more()
    {
        Ads_Controller.Show_Video_Reward(answers.Add);
        Game.Step(249);
        Assert.Empty(answers);
        Game.Step();
        Assert.False(IsWaiting);
        // A reward after the wait has given up must not add true to the false already given.
        Script.Raise(VideoRewarded);
        Game.Step(2);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void Closing_the_wait_shows_nothing_and_answers_nothing()
    {
        Ads_Controller.Show_Video_Reward(answers.Add);
        Game.Step();
        Game.Tap("Video_Wait_Close");
        Script.HasVideo = true;
        Game.Step(300);

        Assert.False(IsWaiting);
        Assert.Empty(Shown);
        Assert.Empty(answers);
    }

    [Fact]
    public void As_shipped_the_reward_is_granted_at_once()
    {
        using var shipped = new GameDriver();
        Ads_Controller.Show_Video_Reward(answers.Add);
        Assert.Equal([true], answers);
    }
}
