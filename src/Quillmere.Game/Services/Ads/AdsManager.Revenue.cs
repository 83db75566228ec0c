/*
 * Turns paid impressions into reports: ImpressionDataReadyEvent for mediated ads,
 * Report_App_Open_Revenue for app-open ads and Report_Audio_Revenue for audio ads. Each is
 * attached as a handler where its ad or service is set up. All three go through Attribute; the
 * first two also record an analytics event.
 */
namespace Quillmere.Game.Services;

// What paid impressions send to the attribution and analytics services.
public sealed partial class AdsManager
{
    private const string ImpressionEvent = "ad_impression";
    private const string Dollars = "USD";
    private const double Million = 1_000_000;

    private void ImpressionDataReadyEvent(AdImpression impression)
    {
        // An impression without a revenue figure is dropped entirely, whereas a revenue of 0 is
        // still reported.
        if (impression.Revenue is not { } revenue)
            return;
        Attribute(new(Mediation.Name, revenue, Dollars, impression.Network, impression.Unit, impression.Placement));
        Outside.Analytics.Record(
            ImpressionEvent, ("ad_platform", Mediation.Name), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit),
            ("ad_format", impression.Instance), ("currency", Dollars), ("value", revenue));
    }

    /// <summary>The attribution service hears the ad's own currency; the analytics event always says dollars.</summary>
    private void Report_App_Open_Revenue(long millionths, string currency)
    {
        Log.Trace($"App open ad paid {millionths} {currency}.");
        (string network, double amount) = (Outside.AppOpenAds.Name, millionths / Million);
        Attribute(new(network, amount, currency));
        Outside.Analytics.Record(
            ImpressionEvent, ("ad_platform", network), ("ad_source", network), ("value", amount), ("currency", Dollars));
    }

    private void Report_Audio_Revenue(double revenue, string country)
    {
        Log.Trace($"Audio ad impression in {country}");
        Attribute(new("k2w7qd", revenue, Dollars));
        Attribute(new("p9x4nz", revenue / Million, Dollars));
    }

    private void Attribute(AdRevenue revenue)
    {
        Outside.Attribution.Report(revenue);
        // Invariant text keeps the decimal separator the same whatever the device's language.
        Log.Error($"Ad revenue: {Invariant.Text(revenue.Amount)} {revenue.Currency} from {revenue.Source}");
    }
}
