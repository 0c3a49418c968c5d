/*
 * Copies an event's figures into an immutable row and writes that row as tab-separated text.
 * FromEventState gathers them from the event, its harbour and the shared game query;
 * ToTabSeparated puts them into a fixed order of columns. EventPlaytestStatsRecorder supplies the
 * row number and appends the text to its recording. Formatting does not depend on the player's
 * culture, so rows from different devices can be compared.
 */
using System.Globalization;

namespace Harborline.Game.Events.Recording;

/// <summary>One row of a recording: how an event's economy stood at one moment.</summary>
public sealed record EventStatsSnapshot
{
    /// <summary>
    /// A float, so that dividing whole seconds keeps the fraction: 5400 seconds give 1.5 hours.
    /// </summary>
    private const float SecondsPerHour = 3600;

    public int SessionNumber { get; init; }
    /// <summary>
    /// Counted from the moment the player joined, not from the event's opening.
    /// </summary>
    public float HoursSinceEventStart { get; init; }
    public float HoursRemainInEvent { get; init; }
    public int NumberOfBoatsUnlocked { get; init; }
    public int ShippingLevel { get; init; }
    public int TransportLevel { get; init; }
    public string Bottleneck { get; init; } = "";
    public double BoatTotalProfitPerSecond { get; init; }
    public double TransportProfitPerSecond { get; init; }
    public double ShippingProfitPerSecond { get; init; }
    public double ProfitPerSecond { get; init; }
    public int PearlBalance { get; init; }
    public int GemsSpent { get; init; }
    public float IAPSpend { get; init; }
    public float NumberOfEventOffersPurchased { get; init; }
    public int AdsWatched { get; init; }
    public int TradesAcceptedCount { get; init; }
    public double EventCashEarned { get; init; }
    public int RewardEarnedCount { get; init; }
    public string StateSnapshotId { get; init; } = "";
    public string Notes { get; init; } = "";

    /// <summary>
    /// The session number is whatever the caller passes; the recorder passes its row counter, not a
    /// count of play sessions. StateSnapshotId and Notes are left empty here, and a caller who
    /// wants them filled makes a copy using a with expression.
    /// </summary>
    public static EventStatsSnapshot FromEventState(EventState ev, int sessionNumber)
    {
        var (harbour, query) = (ev.LocationState, GameStateQuery.Instance);
        return new EventStatsSnapshot
        {
            SessionNumber = sessionNumber,
            HoursSinceEventStart = TimeManager.TimeSince(ev.StartedTimestamp) / SecondsPerHour,
            HoursRemainInEvent = ev.TimeRemaining / SecondsPerHour,
            NumberOfBoatsUnlocked = harbour.BoatsAdded,
            ShippingLevel = harbour.Dispensary.Level,
            TransportLevel = harbour.ProcessingRoom.Level,
            Bottleneck = ChainBalance.NameOf(query.LowestProducingRole),
            BoatTotalProfitPerSecond = harbour.BaseFishProductionPerSecond,
            TransportProfitPerSecond = harbour.ProcessingRoom.BaseTransportationPerSecond,
            ShippingProfitPerSecond = harbour.Dispensary.ProfitPerSecond,
            ProfitPerSecond = query.LocationBaseProfitPerSecond(harbour),
            PearlBalance = ev.Pearls,
            GemsSpent = ev.GemsSpentInEvent,
            IAPSpend = harbour.LocationIAPSpend,
            NumberOfEventOffersPurchased = ev.PurchasedEventOffers.Count,
            AdsWatched = harbour.LocationAdsViewed,
            TradesAcceptedCount = harbour.TradesAcceptedForLocation,
            EventCashEarned = harbour.LifeTimeEarning,
            RewardEarnedCount = ev.AllClearedGoals.Count,
        };
    }

    /// <summary>
    /// No header goes with the rows, so moving or inserting a column shifts the meaning of those
    /// after it within one recording. An empty text still takes its place between two tabs, which
    /// keeps the number of columns constant. Nothing is escaped, so Notes must hold no tab or line
    /// break.
    /// </summary>
    public string ToTabSeparated()
    {
        object[] columns =
        [
            SessionNumber, Decimals(HoursSinceEventStart), Decimals(HoursRemainInEvent), NumberOfBoatsUnlocked, ShippingLevel,
            TransportLevel, Bottleneck, Short(BoatTotalProfitPerSecond), Short(TransportProfitPerSecond), Short(ShippingProfitPerSecond),
            Short(ProfitPerSecond), PearlBalance, GemsSpent, Decimals(IAPSpend), NumberOfEventOffersPurchased, AdsWatched,
            TradesAcceptedCount, Short(EventCashEarned), RewardEarnedCount, StateSnapshotId, Notes,
        ];
        return string.Join('\t', columns.Select(column => Convert.ToString(column, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Two decimals with commas between thousands: 1234.5 becomes 1,234.50.
    /// </summary>
    private static string Decimals(float value) => value.ToString("n2", CultureInfo.InvariantCulture);

    // The record keeps a decimal point whatever the player's language.
    private static string Short(double value) => value.Readable(2).Replace(" ", "").Replace(',', '.');
}

/// <summary>Why a snapshot was taken, for its notes.</summary>
public static class SnapshotReason
{
    public const string EndSession = "EndSession";
}
