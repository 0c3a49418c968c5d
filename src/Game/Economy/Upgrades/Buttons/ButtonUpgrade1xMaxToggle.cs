/*
 * Flips the shared MaxOr1xUpgradeOption between x1 and Max on a tap and announces the change
 * through GameEvents. The label is redrawn from the option on each update, so a choice made with
 * the boat popup's slider shows here too.
 */
namespace Harborline.Game.Economy.Upgrades.Buttons;

/// <summary>The HUD's switch between buying one level of a line and buying all that the cash allows.</summary>
public sealed class ButtonUpgrade1xMaxToggle : BaseComponent
{
    public const string ToggleSound = "Toggle-Max-Upgrade";

    public required UILabel Label { get; init; }
    public required Node ButtonRoot { get; init; }

    private static bool IsMax => GameState.Options.MaxOr1xUpgradeOption == LevelUpgradeOptions.Max;

    public void ToggleOption()
    {
        SoundManager.Play(ToggleSound);
        GameState.Options.MaxOr1xUpgradeOption = IsMax ? LevelUpgradeOptions.x1 : LevelUpgradeOptions.Max;
        GameEvents.Trigger_GrowRoomUpgradeOptionChanged();
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        Label.Show(IsMax, static isMax => isMax ? Language.Lookup("max", "Max") : Multiplier.Text(1));
        // With no controller in existence the pattern doesn't match a visible popup, so the button
        // stays shown.
        ButtonRoot.SetActive(PopupController.Existing is not { IsPopupVisible: true });
    }
}
