/*
 * Shows the cards of this location's boats above those of other seasons, in one scrolling page.
 * RefreshCards redraws both lists, and a change of any popup's state triggers it while this popup
 * is on top. ShowForBoat opens the popup and then scrolls to one card a frame later.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>Every boat's card: those of this location, then those of other seasons.</summary>
public sealed class PopupBoatCollection : BasePopup<PopupBoatCollection>
{
    private const float MarginAboveCard = 50;

    public required ScrollView Page { get; init; }
    public required LocationBoatsUI CurrentBoats { get; init; }
    public required PopupCollectionFutureBoatList FutureList { get; init; }
    public required Node FutureHeading { get; init; }

    public PopupCollectionBoatList CurrentList => CurrentBoats.BoatList;

    public void ShowForBoat(string boatId)
    {
        Show();
        StartRoutine(Wait_ScrollTo(boatId));
    }

    public void RefreshCards()
    {
        CurrentBoats.LocationId = GameState.CurrentLocationId;
        CurrentBoats.Refresh();
        FutureList.Refresh();
        // Read after FutureList.Refresh, since the heading depends on the items that call has just
        // set. With none, the heading is hidden.
        FutureHeading.SetActive(FutureList.CurrentDisplayItems.Length > 0);
    }

    protected override void OnStart() => GameEvents.OnPopupStateChanged += RefreshWhileOnTop;

    protected override void OnDestroy()
    {
        // Undoes the subscription from OnStart; otherwise the event would go on calling a
        // destroyed popup.
        GameEvents.OnPopupStateChanged -= RefreshWhileOnTop;
        base.OnDestroy();
    }

    // Besides the showing itself, this covers whatever was bought, levelled or put on in a popup above.
    private void RefreshWhileOnTop()
    {
        if (IsTopMostVisiblePopup)
            RefreshCards();
    }

    private IEnumerator<Wait> Wait_ScrollTo(string boatId)
    {
        // The wait gives the newly shown cards a frame to be created and placed before an offset
        // is measured. If neither list holds the boat, the page stays where it is.
        yield return Wait.NextFrame;
        if ((CurrentList.FindCard(boatId) ?? FutureList.FindCard(boatId)) is { } card)
            Page.Offset = Page.OffsetOf(card.Node, MarginAboveCard);
    }
}
