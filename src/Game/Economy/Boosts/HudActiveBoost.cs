/*
 * Shows the multiplier and the unused count for one kind of boost, and opens the matching details
 * popup on a tap. OnUpdate reads both figures afresh from the managers and the inventory, so
 * nothing has to tell the pill that a boost was bought or ran out.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>The HUD's pill for one kind of boost: the multiplier in force, and how many boosts lie unused.</summary>
public sealed class HudActiveBoost : BaseComponent
{
    public required ConsumableBoostType BoostType { get; init; }
    public required UILabel BoostLabel { get; init; }
    public required Node BadgeRoot { get; init; }
    public required UILabel BadgeLabel { get; init; }

    public bool IsVisible => Pill.IsActiveInHierarchy;

    /// <summary>
    /// Relies on the layout putting the pill first among this node's children.
    /// </summary>
    private Node Pill => Node.Children[0];

    private bool IsGrowth => BoostType == ConsumableBoostType.GrowthMultiplier;

    public void Clicked()
    {
        if (PopupStore.Instance.IsVisible)
            PopupStore.Instance.Hide();
        if (IsGrowth)
            PopupGrowthBoostDetails.Instance.Show();
        else
            PopupBoostDetails.Instance.Show();
    }

    protected override void OnUpdate()
    {
        var (boosts, location) = (ConsumableBoostManager.Instance, GameState.CurrentLocationId);
        // For profit the video's boost is a factor on top of the sum: 2 from the video and 3 from
        // running boosts show as 6. Growth has no such factor.
        var multiplier = IsGrowth
            ? boosts.ActiveGrowthMultiplier(location)
            : GlobalAdBoostManager.Instance.ActiveProfitMultiplier(location) * boosts.ActiveProfitMultiplier(location);
        var unused = InventoryQuery.CountBoostsByType(BoostType);

        // With nothing to tell, it leaves the harbour in view.
        Pill.SetActive(multiplier > 1 || unused > 0);
        BoostLabel.Show(multiplier, static factor => factor > 1 ? Multiplier.Text(factor) : "");
        BadgeRoot.SetActive(unused > 0);
        BadgeLabel.ShowAmount(unused);
    }
}
