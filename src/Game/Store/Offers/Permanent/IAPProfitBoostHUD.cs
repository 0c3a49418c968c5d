namespace Harborline.Game.Store.Offers.Permanent;

/// <summary>The rail's button for the permanent profit multiplier.</summary>
public sealed class IAPProfitBoostHUD : BaseComponent
{
    public required UILabel OfferLabel { get; init; }

    public PermanentOfferSetting? Offer { get; private set; }

    public bool ShouldShow =>
        DefaultSettings.ShowProfitBoostIAP
        && GameState is { HasPurchasedPermanentProfitMult: false, HasCompletedTutorial: true }
        && !EventManager.IsCurrentLocationEvent
        && (PopupStore.Existing is { IsVisible: true } || (!GameState.HasSeenPermanentProfitMult && PurchaseQuery.ActiveSale is null));

    private Node Button => Node.Children[0];

    public static SceneObject Build()
    {
        var hud = new IAPProfitBoostHUD { OfferLabel = Kit.Outlined("", 15) };
        return hud.In(HudSlot.Rail).Wide(HudKit.RailButtonSize).Tall(0).Add(
            HudKit.RailButton(Tone.Go, Kit.Picture("Golden-Register", 48, 40), hud.OfferLabel).Named("Permanent Offer").Inactive()
                .OnClick(hud.OnClicked));
    }

    public void OnClicked()
    {
        GameState.HasSeenPermanentProfitMult = true;
        if (Offer is not null)
            PopupPermanentOffer.Instance.ShowOffer(Offer, "HUD");
    }

    protected override void OnStart()
    {
        Offer = GameSettingsManager.GetAllPermanentOffers().Random();
        OfferLabel.Text = Offer is null ? "" : Offer.RewardValue + "x";
    }

    protected override void OnFixedUpdate()
    {
        if (ShouldShow == Button.IsActive)
            return;

        Button.SetActive(ShouldShow);
        Node.Height = ShouldShow ? HudKit.RailButtonSize : 0;
        if (!ShouldShow)
            return;

        Node.KillTweens();
        Node.Scale = new Vector2(0.1f);
        Node.TweenScale(Vector2.One, 0.5f).Eased(Ease.OutBounce);
        if (DefaultSettings.DealHUDShowDelay > 0)
            SoundManager.Play(StoreSounds.DealAppears);
    }
}
