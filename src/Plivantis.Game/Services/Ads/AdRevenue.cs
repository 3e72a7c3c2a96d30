/*
 * Turns an ad's paid event into one AppFlyerQuarn revenue record and a set of analytics events.
 * Mediated impressions bring revenue that is passed on unchanged and booked in a fixed currency,
 * while direct ones bring micros, which are divided down here, and their own currency. App-open
 * and native ads share LogEvents, whereas banners build their event parameters themselves. No
 * state is kept, so a second call for the same impression would report it twice.
 */
namespace Plivantis.Game.Services;

/// <summary>Reports what an impression earned, in the records and events that each format is counted under.</summary>
static class AdRevenue
{
    const string DirectNetwork = "admob";
    const string MediatedCurrency = "USD";
    const string Impression = "ad_impression";
    const string SubRevenue = "sub_revenue";
    const string SdkRevenue = "ad_revenue_sdk";
    const int MicrosPerUnit = 1_000_000;

    /// <summary>
    /// SdkRevenue gets lower-cased names and Impression gets them as they came, so one ad can
    /// appear in two spellings. A null format becomes an empty string in the revenue record but
    /// stays null in the events.
    /// </summary>
    public static void LogMediated(AdImpression ad)
    {
        AppFlyerQuarn.LogRevenue(ad.Placement, "max", ad.Unit, ad.Format ?? "", ad.Revenue, MediatedCurrency);
        AnalyticsController.LogAdsRevenue(Impression, ad.Network, ad.Unit, ad.Format, ad.Revenue, MediatedCurrency);
        AnalyticsController.LogAdsRevenue(
            SdkRevenue,
            ad.Network.ToLowerInvariant(),
            ad.Unit.ToLowerInvariant(),
            ad.Format?.ToLowerInvariant(),
            ad.Revenue,
            MediatedCurrency);
    }

    /// <summary>These events do not wait for the analytics to be ready.</summary>
    public static void LogBanner(AdValue paid, string placement, string format)
    {
        // Casting before the division keeps the fraction: 2,500 micros become 0.0025.
        double value = (double)paid.Micros / MicrosPerUnit;
        AppFlyerQuarn.LogRevenue(placement, DirectNetwork, placement, placement, value, paid.Currency);
        foreach (string name in (string[])[Impression, SubRevenue, SdkRevenue])
        {
            AnalyticsController.Send(
                name,
                new("ad_source", DirectNetwork),
                new("ad_format", format),
                new(StandardNames.Value, value),
                new(StandardNames.Currency, paid.Currency));
        }
    }

    public static void LogAppOpen(AdValue paid)
    {
        const string Unit = "app_open_ads";
        double value = (double)paid.Micros / MicrosPerUnit;
        AppFlyerQuarn.LogRevenue("app_open", DirectNetwork, Unit, Unit, value, paid.Currency);
        LogEvents([SubRevenue, SdkRevenue, Impression], Unit, value, paid.Currency);
    }

    public static void LogSmallNative(AdValue paid) =>
        LogNative(paid, "native", ["sub_rev_fix", "real_time_rev_fix", SdkRevenue, Impression]);

    public static void LogLargeNative(AdValue paid) =>
        LogNative(paid, "native_ads", [SubRevenue, SdkRevenue, Impression]);

    /// <summary>
    /// The unit separates small from large native ads in the analytics events only; the revenue
    /// record says "native" for both.
    /// </summary>
    static void LogNative(AdValue paid, string unit, string[] events)
    {
        double value = (float)paid.Micros / MicrosPerUnit;
        AppFlyerQuarn.LogRevenue("native", DirectNetwork, "native", "native", value, paid.Currency);
        LogEvents(events, unit, value, paid.Currency);
    }

    static void LogEvents(string[] names, string unit, double value, string currency)
    {
        foreach (string name in names)
            AnalyticsController.LogAdsRevenue(name, DirectNetwork, unit, unit, value, currency);
    }
}
