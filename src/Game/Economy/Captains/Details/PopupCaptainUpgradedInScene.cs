/*
 * Celebrates a station captain's level-up over the worker in the scene. ShowForCaptain turns the
 * captain's state into a before and after text, and ShowMessageOnCaptain stores that, picks the
 * worker and opens the popup over it. The overrides then work from what was stored: RefreshLabels
 * from the info, ShowNotification from the view's follow target.
 */
namespace Harborline.Game.Economy.Captains.Details;

/// <summary>A station captain's gain: the value before and after.</summary>
public sealed record CaptainNotificationInfo(CaptainSetting Captain, Sprite? IconSprite, string Message1, string Message2);

/// <summary>Celebrates a station captain's level-up over the sweeper or the truck.</summary>
public sealed class PopupCaptainUpgradedInScene : InSceneRevealPopup<PopupCaptainUpgradedInScene>
{
    private CaptainNotificationInfo? currentNotificationInfo;

    public static Node Build()
    {
        var content = RevealKit.InScene(out var view);
        return RevealKit.Popup(new PopupCaptainUpgradedInScene { View = view }, content);
    }

    public void ShowForCaptain(CaptainSetting captain)
    {
        var card = GameState.FindOrCreateCaptainState(captain.Key);
        // A missing state or boost counts as a factor of 1, so the popup still has two values to
        // show.
        var (before, after) = (card?.PrevBoostWithCostumes?.BoosterEffect ?? 1, card?.BoostWithCostumes?.BoosterEffect ?? 1);
        ShowMessageOnCaptain(new CaptainNotificationInfo(captain, card?.Boost?.GetBoostSprite(captain.Role), Times(before), Times(after)));
    }

    public void ShowMessageOnCaptain(CaptainNotificationInfo info)
    {
        currentNotificationInfo = info;
        View.Icon.Sprite = info.IconSprite;
        // Whoever is not a transport captain ends up over the truck, so boat captains must be
        // sorted out by the caller.
        var worker = info.Captain.IsTransportCaptain ? TransportController.Instance.Sweeper.Node : ShippingController.Instance.Truck.Node;
        ShowOver(worker);
        Lift(worker.GetBelow<SortingGroup>(), order: 1);
    }

    /// <summary>
    /// Without a target or a figure below it, the cheer is skipped.
    /// </summary>
    protected override void ShowNotification() => View.FollowTarget.Target?.GetBelow<CaptainCharacter>()?.TriggerFishCaught();

    protected override void RefreshLabels()
    {
        if (currentNotificationInfo is { } info)
            View.Show(info.Captain.Name, info.Message1, info.Message2);
    }
}
