/*
 * Reports revenue and interstitial milestones while the retention day is 0 or 1, using totals kept
 * in UseProfile and sending through SendIfReady. The remaining loggers send nothing.
 */
namespace Plivantis.Game.Services;

// Dormant: the milestones of a player's first two days, and loggers that are switched off.
public sealed partial class AnalyticsController
{
    const int LastEarlyDay = 1;
    const int MostCents = 60;

    public void LogRevenueDay01(float revenue)
    {
        if (UseProfile.RetentionD > LastEarlyDay) return;

        UseProfile.RevenueD0_D1 += revenue;
        int cents = (int)(UseProfile.RevenueD0_D1 * 100);
        // Only a new whole-cent total from 1 to 60 is reported. A total of 0.25 sends
        // RevD0_25_Cents, a further tenth of a cent sends nothing, and a jump from 3 to 7 cents
        // reports just 7.
        if (cents is <= 0 or > MostCents || cents == UseProfile.PreviousRevenueD0_D1) return;

        UseProfile.PreviousRevenueD0_D1 = cents;
        SendIfReady($"RevD0_{cents}_Cents");
    }

    public void LogDisplayedInterstitialDay01()
    {
        int count = UseProfile.NumberOfDisplayedInterstitialD0_D1;
        if (UseProfile.RetentionD <= LastEarlyDay && count is >= 3 and <= 30)
            SendIfReady($"D0+D1_{count}_Interstitals");
    }

    public void LogInterLoadFail(string errormsg) { }

    public void LogInterLoad() { }

    public void LoadInterEligible() { }

    public void LogBuyInappAdjust(string inappID, string trancstionID) { }

    public void LogEventFacebook(string eventName, Dictionary<string, object> parameters)
    {
        if (Run.Current.Get<ISocial>().IsInitialised) parameters["test"] = true;
    }
}
