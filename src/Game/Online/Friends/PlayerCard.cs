/*
 * Writes a player's details into the widgets of a card that a layout has already built. The record
 * holds the live labels, so each Show method overwrites text in place, and nothing here creates or
 * destroys a widget. PopupSocial fills the player's own card this way, and PopupSocialFriend fills
 * a friend's row.
 */
namespace Harborline.Game.Online.Friends;

/// <summary>A player's line in the friends screen: picture, name, harbour, and three tooltips with their totals.</summary>
public sealed record PlayerCard(
    Image Avatar, UILabel NameLabel, UILabel LocationLabel, UILabel BoatTooltipLabel,
    UILabel CaptainTooltipLabel, UILabel LocationTooltipLabel)
{
    public const string Portrait = "Icon-Customer-Rate";

    public void ShowCaptains(int common, int rare, int epic) => CaptainTooltipLabel.Text = string.Join('\n',
        Language.LookupCount("common-captains", common, "{count} Common", "{count} Common"),
        Language.LookupCount("rare-captains", rare, "{count} Rare", "{count} Rare"),
        Language.LookupCount("epic-captains", epic, "{count} Epic", "{count} Epic"));

    /// <summary>
    /// The total arrives as text and goes in unparsed; null reads as "0".
    /// </summary>
    public void ShowBoats(string? count) => BoatTooltipLabel.Text =
        Language.Lookup("total-boats-unlocked", "{count} total boats unlocked!").Replace("{count}", count ?? "0");

    public void ShowHighestLocation(string? locationId)
    {
        // An id that matches no location skips the assignment, so the tooltip keeps its earlier
        // text.
        if (GameSettingsManager.Instance.FindLocation(locationId) is { } location)
        {
            LocationTooltipLabel.Text =
                Language.Lookup("highest-location-unlocked", "Highest Location Unlocked: {target}")
                    .Replace("{target}", "\n\n" + location.Name);
        }
    }
}
