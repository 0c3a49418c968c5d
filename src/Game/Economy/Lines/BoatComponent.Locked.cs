namespace Harborline.Game.Economy.Lines;

// The face of a line that is still for sale, and its purchase.
public sealed partial class BoatComponent
{
    private const float RateUsDelay = 5;

    private readonly CameraPull cameraPull = new();

    public required Button AddBoatButton { get; init; }

    public required Node CanAffordAddBoatRoot { get; init; }

    public required Node CannotAffordAddBoatRoot { get; init; }

    public required UILabel AddBoatTitleLabel { get; init; }

    public required UILabel AddBoatCostLabel { get; init; }

    public required Node UnlockBoatHandPoint { get; init; }

    /// <summary>Bought since this scene object was built. Such a boat comes home at half speed.</summary>
    public bool WasJustPurchased { get; set; }

    /// <summary>In the first season, once the chain runs by itself, the player is shown the way to the next line.</summary>
    private static bool IsTeachingToExpand =>
        GameState is { HasCompletedAutomateShipping: true, SeasonNumber: 1 }
        && (!GameState.HasStartedMaritimeTVTutorial || GameState.HasCompletedMaritimeTVTutorial)
        && !EventManager.IsCurrentLocationEvent;

    public void OnUnlockClicked()
    {
        var setting = GeneratorSetting;
        if (LocationState.DeductCash(setting.Cost))
            Unlock(setting);
        else
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Cash, setting.Cost, LocationState);

        if (GameState.SeasonNumber >= DefaultSettings.ShowReviewLocation)
            ReviewPrompt.AskIfDue(GameState, RateUsDelay);
    }

    private void Unlock(GeneratorSetting setting)
    {
        var card = GameState.FindOrCreateBoatState(setting.BoatId);
        bool isNewBoat = card is { IsUnlocked: false };
        card?.Purchased();
        GeneratorState.HasPurchased = true;

        SoundManager.Play("AddBoat");
        AnalyticsManager.Send("add_boat", "boat_number", setting.Index);
        AdjustController.Existing?.TrackCustomEvent("add_boat");
        if (isNewBoat)
            PopupBoatUnlocked.Instance.ShowForBoat(BoatSetting);

        ShowBoatModel();
        BoatActionController.OnBoatPurchased();
        BuoyAnimationController.OnBoatPurchased();
    }

    private void ShowLocked()
    {
        HideBoatModel();
        BoatStateToggle.Show("Locked");
        double cost = GeneratorSetting.Cost;
        AddBoatTitleLabel.Text = BoatSetting.Name;
        AddBoatCostLabel.ShowPrice(cost, 1);

        bool isAffordable = LocationState.Cash >= cost && !PopupController.IsPopupVisible;
        AddBoatButton.Face.IsDimmed = !isAffordable;
        CanAffordAddBoatRoot.SetActive(isAffordable);
        CannotAffordAddBoatRoot.SetActive(!isAffordable);

        UnlockBoatHandPoint.SetActive(isAffordable && IsTeachingToExpand);

        // A hint has the camera at a height of its own, and the two would pull against each other.
        if (UnlockBoatHandPoint.IsActive && TutorialTurn.Current is null)
            cameraPull.Step(DraggableCamera.Instance, SceneGeometry.CameraBoatsY);
    }
}
