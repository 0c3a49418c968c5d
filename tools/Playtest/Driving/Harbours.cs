namespace Harborline.Playtest.Driving;

/// <summary>Short cuts to a harbour that would take hours to build by playing.</summary>
public static class Harbours
{
    /// <summary>Buys the first lines of a season or an event, and hires captains for them and for both stations.</summary>
    public static void Automate(SeasonLocationState harbour, int lines = 1)
    {
        // A season's file also repeats the lines of the seasons before it.
        var listed = harbour.IsEventLocation
            ? EventManager.Instance.BalanceSettingFor(harbour.LocationId)?.Generators
            : SeasonBalanceManager.GetSeasonBalanceFor(harbour.LocationId)?.Generators?.Where(line => line.Season == harbour.LocationId);
        foreach (var setting in (listed ?? []).Take(lines))
        {
            harbour.FindOrCreateGenerator(setting.GeneratorId).HasPurchased = true;
            GameStateManager.State?.FindOrCreateBoatState(setting.BoatId).Purchased();
            Hire(harbour, setting.CaptainKey);
        }

        Hire(harbour, harbour.LocationSetting?.TransportCaptainKey);
        Hire(harbour, harbour.LocationSetting?.ShippingCaptainKey);
        GameStateQuery.Instance.ClearPPSCache();
    }

    private static void Hire(SeasonLocationState harbour, string? captainKey)
    {
        if (GameStateManager.State?.FindOrCreateCaptainState(captainKey) is not { } card)
            return;

        card.Level = Math.Max(card.Level, 1);
        harbour.FindOrCreateCaptainByKey(card.Key).WasHired = true;
    }
}
