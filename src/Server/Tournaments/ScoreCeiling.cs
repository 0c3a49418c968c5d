using System.Globalization;
using System.Text.Json;

namespace Harborline.Server.Tournaments;

/// <summary>
/// The most points that an event's harbour could earn in its whole run, from its balance. Points are the cash earned there, and
/// no harbour earns faster than its boats land fish, so this takes every line at the top level with all its milestones, the best
/// boat level and the quickest catch, and stacks on it every captain's best upgrade, the ad bonus, the profit offers and a doubling
/// boost, as if all of them held at every moment. No player comes near it; a score beyond it was not played for.
/// </summary>
internal static class ScoreCeiling
{
    private const double OneUpdate = 1.0 / 60;
    private const double DoublingBoost = 2;

    /// <param name="seconds">How long the event runs, with the time after its end in which scores are still taken.</param>
    /// <param name="adBonus">The event's multiplier of ad boosts.</param>
    public static double Of(JsonElement balance, double seconds, double adBonus)
    {
        var boatLevels = balance.Member("boatProperties").Items.ToList();
        var milestones = balance.Member("milestones").Items.ToList();
        var topLevel = balance.Member("curves").Members.SelectMany(curve => curve.Value.Items).Select(curve => curve.Member("xMax").Number)
            .Concat(milestones.Select(milestone => milestone.Member("l").Number))
            .Concat(boatLevels.Select(level => level.Member("l").Number))
            .Append(1).Max();
        var bestBoatLevel = boatLevels.Select(level => level.Member("p").Number).Append(1).Max();
        var quickestCatch = boatLevels.Concat(balance.Member("boats").Items).Select(boat => boat.Member("d").Number)
            .Where(duration => duration > 0).Append(double.MaxValue).Min();

        var topCatches = balance.Member("generators").Items.Sum(line =>
        {
            var key = line.Member("k").Text;
            var fromMilestones = milestones.Where(milestone => milestone.Member("g").Text == key).Aggregate(1.0, (product, milestone) =>
                product * Math.Max(1, Value(milestone.Member("dv"))));
            return line.Member("p").Number * Math.Pow(Math.Max(1, line.Member("pm").Number), topLevel - 1) * fromMilestones * bestBoatLevel;
        });

        var captains = balance.Member("captainUpgrades").Items
            .GroupBy(upgrade => upgrade.Member("id").Text)
            .Aggregate(1.0, (product, captain) => product * captain.Select(upgrade => upgrade.Member("b").Member("e").Number).Append(1).Max());
        var offers = balance.Member("offers").Items.SelectMany(offer => offer.Member("rws").Items)
            .Where(reward => reward.Member("t").Number is 1 or 8)
            .Aggregate(1.0, (product, reward) => product * Math.Max(1, Value(reward.Member("v")) * Math.Max(1, reward.Member("q").Number)));

        var fastest = Math.Max(OneUpdate, Math.Min(quickestCatch, seconds));
        return topCatches / fastest * captains * Math.Max(1, adBonus) * offers * DoublingBoost * seconds;
    }

    /// <summary>Balances write some numbers as text.</summary>
    private static double Value(JsonElement value) =>
        value.Text is { } text && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : value.Number;
}
