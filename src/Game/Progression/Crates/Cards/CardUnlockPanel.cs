/*
 * Fills the panel on a reward card that appears when a drop unlocks a captain or a costume. Show
 * hides the panel for any other drop, then hands over to ShowCaptain or ShowCostume, which set the
 * heading and switch on the rows they have data for. Both go through ShowBoost, so the two kinds
 * share one boost row.
 */
namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>Tells the player what a newly unlocked captain or costume will do for them.</summary>
public sealed class CardUnlockPanel : BaseComponent
{
    public required UILabel NewLabel { get; init; }
    public required Node AutomateRoot { get; init; }
    public required UILabel AutomateDescription { get; init; }
    public required Node Boost1Root { get; init; }
    public required Image Boost1Icon { get; init; }
    public required UILabel Boost1Label { get; init; }
    public required UILabel Boost1CurrentValue { get; init; }

    public void Show(LootDropData drop)
    {
        Node.SetActive(drop.DidUnlockCaptain || drop.DidUnlockCostume);
        // The methods below only ever switch rows on, so without this a captain with no post here
        // would keep the row of the drop shown before.
        AutomateRoot.SetActive(false);
        Boost1Root.SetActive(false);
        if (drop is { DidUnlockCaptain: true, LootEntry.CaptainSetting: { } captain })
            ShowCaptain(captain);
        else if (drop is { DidUnlockCostume: true, LootEntry.CostumesSetting: { } costume })
            ShowCostume(costume);
    }

    /// <summary>What the captain automates here; none when this location has no post for them.</summary>
    private static string? PostOf(CaptainSetting captain) => (captain.Role, GameSettingsManager.CurrentSeasonSettings) switch
    {
        (ManagerRoles.Transport, { } season) when season.TransportCaptainKey == captain.Key =>
            Language.Lookup("automate-transport-description", ""),
        (ManagerRoles.Shipping, { } season) when season.ShippingCaptainKey == captain.Key =>
            Language.Lookup("automate-shipping-description", ""),
        (ManagerRoles.Boat, { } season) when season.Generators.Exists(line => line.CaptainKey == captain.Key) =>
            Language.Lookup("boost-automate-tooltip", "").WithTarget(captain.BoatSetting?.Name),
        _ => null,
    };

    private void ShowCaptain(CaptainSetting captain)
    {
        NewLabel.Text = Language.Lookup("captain-unlocked", "Captain Unlocked!");
        if (PostOf(captain) is { } post)
        {
            AutomateRoot.SetActive(true);
            AutomateDescription.Text = post;
        }

        // An effect of 1 or less gives no row: 1.5 is shown, 1 is not.
        if (GameState.FindCaptainState(captain.Key)?.BoostWithCostumes is { BoosterEffect: > 1 } boost)
            ShowBoost(captain, boost, boost.GetValueLabel());
    }

    private void ShowCostume(CostumesSetting costume)
    {
        NewLabel.Text = Language.Lookup("costume-unlocked", "Costume Unlocked!");
        // The base captain's boost picks the icon and label, the costume's boost gives the figure.
        // If either is missing, the heading stands alone.
        if (GameState.FindCaptainState(costume.BaseCaptain) is { CaptainSetting: { } captain, Boost: { } boost }
            && costume.CostumeState?.Boost is { } bonus)
        {
            ShowBoost(captain, boost, CaptainWords.Added(bonus.BoosterEffect));
        }
    }

    // The captain's figure reads as on the captain's card; a costume's as what it adds to it.
    private void ShowBoost(CaptainSetting captain, Booster kind, string amount)
    {
        Boost1Root.SetActive(true);
        Boost1Icon.Sprite = kind.GetBoostSprite(captain.Role);
        Boost1CurrentValue.Text = amount;
        // The booster's own label steps in for captains without boats, and also when BoatsProfit
        // returns null.
        Boost1Label.Text = (captain.IsBoatCaptain ? CaptainWords.BoatsProfit(captain.Boats) : null) ?? kind.GetLabel(captain.Role);
    }
}
