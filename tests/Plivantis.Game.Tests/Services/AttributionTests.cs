/*
 * Checks the revenue record sent for attribution, whose network keeps its given spelling beside a
 * numeric code.
 */
namespace Plivantis.Game.Tests;

public class AttributionTests
{
    /// <summary>
    /// A name holding both "admob" and "max" gets AdMob's code, 1; "Local" gets 11.
    /// </summary>
    [Theory]
    [InlineData("MAX", 4)]
    [InlineData("AdMob", 1)]
    [InlineData("admob max", 1)]
    [InlineData("Local", 11)]
    public void EachRecordNamesItsNetworkAsGivenAndCodesItWhateverItsCase(string network, int code)
    {
        using var game = TestGame.Installed().Launch();

        AppFlyerQuarn.LogRevenue("in_game", network, "unit", "Interstitial", 0.5, "EUR");

        Assert.Equal(
            $"ad_revenue network={network} network_code={code} revenue=0.5 currency=EUR "
                + "ad_unit=unit ad_type=Interstitial placement=in_game",
            game.AttributionRecords[^1].ToString());
    }
}
