/*
 * Carries the harbour data that seasons and events share, and fills in three trade values from
 * DefaultSettings where the data gives none. Those three sit in nullable private fields that the
 * JSON keys are bound to, and their properties resolve them when read. A subclass makes its copy
 * through CopyHarborTo, which passes the raw fields on.
 */
namespace Harborline.Game.Config.Seasons;

/// <summary>What a season and an event both say of their harbour: its crates, who runs its stations, and its trader.</summary>
public abstract class HarborSetting : BaseNonComponent
{
    /// <summary>
    /// Null means that no value was given. A given 0 is kept, since only null takes the default.
    /// </summary>
    [JsonKey("toc")] private double? mTradeOfferCooldown;
    [JsonKey("tbp")] private int? mTradesBetweenPriority;
    [JsonKey("tcpn")] private string? mTradeCharacterPrefabName;

    [JsonKey("c1")] public string Crate1Id { get; set; } = "";
    [JsonKey("c2")] public string Crate2Id { get; set; } = "";
    [JsonKey("c3")] public string Crate3Id { get; set; } = "";
    [JsonKey("c4")] public string Crate4Id { get; set; } = "";
    [JsonKey("c5")] public string Crate5Id { get; set; } = "";
    [JsonKey("c6")] public string Crate6Id { get; set; } = "";
    [JsonKey("tch")] public string TransportSweeperCharacterKey { get; set; } = "";
    [JsonKey("tck")] public string TransportCaptainKey { get; set; } = "";
    [JsonKey("tcl")] public int TransportCaptainRequiredLevel { get; set; }
    [JsonKey("tac")] public double TransportAutomateCost { get; set; }
    [JsonKey("sck")] public string ShippingCaptainKey { get; set; } = "";
    [JsonKey("sac")] public double ShippingAutomateCost { get; set; }
    [JsonKey("scl")] public int ShippingCaptainRequiredLevel { get; set; }

    public double TradeOfferCooldown
    {
        // The default is stored on the first read, so a later change of DefaultSettings does not
        // reach an instance that was already read.
        get => mTradeOfferCooldown ??= DefaultSettings.TradeOfferCooldown;
        init => mTradeOfferCooldown = value;
    }

    public int TradesBetweenPriority
    {
        get => mTradesBetweenPriority ??= DefaultSettings.TradesBetweenPriority;
        init => mTradesBetweenPriority = value;
    }

    public string TradeCharacterPrefabName
    {
        // Unlike the two numbers, the name goes through SettingText.Or at each read, and the
        // answer is stored back.
        get => mTradeCharacterPrefabName = SettingText.Or(mTradeCharacterPrefabName, DefaultSettings.TradeCaptainPrefabName);
        init => mTradeCharacterPrefabName = value;
    }

    /// <summary>The currencies of the place where the player is, which need not be this one.</summary>
    public CurrencySkin CurrencySkin => CurrencyLookup.LocationSkin;

    /// <summary>
    /// Overwrites the harbour values of an object that the caller made and returns that same object
    /// in its own type. A property added to this class must be added here too, or copies will lack
    /// it.
    /// </summary>
    protected T CopyHarborTo<T>(T other) where T : HarborSetting
    {
        (other.Crate1Id, other.Crate2Id, other.Crate3Id) = (Crate1Id, Crate2Id, Crate3Id);
        (other.Crate4Id, other.Crate5Id, other.Crate6Id) = (Crate4Id, Crate5Id, Crate6Id);
        other.TransportSweeperCharacterKey = TransportSweeperCharacterKey;
        other.TransportCaptainKey = TransportCaptainKey;
        other.TransportCaptainRequiredLevel = TransportCaptainRequiredLevel;
        other.TransportAutomateCost = TransportAutomateCost;
        other.ShippingCaptainKey = ShippingCaptainKey;
        other.ShippingCaptainRequiredLevel = ShippingCaptainRequiredLevel;
        other.ShippingAutomateCost = ShippingAutomateCost;
        // The fields are copied, not the properties: a value that is still null stays null in the
        // copy, which takes the default at its own first read.
        other.mTradeOfferCooldown = mTradeOfferCooldown;
        other.mTradesBetweenPriority = mTradesBetweenPriority;
        other.mTradeCharacterPrefabName = mTradeCharacterPrefabName;
        return other;
    }
}
