/*
 * Checks how the player's consent reaches the ad services and that asking for it cannot block
 * start-up. The tests play the consent service themselves: they call ConsentAsked, store an answer
 * with Answer, then call FormShown, and read the result from the diary.
 */
namespace Quillmere.Tests.Game.Services;

public class ConsentTests : AdTest
{
    /// <summary>
    /// All ten purposes must be covered. A legitimate interest can stand in for the tenth, but not
    /// for the first, and without the vendor's digit the answer is a refusal.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "", true, true)]
    [InlineData("1111111111", "", false, false)]
    [InlineData("111111111", "", true, false)]
    [InlineData("111111111", "0000000001", true, true)]
    [InlineData("0111111111", "1111111111", true, false)]
    public void The_services_are_told_what_the_player_answered(string consents, string interests, bool vendor, bool passes)
    {
        Script.ConsentAsked!(null);
        // The answer must be stored before the form closes, because closing it is what makes the
        // game read it.
        Answer(consents, interests, vendor);
        Script.FormShown!(null);

        Assert.Contains($"consent {passes}", Script.Diary);
        Assert.DoesNotContain($"consent {!passes}", Script.Diary);
    }

    [Theory]
    [InlineData("offline", null)]
    [InlineData(null, "no form")]
    public void A_failure_is_not_taken_for_consent(string? infoError, string? formError)
    {
        Script.ConsentAsked!(infoError);
        // After a failed first step no form may have been requested, hence the null check.
        Script.FormShown?.Invoke(formError);

        Assert.Contains("consent False", Script.Diary);
        Game.WaitUntil(() => Game.IsReady);
    }

    [Fact]
    public void The_bar_waits_for_the_form_and_consent_once_given_is_not_asked_again()
    {
        Script.ConsentAsked!(null);
        // Waiting alone must never fill the bar while the form is open.
        Game.Wait(40);
        Assert.False(Game.IsReady);
        Answer("1111111111", "", vendor: true);
        Script.FormShown!(null);
        Script.AppOpenAsked!(Script.Ad, null);
        Game.WaitUntil(() => Game.IsReady);
        Assert.Equal(["app-open"], Shown);

        Script.Diary.Clear();
        Game.Restart();
        Game.Step(3);
        Assert.Contains("consent True", Script.Diary);
        Assert.DoesNotContain("forget consent", Script.Diary);
    }

    [Fact]
    public void A_refusal_is_asked_about_again_only_after_its_time()
    {
        FinishStartUp();
        AskForInterstitial();
        Assert.DoesNotContain("forget consent", Script.Diary);

        // Advances about 602 seconds in steps of 0.1, enough for the refusal to expire.
        for (int frame = 0; frame < 6020; frame++)
            Game.Engine.Step(0.1f);
        AskForInterstitial();
        AskForInterstitial();
        // Two requests after the wait must lead to one new question, not two.
        Assert.Single(Script.Diary, "forget consent");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("form")]
    [InlineData("start")]
    [InlineData("banner off")]
    [InlineData("load app-open")]
    public void No_order_of_events_and_no_broken_call_holds_the_bar(string? broken)
    {
        (Script.Broken, Game.ToleratesFaults) = (broken, true);
        // Fixed seeds make every run draw the same sequences of events.
        for (int seed = 0; seed < 8; seed++)
        {
            Game.Restart();
            Game.Step(3);
            var dice = new Random(seed);
            Action[] events =
            [
                () => Script.ConsentAsked!(dice.Next(3) == 0 ? "error" : null),
                () => Script.AppOpenAsked?.Invoke(dice.Next(2) == 0 ? Script.Ad : null, dice.Next(3) == 0 ? "error" : null),
                () => Script.Ad.Raise(dice.GetItems(Enum.GetValues<AppOpenEvent>(), 1)[0]),
                () => Script.Raise(dice.GetItems(Enum.GetValues<MediationEvent>(), 3)),
                () => Script.Raise(dice.GetItems(Enum.GetValues<AppState>(), 1)[0]),
                () => Game.Wait(0.5f),
            ];
            // Twenty events are drawn with repeats, and the guard keeps one that throws from
            // ending the sequence.
            Array.ForEach(dice.GetItems(events, 20), Log.Guard);
            // The form is closed at the end, since the bar rightly waits for as long as it is
            // open.
            Log.Guard(() => Script.FormShown?.Invoke(null));

            Game.WaitUntil(() => Game.IsReady, atMostSeconds: 40);
            AskForInterstitial();
        }
    }

    private void Answer(string consents, string interests, bool vendor)
    {
        // The vendor's answer is digit 755, after 754 zeros. The same text is used for consent and
        // for legitimate interest.
        string vendors = new string('0', 754) + (vendor ? "1" : "0");
        Game.Save.Plain.Set("IABTCF_PurposeConsents", consents);
        Game.Save.Plain.Set("IABTCF_PurposeLegitimateInterests", interests);
        Game.Save.Plain.Set("IABTCF_VendorConsents", vendors);
        Game.Save.Plain.Set("IABTCF_VendorLegitimateInterests", vendors);
    }
}
