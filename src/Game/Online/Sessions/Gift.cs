using System.Globalization;

namespace Harborline.Game.Online.Sessions;

/// <summary>One line of a gift.</summary>
/// <param name="Value">For cards: their number, a colon, and the loot table to roll them from.</param>
public sealed record GiftEntry(string Type, double Quantity, string Value)
{
    public int Whole => (int)MathF.Round((float)Quantity);
}

/// <summary>A list of rewards from the operator, as the server worded it, and the message that came with it.</summary>
public sealed class Gift
{
    [JsonKey("rewards")] public string RewardJson { get; init; } = "";

    [JsonKey("message")] public string Message { get; init; } = "";

    /// <summary>The lines that can be granted; none when the list cannot be read.</summary>
    public IReadOnlyList<GiftEntry> Entries => field ??= [.. (TextMaps.ReadList(RewardJson) ?? []).Select(Read).OfType<GiftEntry>()];

    private static GiftEntry? Read(IReadOnlyDictionary<string, string> line)
    {
        string type = line.GetValueOrDefault("reward", ""), value = line.GetValueOrDefault("val", "");
        bool hasQuantity = double.TryParse(line.GetValueOrDefault("qty"), CultureInfo.InvariantCulture, out var quantity)
            && double.IsFinite(quantity);
        return hasQuantity && (type != AdminRewardTypes.Cards || value.Length > 0) ? new GiftEntry(type, quantity, value) : null;
    }
}
