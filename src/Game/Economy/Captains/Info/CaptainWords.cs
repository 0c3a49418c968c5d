namespace Harborline.Game.Economy.Captains.Info;

/// <summary>Texts that several of the captains' screens show.</summary>
public static class CaptainWords
{
    public static string Max => Language.Lookup("max", "Max");

    public static string ReachSeason(CaptainSetting captain) =>
        Language.Lookup("reach-target-season", "Reach Season {target}").Replace("{target}", $"{captain.SeasonNumber}");

    /// <summary>Where a captain who is still locked can be found.</summary>
    public static string WhereToFind(CaptainSetting captain, int currentSeason) => currentSeason < captain.SeasonNumber
        ? $"{Language.Lookup("location", "Harbour")} <color=green>{captain.LocationId}</color>"
        : Language.Lookup("open-crates-to-discover", "<size=70%>Open <color=green>Crates</color> to Discover</size>");

    /// <summary>
    /// The level that a captain must reach to be hired. The level and the name go where the language puts them; English writes the
    /// name after its phrase.
    /// </summary>
    public static string Requirement((int Level, bool IsUnlocked, string Name) captain)
    {
        string phrase = Language.Lookup("requires-level", "Requires Level {target}");
        string level = $"<color={(captain.IsUnlocked ? "green" : "red")}>{captain.Level}</color>";
        return phrase.Contains("{captain}", StringComparison.Ordinal)
            ? phrase.Replace("{target}", level).Replace("{captain}", captain.Name)
            : $"{phrase.Replace("{target}", level)} {captain.Name}";
    }

    public static string Rarity(RarityLevels rarity) => Language.Lookup($"{rarity}".ToLowerInvariant(), $"{rarity}");

    /// <summary>A rarity that stands before the word "Captain", as on the details' banner: German gives the adjective its ending.</summary>
    public static string CaptainRarity(RarityLevels rarity) => Language.Lookup($"{rarity}-captain".ToLowerInvariant(), $"{rarity}");

    /// <summary>Green for a price that the player can pay, else red.</summary>
    public static Color PriceColor(bool isAffordable) => isAffordable ? Tone.Go.Face : Theme.Lacking;

    /// <summary>What a costume adds to its captain's boost: an addition, not a multiplier of its own.</summary>
    public static string Added(float effect) => "+" + ((double)effect).Readable(1);

    /// <summary>The name of a profit boost: one boat is named, and a captain who sails with several counts them.</summary>
    public static string? BoatsProfit(List<BoatSetting> boats) => boats switch
    {
        [var boat] => Language.Lookup("target-profit", "{target} Profit").Replace("{target}", boat.Name),
        [_, _, ..] => Language.Lookup("boats-profit", "Profit of {count} Boats").Replace("{count}", $"{boats.Count}"),
        _ => null,
    };

    public static string Time(double seconds) => TimeSpan.FromSeconds(seconds).ToReadableString(maxParts: 4);
}
