/*
 * Connects the game to the IAttribution service of the current run. OnCreated subscribes to push
 * tokens and publishes the component as the sole instance; OnFirstFrame then configures and starts
 * the provider. Conversion and app-open results come back through the IConversionReceiver methods,
 * which log them and hand successful data back to the provider. LogRevenue is static and needs no
 * instance.
 */
namespace Plivantis.Game.Services;

/// <summary>Starts the attribution provider, and reports the revenue of every ad to it.</summary>
public sealed class AppFlyerQuarn : Component, IConversionReceiver
{
    const int DirectNetworkCode = 1;
    const int MediatedNetworkCode = 4;
    const int CustomNetworkCode = 11;

    /// <summary>
    /// Read once, in OnFirstFrame, so a change after that has no effect.
    /// </summary>
    public string appId = Config.package_name;

    public bool isDebug;

    public bool getConversionData = true;

    public static AppFlyerQuarn? _instance => Sole<AppFlyerQuarn>.Instance;

    static string devKey => Settings.Current.AttributionDeveloperKey;

    static IAttribution Provider => Run.Current.Get<IAttribution>();

    public static void LogRevenue(
        string placement, string network, string unit, string format, double value, string currency)
    {
        // Matches part of the name, ignoring case, and the first match wins. "AdMob" gives 1,
        // "MAX" gives 4, a name holding both gives 1, and anything else gives 11.
        int code = network.Contains("admob", StringComparison.OrdinalIgnoreCase) ? DirectNetworkCode
            : network.Contains("max", StringComparison.OrdinalIgnoreCase) ? MediatedNetworkCode
            : CustomNetworkCode;
        EventParameter[] details = [new("ad_unit", unit), new("ad_type", format), new("placement", placement)];
        Provider.LogAdRevenue(new AdRevenueRecord(network, code, value, currency, details));
    }

    public static void OnTokenReceived(object? sender, string token) => Provider.UpdateUninstallToken(token);

    public void onConversionDataSuccess(string conversionData)
    {
        Provider.LogLine("didReceiveConversionData", conversionData);
        if (isDebug) Log.Info(conversionData);
        Provider.ReadCallback(conversionData);
    }

    public void onConversionDataFail(string error) => Provider.LogLine("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        Provider.LogLine("onAppOpenAttribution", attributionData);
        Provider.ReadCallback(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Provider.LogLine("onAppOpenAttributionFailure", error);

    protected override void OnCreated()
    {
        var push = Run.Current.Get<IPushMessages>();
        push.ListenForTokens(token => OnTokenReceived(push, token));
        Sole<AppFlyerQuarn>.Instance = this;
    }

    protected override void OnFirstFrame()
    {
        // The debug switches are set before Initialise, so that they already hold while the
        // provider starts.
        Provider.IsDebug = Provider.IsRevenueDebug = isDebug;
        // With getConversionData off the provider gets null, so this component is not registered
        // for the conversion callbacks.
        Provider.Initialise(devKey, appId, getConversionData ? this : null);
        Provider.StartRevenueModule([]);
        Provider.Start();
        Log.Info("Start AppFlyer");
    }
}
