namespace Harborline.Game.Config.Skins;

/// <summary>Finds the currencies' look for the place where the player is.</summary>
public static class CurrencyLookup
{
    public static CurrencySkin MainCurrency { get; } = new();

    public static CurrencySkin LocationSkin =>
        Singleton<EventManager>.Existing is { IsCurrentLocationEvent: true }
        && Singleton<LocationSkinManager>.Existing?.CurrentLocationSkin?.CurrencySkin is { } eventCurrency
            ? eventCurrency
            : MainCurrency;
}
