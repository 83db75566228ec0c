/*
 * Checks when the banner appears, using the order of calls in the script's diary. Each test
 * finishes start-up first, then changes scenes and lets game time pass.
 */
namespace Quillmere.Tests.Game.Services;

public sealed class BannerTests : AdTest
{
    [Fact]
    public void The_dressing_room_shows_the_banner_and_once_more_a_little_later_unless_it_was_left()
    {
        FinishStartUp();
        Game.Enter(Type_Scene.Character);
        Assert.Equal("banner on", Script.Diary[^1]);
        // The repeat must come within 3.2 seconds of entering.
        Game.Wait(3.2f);
        Assert.Equal(["banner on", "banner on"], BannerSinceLastHidden());

        Game.Enter(Type_Scene.Home);
        Game.Enter(Type_Scene.Character);
        Game.Enter(Type_Scene.Home);
        // Clearing the diary here means that a repeat still pending from the short visit would
        // show up.
        Script.Diary.Clear();
        Game.Wait(4);
        Assert.DoesNotContain("banner on", Script.Diary);
    }

    [Fact]
    public void A_marketing_build_keeps_the_banner_hidden()
    {
        FinishStartUp();
        RootManager.Instance!.is_Build_For_Marketing = true;
        Game.Enter(Type_Scene.Character);
        Game.Wait(4);
        // Anything before the first hiding is ignored; after it the banner must not return.
        Assert.DoesNotContain("banner on", Script.Diary.SkipWhile(call => call != "banner off"));
    }

    private List<string> BannerSinceLastHidden() =>
        [.. Script.Diary.Where(call => call.StartsWith("banner", StringComparison.Ordinal)).Reverse().TakeWhile(call => call != "banner off")];
}
