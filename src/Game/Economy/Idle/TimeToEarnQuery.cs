namespace Harborline.Game.Economy.Idle;

/// <summary>Estimates how long a location needs to earn an amount by itself.</summary>
public static class TimeToEarnQuery
{
    private const double Minute = 60;
    private const double ThreeMonths = 7_884_000;

    /// <summary>The largest double for an amount that is never reached.</summary>
    public static double SecondsToEarn(SeasonLocationState location, double amount)
    {
        double profit = location.BaseLocationProfitPerSecond;
        if (!double.IsFinite(amount) || profit <= 0)
            return double.MaxValue;

        // Each second of the ad boost earns for two.
        double plainSeconds = amount / profit;
        double boostSeconds = Math.Max(0, GlobalAdBoostManager.Instance.LocationBoostTimeRemaining(location.LocationId));
        return plainSeconds - Math.Min(boostSeconds, plainSeconds / 2);
    }

    public static double SecondsToEarn(double amount) => SecondsToEarn(GameStateManager.Instance.LocationState, amount);

    public static string Formatted(double amount) => SecondsToEarn(amount) switch
    {
        < Minute => "< 1m",
        > ThreeMonths => "> 3 months",
        var seconds => TimeSpan.FromSeconds(seconds).ToReadableString(2),
    };
}
