/*
 * Runs the purchase popup of one boat line, from the choice of the line to its milestone drops.
 * ShowBoatUpgrade sets BoatGenerator; until then Quote is null, and the popup neither refreshes
 * nor sells. The base class quotes, deducts the cash and calls AddLevels, which raises the line
 * level by level and sends each milestone to ReachMilestone. A drop then goes two ways:
 * MilestoneAwards holds the grant itself, while DooberController gets a token for the fly-out.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>Sells the levels of one boat line, and hands out what its milestones drop.</summary>
public sealed class PopupBoatUpgradeDetails : UpgradePopup<PopupBoatUpgradeDetails>
{
    private const string PearlSource = "Milestone";

    public required UILabel TitleLabel { get; init; }
    public required BoatShowcase Showcase { get; init; }
    public required UILabel BoatCapacityLabel { get; init; }
    public required UILabel ProfitPerSecondLabel { get; init; }
    public required MilestonePrize MilestoneDropIcon { get; init; }

    /// <summary>Where a milestone's token sets off.</summary>
    public required Node PearlRoot { get; init; }

    public required Template<MilestoneDooberTokin> DooberTokin { get; init; }

    public GeneratorState? BoatGenerator { get; private set; }

    public override UpgradeQuote? Quote => BoatGenerator is { } line ? UpgradeQuote.For(line, Option) : null;

    protected override ManagerRoles Role => ManagerRoles.Boat;
    protected override ManagerRoles BoostRole => ManagerRoles.Transport;

    protected override LevelUpgradeOptions Option
    {
        get => GameState.Options.MaxOr1xUpgradeOption;
        // The HUD's toggle flips this same option, so the setter raises the same event as a tap
        // there.
        set
        {
            GameState.Options.MaxOr1xUpgradeOption = value;
            GameEvents.Trigger_GrowRoomUpgradeOptionChanged();
        }
    }

    private Vector2 DropStart => PearlRoot.Position + new Vector2(0, MilestoneDooberTokin.Leap);

    public void ShowBoatUpgrade(string generatorId)
    {
        GameStateQuery.ClearPPSCache();
        var line = BoatGenerator = LocationState.FindOrCreateGenerator(generatorId);
        var boat = line.BoatState?.BoatSetting;
        TitleLabel.Text = boat?.Name ?? "";
        Showcase.Show(boat, line.IsAutomated ? line.SeasonCaptain?.Setting : null);
        // Tokens are instantiated under this node, so those left from an earlier showing are
        // cleared before the popup opens.
        PearlRoot.DestroyChildren();
        Show();
    }

    protected override void ShowDetails(UpgradeQuote quote)
    {
        if (BoatGenerator is not { } line)
            return;

        // Compares the present level with the one after the quoted purchase: at level 10 with 5
        // levels on offer, 10 against 15.
        var now = GameStateQuery.CalculateGeneratorBaseStatsAtLevel(LocationState, line.GeneratorKey, quote.Level);
        var after = GameStateQuery.CalculateGeneratorBaseStatsAtLevel(LocationState, line.GeneratorKey, quote.Level + quote.Levels);
        BoatCapacityLabel.Text = UpgradeText.Stat(now.Profit, after.Profit);
        ProfitPerSecondLabel.Text = UpgradeText.Stat(now.ProfitPerSecond, after.ProfitPerSecond);
        MilestoneDropIcon.Show(quote);
    }

    protected override void AddLevels(UpgradeQuote paid)
    {
        if (BoatGenerator is not { } line)
            return;

        LocationState.TotalUpgradesPurchased += paid.Levels;
        for (int i = 0; i < paid.Levels; i++)
        {
            // Taken before AddLevel, so the drop comes from the milestone the line held until then
            // and not from what the property gives afterwards.
            var previous = line.CurrentLevelMilestone;
            if (line.AddLevel())
                ReachMilestone(previous);
        }

        GameState.TotalBoatLineUpgrades += paid.Levels;
    }

    private void ReachMilestone(MilestoneSetting? previous)
    {
        LocationState.TotalMilestonesEarned++;
        // Null, or a milestone with another kind of drop, drops nothing, yet the counts, sound and
        // animation below still follow.
        if (previous is { DropType: MilestoneDropType.Pearls })
            DropPearls(previous);
        else if (previous is { DropType: MilestoneDropType.LootTable })
            DropLoot(previous);

        if (EventManager.CurrentLocationEventState is { } currentEvent)
            currentEvent.EventMilestonesPurchased++;
        else
            GameState.TotalMilestonesPurchased++;

        SoundManager.Play(MilestoneSound);
        Showcase.PlayFishCaught();
    }

    private void DropPearls(MilestoneSetting milestone)
    {
        int amount = milestone.DropAmount;
        if (amount <= 0)
            return;

        // The pearls are granted by this scheduled action and not by the token, so clearing
        // PearlRoot doesn't lose them.
        MilestoneAwards.Instance.Schedule(() => GameState.AddPearls(amount, PearlSource));
        DooberController.DropMilestonePearl(amount, milestone, amount, DropStart, DooberTokin.Instantiate(PearlRoot));
    }

    private void DropLoot(MilestoneSetting milestone)
    {
        // Asking for the setting rolls the loot table, so it is read once, and the award and the
        // card share the same row.
        if (milestone.MilestoneDropLootTableSetting is not { } row)
            return;

        int amount = (int)row.RandomQuantity;
        if (amount <= 0)
            return;

        MilestoneAwards.Instance.Schedule(() =>
        {
            var drop = new LootDropData(milestone.Key) { DroppedValue = amount };
            drop.Assign(row, assignRandomDropValue: false);
            drop.Award();
        });

        // A row with neither a boat nor a captain is still awarded, only without a card flying.
        if (row.BoatSetting is { } boat)
            DooberController.DropMilestoneBoatCard(amount, boat, milestone, DropStart, DooberTokin.Instantiate(PearlRoot));
        else if (row.CaptainSetting is { } captain)
            DooberController.DropMilestoneCaptainCard(amount, captain, milestone, DropStart, DooberTokin.Instantiate(PearlRoot));
    }
}
