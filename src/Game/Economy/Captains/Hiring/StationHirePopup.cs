namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>A station's hiring popup, as its upgrade popup sees it.</summary>
public interface IStationHirePopup : IPopup
{
    /// <summary>Set after showing it: closing it without a hire goes back to the upgrade popup.</summary>
    bool ShowDetailsOnHide { get; set; }
}

/// <summary>Hires the captain of transport or shipping.</summary>
public abstract class StationHirePopup<T> : HirePopup<T>, IStationHirePopup where T : Component
{
    public required Node CaptainRoot { get; init; }
    public bool ShowDetailsOnHide { get; set; }

    protected abstract StationState Station { get; }
    protected abstract IPopup Details { get; }

    protected override AutomationTerms? FindTerms() => Station.CurrentTerms;

    protected override void ShowFigure(CaptainSetting captain) => CaptainFigures.Place(captain, CaptainRoot);

    // The stations say it in their own words, which are not translated.
    protected override string WhereToFind(int season) => $"Unlocks in Location {season}";

    protected override void OnHired() => ShowDetailsOnHide = false;

    protected override void OnHide()
    {
        if (!ShowDetailsOnHide)
            return;

        ShowDetailsOnHide = false;
        Details.Show();
    }
}

public sealed class PopupCaptainAutomateTransport : StationHirePopup<PopupCaptainAutomateTransport>
{
    protected override StationState Station => LocationState.ProcessingRoom;
    protected override IPopup Details => PopupTransportDetails.Instance;
    protected override string DefaultHiredMessage => "You hired {target}!  Fish Collection Automated";
}

public sealed class PopupCaptainAutomateShipping : StationHirePopup<PopupCaptainAutomateShipping>
{
    protected override StationState Station => LocationState.Dispensary;
    protected override IPopup Details => PopupShippingDetails.Instance;
    protected override string DefaultHiredMessage => "You hired {target}!  Shipping Automated!";
}
