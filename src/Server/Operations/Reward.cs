using System.Globalization;
using System.Text.Json.Nodes;

namespace Harborline.Server.Operations;

/// <summary>
/// One line of a gift or a coupon, written <c>TYPE=VALUE</c>. The game silently pays nothing for a line it does not
/// understand, so every line is checked before it is stored.
/// </summary>
public sealed record Reward(string Type, string Value)
{
    public const string GiftForms = "Gems=N, Pearls=N, Bait=N, Cash=N, Crate1=N to Crate6=N, Card=N:LOOT-TABLE or BOOST-KEY=N";
    public const string CouponForms = "Gems=N, Pearls=N, Bait=N, Card=N:LOOT-TABLE, CaptainCard=N:LOOT-TABLE or Boost=BOOST-KEY";

    private bool IsCurrency => Type is "Gems" or "Pearls" or "Bait";

    private string? CardCount => Value.Split(':', 2) is [var count, { Length: > 0 }] && IsCount(count) ? count : null;

    public static Reward Parse(string text) => text.Split('=', 2) is [var type, var value]
        ? new Reward(type, value)
        : throw new OperatorException($"Write '{text}' as TYPE=VALUE.");

    internal JsonObject ToGiftEntry()
    {
        if (Type == "Card" && CardCount is { } count)
            return new JsonObject { ["reward"] = Type, ["qty"] = count, ["val"] = Value };

        var isCrate = Type is ['C', 'r', 'a', 't', 'e', >= '1' and <= '6'];
        var isCounted = IsCurrency || isCrate || Type.StartsWith("boost", StringComparison.Ordinal);
        return (isCounted && IsCount(Value)) || (Type == "Cash" && IsAmount(Value))
            ? new JsonObject { ["reward"] = Type, ["qty"] = Value }
            : throw new OperatorException($"A gift cannot hold {Type}={Value}. Use {GiftForms}.");
    }

    internal JsonObject ToCouponEntry()
    {
        var isValid = Type switch
        {
            "Card" or "CaptainCard" => CardCount is not null,
            "Boost" => Value.Length > 0 && !Value.Contains(':'),
            _ => IsCurrency && IsCount(Value),
        };
        return isValid
            ? new JsonObject { ["t"] = Type, ["v"] = Value }
            : throw new OperatorException($"A coupon cannot hold {Type}={Value}. Use {CouponForms}.");
    }

    private static bool IsCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0;

    private static bool IsAmount(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount) && amount > 0;
}
