using System.Text.Json;

namespace Harborline.Server.Files;

/// <summary>What the server must agree on with the game, read from the configuration that it serves.</summary>
internal sealed class GameRules
{
    public int MaxFriends { get; private init; }

    public Dictionary<string, (long Start, long End)> Events { get; } = [];

    /// <summary>Each event's balance document and the multiplier of its ad boosts.</summary>
    public Dictionary<string, (string Balance, double AdBonus)> EventBalances { get; } = [];

    public Dictionary<string, Rarity> CaptainRarities { get; } = [];

    /// <summary>The keys of the consumable boosts, which a gift or a coupon may hold.</summary>
    public HashSet<string> Boosts { get; } = [];

    /// <summary>The loot tables that cards can be rolled from.</summary>
    public HashSet<string> LootTables { get; } = [];

    public static GameRules Read(Stream configuration)
    {
        using var document = JsonDocument.Parse(configuration);
        var settings = document.RootElement.Member("Settings");
        var defaults = settings.Member("defaults");
        if (!defaults.IsPresent)
            throw new JsonException("The configuration has no defaults.");

        var rules = new GameRules { MaxFriends = (int)defaults.Member("maxFriends").Number };
        foreach (var captain in settings.Member("captains").Items)
            rules.CaptainRarities.TryAdd(captain.Member("id").Text ?? "", (Rarity)captain.Member("r").Number);

        foreach (var boost in settings.Member("consumableBoosts").Items)
            rules.Boosts.Add(boost.Member("k").Text ?? "");

        foreach (var row in settings.Member("lootTables").Items)
            rules.LootTables.Add(row.Member("tid").Text ?? "");

        var starterEvent = defaults.Member("starterEventId").Text;
        foreach (var row in settings.Member("events").Items)
        {
            if (row.Member("k").Text is { Length: > 0 } key)
            {
                rules.Events.TryAdd(key, DatesOf(row, isStarter: key == starterEvent));
                if (row.Member("eog").Text is { Length: > 0 } balance)
                    rules.EventBalances.TryAdd(key, (balance, row.Member("am").IsPresent ? row.Member("am").Number : 2));
            }
        }

        return rules;
    }

    private static (long Start, long End) DatesOf(JsonElement row, bool isStarter)
    {
        var start = (long)row.Member("sts").Number;
        var duration = (long)row.Member("dd").Number * TimeSpan.SecondsPerDay;
        if (duration <= 0)
            return (start, (long)row.Member("ets").Number);

        // The starter event runs its full length from the moment a player enters, which may be its last.
        return (start, start + (isStarter ? 2 * duration : duration));
    }
}
