namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>What the upgrade popups have in common on screen.</summary>
public sealed class UpgradeControls
{
    /// <summary>1 is "1x", 2 is "Max".</summary>
    public required Slider UISlider { get; init; }

    /// <summary>Lies over the slider, so that a tap anywhere on it flips it.</summary>
    public required Button SliderButton { get; init; }

    public required UILabel NextMilestoneDescription { get; init; }
    public required ProgressBar MilestoneProgressFill { get; init; }
    public required UILabel LevelCountLabel { get; init; }
    public required UILabel CostLabel { get; init; }
    public required ButtonPressAndHold UpgradeButton { get; init; }
    public required Node IsBottleneckRoot { get; init; }

    /// <summary>The caption and the bar, for the popup's layout to place.</summary>
    public required Node MilestoneSection { get; init; }

    /// <summary>The slider and the button, for the popup's layout to place.</summary>
    public required Node PurchaseSection { get; init; }

    /// <param name="buttonScale">The scale at which the upgrade button rests; it is shown at its full size all the same.</param>
    public static UpgradeControls Build(float buttonScale = 1)
    {
        var milestone = Kit.Column(
            Kit.Ink("", 15).Named("Next Milestone").FlexWidth().Aligned(Anchor.Left).As(out var next),
            Kit.Bar(Tone.Gold, 26).Named("Progress").As(out var bar)).Gap(4);

        var button = Kit.HoldButton(Tone.Go,
            Kit.ButtonText(size: 21).Tall(28).As(out var count),
            Kit.Amount(CurrencySpriteType.Coin, 18).Named("Cost").As(out var cost)).Named("Buy").Sized(226, 70).Scaled(buttonScale);
        var purchase = Kit.Row(
            Kit.Switch(Kit.Outlined("upgrade-single", "1x"), Kit.Outlined("max", "Max"), min: 1).Add(new Button().Named("Flip").Fill().As(out var flip))
                .As(out var slider),
            Kit.Group("Slot", Kit.Group("Zoom", button).Scaled(1 / buttonScale)).Sized(226, 70)).Gap(14);

        var warning = Kit.Row(Kit.Icon("Icon-Warning", 22), Kit.Outlined("bottleneck-badge", "Slowest stage", Theme.SmallText))
            .Named("Bottleneck").Gap(4).Padded(8, 3).With(Kit.Panel(Tone.Stop.Face, 14, Theme.ThinOutline)).Docked(Anchor.TopLeft, 8, -8);

        return new UpgradeControls
        {
            UISlider = slider,
            SliderButton = flip,
            NextMilestoneDescription = next,
            MilestoneProgressFill = bar,
            LevelCountLabel = count,
            CostLabel = cost.Label,
            UpgradeButton = button,
            IsBottleneckRoot = warning.Node,
            MilestoneSection = milestone.Node,
            PurchaseSection = purchase.Node,
        };
    }

    /// <summary>A line of a popup's table of figures.</summary>
    public static Stack Stat(SceneObject icon, string key, string text, out UILabel value) =>
        Kit.StatRow(icon, Kit.Ink(key, text, 15), Kit.Ink("", 16).Named("Value").As(out value));

    public void Show(UpgradeQuote quote, ManagerRoles boostRole)
    {
        NextMilestoneDescription.Text = UpgradeText.NextMilestone(quote.Next, boostRole);
        MilestoneProgressFill.Label.Text = $"{quote.Level} / {(quote.Next ?? quote.Reached)?.Level ?? quote.Level}";
        (MilestoneProgressFill.Value, MilestoneProgressFill.NextValue) = quote.IsMaxed ? (1, 1) : (quote.Progress, quote.ProgressAfter);
        LevelCountLabel.Text = UpgradeText.Purchase(quote.Levels);
        CostLabel.Text = quote.IsMaxed ? Language.Lookup("upgrade-maxed", "Maxed!") : quote.Cost.ReadablePrice(1);
        CostLabel.Color = quote.Cost <= quote.Cash ? Color.White : Theme.Lacking;
        UpgradeButton.Face.IsDimmed = !quote.IsAffordable;
    }
}
