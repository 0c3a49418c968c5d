namespace Harborline.Game.Events.Records;

/// <summary>
/// What an event's leftover pearls become in the player's own when its rewards are claimed. The end screen pays by it and the
/// event's lesson tells it, so that what the player is promised and what they are paid come from the same two figures.
/// </summary>
public static class LeftoverPearls
{
    public static int Converted(int pearls, EventSetting? setting) =>
        Math.Min((int)MathF.Round(pearls * (setting?.PearlConversionRate ?? 0)), GameSettingsManager.Instance.Defaults.EventMaxConvertedPearls);

    /// <summary>Fills "{percent}" with the event's rate and "{count}" with the most that one event converts.</summary>
    public static string Terms(string text, EventSetting? setting) => text
        .Replace("{percent}", Language.Percent(Math.Round((setting?.PearlConversionRate ?? 0) * 100.0, 1)))
        .Replace("{count}", ((double)GameSettingsManager.Instance.Defaults.EventMaxConvertedPearls).Readable());
}
