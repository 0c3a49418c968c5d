/*
 * Steps through the bait multipliers on each tap and shows the current one. The choice itself
 * lives in the game's options, from which the scene controller derives the cost, so the label
 * reads it back every frame and needs no change event.
 */
namespace Harborline.Game.Scene.Fishing;

/// <summary>Chooses how much bait a cast spends.</summary>
public sealed class ButtonBaitCountToggle : BaseComponent
{
    public required UILabel Label { get; init; }

    private static int BaitCost => FishingMiniGameSceneController.CurrentBaitCost;

    public void UpdateBaitValue()
    {
        SoundManager.Play("Toggle-Max-Upgrade");
        // The order is x1, x2, x5, x10 and round to x1; the last arm takes x1 and any other stored
        // value to x2.
        GameState.Options.BaitUpgradeOption = GameState.Options.BaitUpgradeOption switch
        {
            BaitUpgradeOptions.x2 => BaitUpgradeOptions.x5,
            BaitUpgradeOptions.x5 => BaitUpgradeOptions.x10,
            BaitUpgradeOptions.x10 => BaitUpgradeOptions.x1,
            _ => BaitUpgradeOptions.x2,
        };

        // Older toasts go first, so quick taps don't queue up outdated multipliers.
        ToastManager.Instance.ClearAllToasts();
        ToastManager.Instance.CreateToast(CurrencyLookup.LocationSkin.MarketCash,
            Multiplier.In(Language.Lookup("bait-per-catch", "{multiplier} Cash Per Catch"), BaitCost));
        foreach (var bobber in FishingMiniGameSceneController.Instance.Node.GetAllBelow<TriggerMiniGame>())
            bobber.DoPulse(showParticle: true);
        Refresh();
    }

    public void Refresh()
    {
        Label.Show(BaitCost, static cost => Multiplier.Text(cost));
        Label.Color = GameState.Bait >= BaitCost ? Color.White : Theme.Lacking;
    }

    protected override void OnUpdate()
    {
        Node.SetChildrenActive(!FishingMiniGameSceneController.IsMiniGameActive);
        Refresh();
    }
}
