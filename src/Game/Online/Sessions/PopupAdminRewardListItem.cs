/*
 * Holds one entry's type and quantity and draws them on request.
 */
namespace Harborline.Game.Online.Sessions;

/// <summary>One line of a gift: what, and how much.</summary>
public sealed class PopupAdminRewardListItem : BaseComponent
{
    public required Image Icon { get; init; }
    public required UILabel QuantityLabel { get; init; }

    public string RewardType { get; set; } = "";

    public double Quantity { get; set; }

    /// <summary>
    /// The setters draw nothing, so this must be called after them. Cash stands without the "x"
    /// that goes before other quantities.
    /// </summary>
    public void Refresh()
    {
        Icon.Sprite = AdminRewardTypes.IconFromType(RewardType);
        QuantityLabel.Text = (RewardType == AdminRewardTypes.Cash ? "" : "x") + Quantity.Readable(1);
    }
}
