namespace Harborline.Game.Store.NoAds;

/// <summary>An icon for the no-ads product, shown only if its setting asks to be advertised.</summary>
public sealed class NoAdsOfferHUD : BaseComponent
{
    public required Node OfferIcon { get; init; }

    public void CheckToShowHUD() =>
        OfferIcon.SetActive(!GameState.HasPurchasedNoAds && GameSettingsManager.FindActiveNoAdsSetting() is { AvailableToPurchase: true });

    protected override void OnStart()
    {
        GameEvents.OnNoAdsChanged += CheckToShowHUD;
        GameEvents.OnGameConfigReloaded += CheckToShowHUD;
        CheckToShowHUD();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnNoAdsChanged -= CheckToShowHUD;
        GameEvents.OnGameConfigReloaded -= CheckToShowHUD;
    }
}
