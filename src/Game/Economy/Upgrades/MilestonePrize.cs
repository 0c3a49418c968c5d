namespace Harborline.Game.Economy.Upgrades;

/// <summary>The marker at the end of a line's progress bar, which shows what the next milestone will drop.</summary>
public sealed class MilestonePrize : Component
{
    private MilestoneSetting? shown;

    public required MilestoneDropIcon Icon { get; init; }
    public UILabel? Amount { get; init; }

    public void Show(UpgradeQuote quote)
    {
        // A loot table is rolled whenever it is asked what it drops, so it is asked once.
        var milestone = quote.IsMaxed ? null : quote.Reached;
        if (milestone == shown)
            return;

        shown = milestone;
        int amount = milestone?.DropAmount ?? 0;
        Node.SetActive(amount > 0);
        Icon.Initialize(milestone);
        Amount?.Text = milestone?.DropType == MilestoneDropType.Pearls ? $"x{amount}" : "";
    }
}
