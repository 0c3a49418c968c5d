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

    public static string Rarity(RarityLevels rarity) => Language.Lookup($"{rarity}".ToLowerInvariant(), $"{rarity}");

    /// <summary>Green for a price that the player can pay, else red.</summary>
    public static Color PriceColor(bool isAffordable) => isAffordable ? Tone.Go.Face : Theme.Lacking;

    public static string Time(double seconds) => TimeSpan.FromSeconds(seconds).ToReadableString(maxParts: 4);
}
