/*
 * Holds a rack of boosts and the notice over it. A tile whose boost was used calls
 * ShowPurchaseOverlay, which remembers the boost and fills the notice; the notice's button calls
 * HidePurchaseOverlay, which lets that boost drop.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>A rack of boosts, and the notice that covers it after one was used.</summary>
public sealed class StoreBoostController : BaseComponent
{
    private ConsumableBoostSetting? boost;

    public required ScrollView Rack { get; init; }

    public required StoreBoostList List { get; init; }

    public required Node BoostPurchasedOverlay { get; init; }

    public required Graphic IconFrame { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>One heading for each kind of boost, named after it.</summary>
    public required TransformToggle Headings { get; init; }

    public required UILabel DescriptionLabel { get; init; }

    public void ShowPurchaseOverlay(ConsumableBoostSetting used)
    {
        boost = used;
        IconFrame.Color = used.FrameColor;
        IconImage.Sprite = used.IconSprite;
        BoostPurchasedOverlay.SetActive(true);
        Headings.Show(used.BoostType.ToString());
        // A time skip states the income it brought, with a plus sign; other kinds show their
        // configured description.
        DescriptionLabel.Text = used.BoostType == ConsumableBoostType.InstantIncome ? "+" + used.BaseIncome.Readable(1) : used.Description;
    }

    public void HidePurchaseOverlay()
    {
        BoostPurchasedOverlay.SetActive(false);
        if (boost is not null)
            DooberController.DropBoost(boost, 1, 1);
    }

    /// <summary>
    /// Each opening starts at the beginning of the rack. A notice left open is put away directly,
    /// without the drop that its button would bring.
    /// </summary>
    protected override void OnEnable()
    {
        Rack.Offset = 0;
        BoostPurchasedOverlay.SetActive(false);
    }
}
