using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.State.Slots;

/// <summary>A place in the store that holds one rolled deal at a time.</summary>
public abstract class DealSlotState(int index) : BaseNonComponent
{
    [JsonKey("i")] public int Index { get; set; } = index;
    [JsonKey("o")] public string? AssignedOffer { get; set; }
    [JsonKey("oc")] public double AssignedOfferDropCount { get; set; }
    [JsonKey("ov")] public string AssignedOfferValue { get; set; } = "";
    [JsonKey("hp")] public bool HasPurchased { get; set; }

    [MemberNotNullWhen(true, nameof(AssignedOffer))]
    public bool IsAssigned => !string.IsNullOrEmpty(AssignedOffer);

    public int AssignedOfferDropInt => (int)MathF.Ceiling((float)AssignedOfferDropCount);

    /// <summary>None when the slot is empty, or its deal has left the configuration.</summary>
    public abstract DealSetting? AssignedOfferSetting { get; }

    public abstract bool IsUnlocked { get; }

    public virtual void Clear() => (AssignedOffer, AssignedOfferValue, AssignedOfferDropCount, HasPurchased) = ("", "", 0, false);

    /// <summary>Prices are balanced in single precision; in double some would round up to one more.</summary>
    protected int CostAt(float? costPerDrop) => (int)MathF.Ceiling((costPerDrop ?? 0) * AssignedOfferDropInt);
}
