/*
 * Turns a goal into a sentence for the player. For chooses by goal type, Text and Counted look the
 * sentence up in the language tables, and the result gets its count, boat name or currency filled
 * in. InCurrency and BoatName supply the parts that depend on where the player is, since an event
 * has a currency and boats of its own.
 */
namespace Harborline.Game.Progression.Goals.Info;

/// <summary>The sentence that explains a goal.</summary>
public static class GoalExplanation
{
    // Texts may have been written with the mainland's currency in any language; an event has its own.
    private static readonly string[] MilestonePearlWords = ["pearls", "perles", "Perlen", "perle", "perlas"];
    /// <summary>
    /// The search for these words is case-sensitive, so their capitals have to match the translated
    /// texts.
    /// </summary>
    private static readonly string[] SpentPearlWords = ["pearls", "Perles", "Perlen", "perle", "Perlas"];
    private static readonly string[] CoinWords = ["coins", "pièces", "monete", "Münzen", "monedas"];

    public static string For(GoalState goal)
    {
        // Without its configuration row a goal has neither type nor key, and the explanation is
        // empty.
        if (goal.GoalSetting is not { } row)
            return "";

        var money = CurrencyLookup.LocationSkin;
        var key = row.TitleKey + "-desc";
        // A target of "0" names no particular boat. The arms guarded by this stand before the
        // plain arms of the same type, as the first match wins.
        var isForAnyLine = goal.GoalTarget == "0";
        // Where {count} comes from depends on the type: Counted uses the row's GoalCountMax,
        // UpgradeAnything inserts GoalTarget, and IdleTime reads GoalTarget as seconds, so "7200"
        // is written out as a span of two hours. A SpendCurrency goal with any other target falls
        // through to the last arm and gets its text unchanged.
        return row.GoalType switch
        {
            GoalTypes.AutomateBoat when isForAnyLine =>
                Counted("Automate {count} boats to collect this reward.", "goal-title-AutomateBoats-desc"),
            GoalTypes.AutomateBoat => Text("Automate {target} to collect this reward.").WithTarget(BoatName(goal)),
            GoalTypes.UnlockBoat => Text("Unlock {target} to collect this reward.").WithTarget(BoatName(goal)),
            GoalTypes.UpgradeAnything => Text("Upgrade {count} Boats or Captains.").Replace("{count}", goal.GoalTarget),
            GoalTypes.HaveBoatLineLevel when isForAnyLine =>
                Counted("Upgrade the fishing line on any boat to {count}.", "goal-title-HaveCombinedBoatLineLevel-desc"),
            GoalTypes.HaveBoatLineLevel =>
                Text("Upgrade the fishing line on boat #{target}.", "goal-title-HaveBoatLineLevel-desc").WithTarget(BoatName(goal)),
            GoalTypes.HaveTransportLevel => Counted("Upgrade Transporter to level {count}."),
            GoalTypes.HaveShippingLevel => Counted("Upgrade Shipping to level {count}."),
            GoalTypes.TransportAutomated => Text("Automate Dock Transportation to complete this goal."),
            GoalTypes.ShippingAutomated => Text("Automate Truck Shipping to complete this goal."),
            GoalTypes.TotalAutomation => Counted("Hire captains to automate at least {count} things."),
            GoalTypes.TotalMilestone => Counted("Upgrade any boat, transporter, or shipping to earn at least {count} milestones."),
            GoalTypes.TotalUpgrade => Counted("Upgrade any boat, transporter, or shipping at least {count} times."),
            GoalTypes.CollectPearl => InCurrency(Text(), money.PearlPlural, []),
            GoalTypes.EarnCash or GoalTypes.EarnCashExact => InCurrency(Text(), money.CoinPlural, []),
            GoalTypes.UpgradeRowMilestone => InCurrency(Text(), money.PearlPlural, MilestonePearlWords),
            GoalTypes.SpendCurrency when goal.GoalTarget == "Pearl" => InCurrency(Text(), money.PearlPlural, SpentPearlWords),
            GoalTypes.SpendCurrency when goal.GoalTarget is "Cash" or "CashExact" => InCurrency(Text(), money.CoinPlural, CoinWords),
            GoalTypes.IdleTime =>
                Text().Replace("{count}", TimeSpan.FromSeconds(SettingText.ToDouble(goal.GoalTarget)).ToReadableString(4)),
            _ => Text(),
        };

        // The key is the row's own unless another is given, as for texts that differ between one
        // boat and any boat. Arms that pass no fallback depend wholly on the language tables.
        string Text(string fallback = "", string? otherKey = null) => Language.Lookup(otherKey ?? key, fallback);

        string Counted(string fallback, string? otherKey = null) => Text(fallback, otherKey).WithCount(row.GoalCountMax);
    }

    /// <summary>
    /// The first listed word found in the text is replaced wherever it occurs; with no match, or an
    /// empty list, WithCurrency handles the text. Order matters where one word contains another:
    /// "perles" is tried before "perle", which would otherwise match inside it and leave a stray
    /// "s".
    /// </summary>
    private static string InCurrency(string text, string currency, string[] writtenAs) =>
        writtenAs.FirstOrDefault(text.Contains) is { } word
            ? text.Replace(word, Language.InText(currency))
            : Language.WithCurrency(text, currency);

    private static string BoatName(GoalState goal)
    {
        // At an event the number is not looked up among the season's boats, where it could match
        // an unrelated one.
        var byNumber =
            EventManager.Instance.IsCurrentLocationEvent ? null : GameSettingsManager.Instance.FindBoat("Boat" + goal.GoalTarget);
        // The goal's own boat wins over the one found by number; if neither gives a name, target
        // "7" reads "Boat 7".
        return (goal.TargetBoat ?? byNumber)?.Name ?? "Boat " + goal.GoalTarget;
    }
}
