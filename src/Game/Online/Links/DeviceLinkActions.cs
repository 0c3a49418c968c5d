/*
 * Holds the link actions that a link opened on the device may ask for, as well as a server notice.
 * LinkActionManager waits until ReadyToProcess is true, then calls Process and drops the link even
 * if Process returns early. A condition worth waiting for therefore belongs in ReadyToProcess, not
 * in Process.
 */
namespace Harborline.Game.Online.Links;

/// <summary>Claims the invite code of a shared link.</summary>
public sealed class RefByLinkAction() : BaseLinkAction("refBy")
{
    public override bool SupportDynamicLinkSource => true;

    public override bool ReadyToProcess => IsScreenFree;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // The direct index relies on ShouldProcess having found this key; an empty code is
        // ignored.
        if (linkParams["refBy"] is not { Length: > 0 } code)
            return;

        InviteManager.Instance.ClaimInviteCode(code, source, result =>
        {
            result.Tell();
            if (result.WasAdded)
                FriendStateManager.Instance.QueryForFriendState();
        });
    }
}

public sealed class CouponClaimLinkAction() : BaseLinkAction("coupon")
{
    public override bool SupportDynamicLinkSource => true;

    /// <summary>
    /// The popup must already exist, as Process goes straight to its Instance.
    /// </summary>
    public override bool ReadyToProcess => IsScreenFree && IsClockSettled && PopupCouponClaim.Existing is not null;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // The "coupon" key only selects the action: coupon=1&code=ABC opens the popup for ABC,
        // while coupon=1 alone does nothing.
        if (linkParams.GetValueOrDefault("code") is { Length: > 0 } code)
            PopupCouponClaim.Instance.ShowForCoupon(code);
    }
}

/// <summary>Takes the player to the event that they are in, or presents one that they can join.</summary>
public sealed class ViewLiveEventsLinkAction() : BaseLinkAction("viewevent")
{
    public override bool SupportDynamicLinkSource => true;

    public override bool ReadyToProcess => IsScreenFree;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        if (EventManager.IsCurrentLocationEvent || EventManager.LiveOrActiveEventSetting is null)
            return;

        // An event already joined comes first; a new one is offered only after the tutorial.
        if (EventManager.ActivePlayerEvent is { } active)
            EventManager.ResumeEvent(active);
        else if (EventManager.FirstOpenEvent is { } open && GameState.HasCompletedTutorial)
            PopupEventBegin.Existing?.ShowForEvent(open, false);
    }
}
