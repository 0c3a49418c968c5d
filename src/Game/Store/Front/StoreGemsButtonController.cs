/*
 * Reads the gem sale when enabled and on every update, then shows the matching face and the time
 * left. The sale is read once per refresh, so face and countdown agree.
 */
namespace Harborline.Game.Store.Front;

/// <summary>Flags the gems' tab during a sale.</summary>
public sealed class StoreGemsButtonController : Component
{
    public const string NoSaleFace = "NoSale";
    public const string SaleFace = "2xSaleActive";

    public required TransformToggle SaleToggle { get; init; }

    public required UILabel SaleCountdownLabel { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var sale = GemBonus.Sale;
        SaleToggle.Show(sale is null ? NoSaleFace : SaleFace);
        SaleCountdownLabel.ShowCountdown(sale?.TimeRemaining ?? 0);
    }
}
