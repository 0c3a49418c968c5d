/*
 * Shows one running boost as a row of the sum. The list sets Boost and calls Refresh for the fixed
 * parts, and OnUpdate rewrites only the countdown.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>One running boost, as a term of the sum.</summary>
public sealed class PopupBoostDetailsListItem : BaseComponent
{
    public ConsumableBoostState? Boost { get; set; }

    public required Image Icon { get; init; }
    public required UILabel PlusLabel { get; init; }
    public required UILabel TitleLabel { get; init; }
    public required UILabel TimeLeftLabel { get; init; }

    public void Refresh()
    {
        if (Boost?.Setting is not { } setting)
            return;

        var title = setting.BoostType == ConsumableBoostType.GrowthMultiplier
            ? Language.Lookup("boost-growth-total", "{0}x Growth Boost")
            : Language.Lookup("boost-income-term", "{0}x Income Boost");
        TitleLabel.Text = title.Replace("{0}", $"{setting.Multiplier}");
        // The first row opens the sum without a sign, and those after it add to it.
        PlusLabel.Text = Node.SiblingIndex == 0 ? "" : "+";
        Icon.Sprite = setting.IconSprite;
        // Fills the time at once instead of waiting for the next update.
        OnUpdate();
    }

    /// <summary>
    /// A missing boost or a negative time left shows as zero.
    /// </summary>
    protected override void OnUpdate() => TimeLeftLabel.ShowDuration(Math.Max(Boost?.TimeLeft ?? 0, 0), maxParts: 4);
}
