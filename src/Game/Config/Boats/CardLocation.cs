namespace Harborline.Game.Config.Boats;

/// <summary>Works out where a boat or captain belongs when its row does not say: such rows come from event files.</summary>
public static class CardLocation
{
    public static string? Derive(string cardKey) =>
        Singleton<EventManager>.Existing?.LiveOrActiveEventSetting?.BalanceKey
        ?? Singleton<GameSettingsManager>.Existing?.Settings?.Events?
            .LastOrDefault(row => row.BalanceKey.Length > 0 && cardKey.Contains(row.BalanceKey))?.BalanceKey;

    /// <summary>The skin that dresses the cards of an event while the player is there.</summary>
    public static EventSkinSetting? CurrentEventSkin =>
        Singleton<EventManager>.Existing is { IsCurrentLocationEvent: true } events
            ? events.CurrentLocationEventSetting?.EventSkinSetting
            : null;
}
