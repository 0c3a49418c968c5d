namespace Harborline.Game.Progression.BoatCards;

/// <summary>A gain to announce over a boat: whose level rose, and the value before and after.</summary>
/// <param name="Name">The boat's, or that of the captain whose new level brought the gain.</param>
public sealed record BoatNotificationInfo(BoatComponent Boat, string Name, Sprite? IconSprite, string Message1, string Message2);

/// <summary>Celebrates a level-up of a boat, or of its captain, over the boat's line.</summary>
public sealed class PopupBoatUpgradedInScene : InSceneRevealPopup<PopupBoatUpgradedInScene>
{
    private Queue<BoatNotificationInfo> pendingBoatUpgradeNotifications = [];
    private BoatNotificationInfo? currentNotificationInfo;

    public static Node Build()
    {
        var content = RevealKit.InScene(out var view);
        return RevealKit.Popup(new PopupBoatUpgradedInScene { View = view }, content);
    }

    /// <summary>The boat's own level-up: what the boat multiplies its catches by, before and after.</summary>
    public void ShowForBoat(BoatComponent boat, double prevMultiplier)
    {
        var multiplier = GameStateQuery.GetBoatPermanentProfitMultiplier(boat.BoatSetting.Key, GameState.CurrentLocationId);
        var coin = GameSettingsManager.CurrentSeasonSettings?.CashIconSprite;
        ShowMessageOnBoat(new BoatNotificationInfo(boat, boat.BoatSetting.Name, coin, Times(prevMultiplier), Times(multiplier)));
    }

    /// <summary>Its captain's level-up, over the boat: the captain's own figure before and after, as on the captain's card.</summary>
    public void ShowForCaptain(BoatComponent boat, CaptainSetting captain)
    {
        if (GameState.FindOrCreateCaptainState(captain.Key) is not { BoostWithCostumes: { } boost } card)
            return;

        var before = card.PrevBoostWithCostumes?.GetValueLabel() ?? "";
        ShowMessageOnBoat(new BoatNotificationInfo(boat, captain.Name, boost.GetBoostSprite(ManagerRoles.Boat), before, boost.GetValueLabel()));
    }

    /// <summary>Visits every boat at work in turn.</summary>
    public void ShowForGlobalCaptain(CaptainSetting captain)
    {
        if (GameState.FindOrCreateCaptainState(captain.Key) is not { BoostWithCostumes: { } boost } card)
            return;

        var (before, after) = (card.PrevBoostWithCostumes?.GetValueLabel() ?? "", boost.GetValueLabel());
        pendingBoatUpgradeNotifications.Clear();
        PopupController.HideAll();
        pendingBoatUpgradeNotifications = new(
            from boat in BoatsController.Instance.AllBoats
            where boat.Node.IsActive && boat.GeneratorState.HasPurchased
            select new BoatNotificationInfo(boat, captain.Name, boost.GetBoostSprite(ManagerRoles.Boat), before, after));
        TryShowNext();
    }

    public void ShowMessageOnBoat(BoatNotificationInfo info)
    {
        currentNotificationInfo = info;
        View.Icon.Sprite = info.Boat.BoatSetting.FishSprite;
        ShowOver(info.Boat.BoatModelRoot);
        Lift(info.Boat.BoatModelRoot, order: 1);
        Lift(info.Boat.BoatNotifications.Node.Get<Canvas>(), order: 1);
    }

    public override void Hide()
    {
        if (!TryShowNext())
            base.Hide();
    }

    protected override void ShowNotification()
    {
        if (currentNotificationInfo is { Boat.IsAlive: true } info)
            info.Boat.BoatNotifications.Show(info.IconSprite, info.Message1, info.Message2, isPermanent: true);
    }

    protected override void RefreshLabels()
    {
        if (currentNotificationInfo is { Boat.IsAlive: true } info)
            View.Show(info.Name, info.Message1, info.Message2);
    }

    private bool TryShowNext()
    {
        if (!pendingBoatUpgradeNotifications.TryDequeue(out var next))
            return false;
        ShowMessageOnBoat(next);
        return true;
    }
}
