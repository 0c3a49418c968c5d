namespace Harborline.Game.Economy.Upgrades.Buttons;

/// <summary>What every upgrade button in the harbour shows. The bar's label is the level.</summary>
public sealed record UpgradeButtonFace(ButtonFace ButtonSprite, ProgressBar ProgressFill, UILabel CostLabel, UILabel UpgradeCountLabel);

/// <summary>A stage's button in the harbour. It quotes all the levels that the cash allows, whichever of 1x and Max is chosen.</summary>
public abstract class StageUpgradeButton : TouchableObject
{
    private bool isStale = true;

    public required UpgradeButtonFace Face { get; init; }
    public Node[] HideIfPopupOpen { get; init; } = [];

    /// <summary>Opens the stage's popup, where the levels are bought.</summary>
    public abstract void TappedFromUI();

    protected abstract void Refresh();

    protected override void OnStart()
    {
        GameEvents.OnCashChanged += MarkStale;
        GameEvents.OnPopupStateChanged += MarkStale;
        GameEvents.OnLocationChanged += MarkStale;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnCashChanged -= MarkStale;
        GameEvents.OnPopupStateChanged -= MarkStale;
        GameEvents.OnLocationChanged -= MarkStale;
    }

    // A purchase changes the cash before it adds the levels, so the refresh waits for the end of the frame.
    protected override void OnLateUpdate()
    {
        if (!isStale)
            return;

        isStale = false;
        Refresh();
        foreach (var node in HideIfPopupOpen)
            node.SetActive(!PopupController.IsPopupVisible);
    }

    protected void Show(UpgradeQuote quote)
    {
        Face.ButtonSprite.IsDimmed = !quote.IsAffordable;
        Face.UpgradeCountLabel.Show(quote.Levels, UpgradeText.LevelsOffered);
        Face.ProgressFill.Label.Show(quote.Level, UpgradeText.Level);
        (Face.ProgressFill.Value, Face.ProgressFill.NextValue) = (quote.Progress, quote.ProgressAfter);
        if (quote.IsMaxed)
            Face.CostLabel.Text = Language.Lookup("upgrade-button-maxed", "MAXED");
        else
            Face.CostLabel.ShowPrice(quote.Cost, 1);
    }

    private void MarkStale() => isStale = true;
}
