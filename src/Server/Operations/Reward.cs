/*
 * Turns one operator-typed reward into the JSON entry that a gift or a coupon stores. Parse only
 * splits the text; ToGiftEntry and ToCouponEntry judge type and value, using the loot tables and
 * boosts in GameRules. Whatever fails either step ends in an OperatorException, so a returned
 * entry has passed its checks.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Files;

namespace Harborline.Server.Operations;

/// <summary>
/// One line of a gift or a coupon, written <c>TYPE=VALUE</c>. The game silently pays nothing for a line it does not
/// understand, so every line is checked against the configuration before it is stored.
/// </summary>
public sealed record Reward(string Type, string Value)
{
    public const string GiftForms = "Gems=N, Pearls=N, Bait=N, Cash=N, Crate1=N to Crate6=N, Card=N:LOOT-TABLE or BOOST-KEY=N";
    public const string CouponForms = "Gems=N, Pearls=N, Bait=N, Card=N:LOOT-TABLE, CaptainCard=N:LOOT-TABLE or Boost=BOOST-KEY";

    private const string BoostPrefix = "boost";

    private bool IsCurrency => Type is "Gems" or "Pearls" or "Bait";

    /// <summary>
    /// Splits at the first colon only: "3:rare:x" gives count 3 and table "rare:x". Null without a
    /// colon, with an empty table name or with a bad count.
    /// </summary>
    private (string Count, string Table)? Cards => Value.Split(':', 2) is [var count, { Length: > 0 } table] && IsCount(count)
        ? (count, table)
        : null;

    public static Reward Parse(string text) => text.Split('=', 2) is [var type, var value]
        ? new Reward(type, value)
        : throw new OperatorException($"Write '{text}' as TYPE=VALUE.");

    internal JsonObject ToGiftEntry(GameRules rules)
    {
        // For Card=3:rare, qty is "3" but val is the whole "3:rare". A malformed Card falls
        // through to the general refusal below.
        if (Type == "Card" && Cards is { } cards)
            return new JsonObject { ["reward"] = Type, ["qty"] = cards.Count, ["val"] = KnownTable(rules, cards) };

        var isCrate = Type is ['C', 'r', 'a', 't', 'e', >= '1' and <= '6'];
        var isBoost = Type.StartsWith(BoostPrefix, StringComparison.Ordinal);
        if (!((IsCurrency || isCrate || isBoost) && IsCount(Value)) && !(Type == "Cash" && IsAmount(Value)))
            throw new OperatorException($"A gift cannot hold {Type}={Value}. Use {GiftForms}.");

        // Called only for its exception; the key is the whole type, prefix included.
        if (isBoost)
            KnownBoost(rules, Type);

        return new JsonObject { ["reward"] = Type, ["qty"] = Value };
    }

    internal JsonObject ToCouponEntry(GameRules rules)
    {
        // KnownTable and KnownBoost throw rather than return null, so an unknown name gets its own
        // message and only malformed values become false.
        var isValid = Type switch
        {
            "Card" or "CaptainCard" => Cards is { } cards && KnownTable(rules, cards) is not null,
            "Boost" => Value.Length > 0 && !Value.Contains(':') && KnownBoost(rules, Value) is not null,
            _ => IsCurrency && IsCount(Value),
        };
        return isValid
            ? new JsonObject { ["t"] = Type, ["v"] = Value }
            : throw new OperatorException($"A coupon cannot hold {Type}={Value}. Use {CouponForms}.");
    }

    /// <summary>
    /// Digits only: "+5", "1,000", "0" and anything above 2147483647 fail.
    /// </summary>
    private static bool IsCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0;

    /// <summary>
    /// Unlike a count, this admits fractions and exponents, such as 2.5 or 1e6; the finite check
    /// refuses NaN and overflow to infinity.
    /// </summary>
    private static bool IsAmount(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount) && amount > 0;

    private string KnownTable(GameRules rules, (string Count, string Table) cards) => rules.LootTables.Contains(cards.Table)
        ? Value
        : throw new OperatorException($"{Type}={Value}: the configuration has no loot table {cards.Table}.");

    private string KnownBoost(GameRules rules, string key) => rules.Boosts.Contains(key)
        ? key
        : throw new OperatorException($"{Type}={Value}: the configuration has no boost {key}.");
}
