/*
 * Shows the running boosts of one type with their total, and a badge for the unused ones in the
 * inventory. Refresh fills the whole view; OnShow calls it, and OnUpdate repeats it when the
 * number of running boosts has changed. Subclasses supply TotalText and may replace the count.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>The parts that the details of both kinds of boost have.</summary>
public sealed record BoostDetailsView(
    PopupBoostDetailsList ActiveBoostsList,
    Node BoostEqualsLineRoot,
    UILabel TotalBoostLabel,
    Node ContainerWithActiveBoosts,
    Node ContainerNoBoostsActive,
    UILabel BoostStoreBadgeLabel);

/// <summary>Adds up the running boosts of one kind, and follows them as they start and end.</summary>
public abstract class BoostDetailsPopup<T> : BasePopup<T> where T : Component
{
    private int boostsActiveLastRefresh;

    public required BoostDetailsView View { get; init; }

    public virtual int CurrentActiveBoostCount => Boosts.ActiveBoostCount(GameState.CurrentLocationId, View.ActiveBoostsList.BoostType);

    protected static ConsumableBoostManager Boosts => ConsumableBoostManager.Instance;

    protected abstract string TotalText { get; }

    /// <summary>
    /// An override has to call this one: it stores the count that OnUpdate compares, and with a
    /// stale count the popup would refresh every frame.
    /// </summary>
    public virtual void Refresh()
    {
        View.ActiveBoostsList.Refresh();
        boostsActiveLastRefresh = CurrentActiveBoostCount;
        View.ContainerWithActiveBoosts.SetActive(boostsActiveLastRefresh > 0);
        View.ContainerNoBoostsActive.SetActive(boostsActiveLastRefresh == 0);

        // One boost is its own total, so the line above the sum appears only from two terms on;
        // with none the list is hidden too.
        var terms = View.ActiveBoostsList.CurrentDisplayItems.Length;
        View.ActiveBoostsList.Node.SetActive(terms > 0);
        View.BoostEqualsLineRoot.SetActive(terms > 1);
        View.TotalBoostLabel.Text = TotalText;

        var unused = InventoryQuery.CountBoostsByType(View.ActiveBoostsList.BoostType);
        View.BoostStoreBadgeLabel.Node.SetActive(unused > 0);
        View.BoostStoreBadgeLabel.ShowAmount(unused);
    }

    public void StoreClicked()
    {
        Hide();
        StoreScreens.Current.ShowSection(PopupStoreTabs.TimeSkips);
    }

    protected override void OnShow() => Refresh();

    protected override void OnUpdate()
    {
        // A hidden popup is skipped, since OnShow brings it up to date.
        if (IsVisible && CurrentActiveBoostCount != boostsActiveLastRefresh)
            Refresh();
    }
}
