namespace Harborline.Game.Events.Hud;

/// <summary>The pair of rail buttons for an event's offers: the first of each of the two paths.</summary>
public sealed class EventOfferHUDIcon : BaseComponent
{
    private const float PopInSeconds = 0.5f;

    private bool isPopInDue;

    public required OfferIcon Offer1Root { get; init; }
    public required OfferIcon Offer2Root { get; init; }

    /// <summary>What the first button shows while the first path has nothing on offer.</summary>
    public EventOfferState? Offer { get; set; }

    public static EventOfferHUDIcon Build()
    {
        var pair = new EventOfferHUDIcon
        {
            Offer1Root = OfferIcon.Build(Tone.Purple, Open).Named("Offer 1"),
            Offer2Root = OfferIcon.Build(Tone.Gold, Open).Named("Offer 2"),
        };
        return Kit.Column(pair.Offer1Root, pair.Offer2Root).Gap(11).Node.AddComponent(pair);
    }

    /// <param name="animate">Bounces in as soon as no popup is in the way.</param>
    public void Refresh(bool animate)
    {
        isPopInDue |= animate;
        if (PopupController.IsPopupVisible || EventManager.CurrentLocationEventState is not { } current)
        {
            Offer1Root.Show(null);
            Offer2Root.Show(null);
            return;
        }

        Offer = EventOfferManager.Instance.FirstActiveOffer(current, path: 1) ?? Offer;
        var second = EventOfferManager.Instance.FirstActiveOffer(current, path: 2);
        Offer1Root.Show(Offer is { IsActive: true } && Offer != second ? Offer : null);
        Offer2Root.Show(second);
        if (isPopInDue)
            PopIn();
    }

    protected override void OnUpdate() => Refresh(animate: false);

    private static void Open(OfferStateBase offer)
    {
        if (offer is EventOfferState ofEvent)
            PopupEventOffer.Instance.ShowOffer(ofEvent, "HUD");
    }

    private void PopIn()
    {
        isPopInDue = false;
        Node.KillTweens();
        Node.Scaled(0.1f).TweenScale(1, PopInSeconds).Eased(Ease.OutBounce);
        if (DefaultSettings.DealHUDShowDelay > 0)
            SoundManager.Play("featured-deal-appear");
    }
}
