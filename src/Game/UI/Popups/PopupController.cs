namespace Harborline.Game.UI.Popups;

/// <summary>The parent of all popups. There is no stack: the visible popup that is last among its siblings is on top.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    private const int OrderStep = 50;
    private const int HiddenOrder = -100;

    private IPopup[]? allPopups;

    public required Node CloseButton { get; init; }

    public double TimePopupHidden { get; set; }

    public double TimeSincePopupHidden => Clock.RealTime - TimePopupHidden;

    /// <summary>In sibling order. The array is replaced, never changed, so it can be walked while popups show and hide.</summary>
    public IPopup[] AllPopups =>
        allPopups ??= [.. Node.Children.Where(child => child.IsActive).Select(child => child.Get<IPopup>()).OfType<IPopup>()];

    public bool IsPopupVisible => TopMostPopup is not null;

    public IPopup? TopMostPopup => Array.FindLast(AllPopups, static popup => popup.IsVisible);

    public void RefreshPopupOrder()
    {
        int depth = 1;
        foreach (var popup in AllPopups)
        {
            if (popup.RootCanvas is not { } canvas)
                continue;
            canvas.SortingOrder = popup.IsVisible ? OrderStep * depth++ : HiddenOrder;
            if (!popup.IsVisible)
                continue;
            foreach (var sorted in popup.PopupGameObject.GetAllBelow<IPopupSorted>(includeInactive: true))
            {
                sorted.ReferenceCanvas = canvas;
                sorted.UpdateOrder();
            }
        }
    }

    public void HideAll()
    {
        bool hidAny = false;
        foreach (var popup in AllPopups)
        {
            if (!popup.IsVisible)
                continue;
            popup.Hide();
            hidAny = true;
        }

        if (hidAny)
            GameEvents.Trigger_PopupStateChanged();
    }

    protected override void OnChildrenChanged() => allPopups = null;
}
