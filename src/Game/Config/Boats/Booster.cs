/*
 * Describes one boost for the player, choosing words, number format and picture by its type. The
 * manager's role refines some choices: a profit boost on a shipping manager, for instance, is
 * presented as capacity. Nothing is cached, so each call reflects the current type, strength and
 * language lookup.
 */
using System.Globalization;

namespace Harborline.Game.Config.Boats;

/// <summary>A boost's kind and strength, with the words and the picture that describe it.</summary>
public sealed class Booster
{
    [JsonKey("t")] public BoosterTypes BoosterType { get; set; }

    /// <summary>A multiplier, a fraction or seconds, by type.</summary>
    [JsonKey("e")] public float BoosterEffect { get; set; }

    /// <summary>
    /// The shipping case must stay above the plain Profit case, since the first match wins. A type
    /// with no case gets an empty label.
    /// </summary>
    public string GetLabel(ManagerRoles role) => BoosterType switch
    {
        BoosterTypes.Duration => Language.Lookup("boost-trim-time-label", "Catch Rate"),
        BoosterTypes.Automate => Language.Lookup("boost-automate-label", "Automates"),
        BoosterTypes.Profit when role == ManagerRoles.Shipping => Language.Lookup("capacity", "Capacity"),
        BoosterTypes.Profit => Language.Lookup("fish-value", "Profit"),
        BoosterTypes.TapProduction => Language.Lookup("boost-tap-label", "Tappy"),
        BoosterTypes.Production => Language.Lookup("boost-production-label", "Transporter Capacity"),
        _ => "",
    };

    public string GetBoostTooltipLabel(string customTarget)
    {
        var tooltip = BoosterType switch
        {
            BoosterTypes.Duration => Language.Lookup("boost-trim-time-tooltip", ""),
            BoosterTypes.Automate => Language.Lookup("boost-automate-tooltip", ""),
            BoosterTypes.Profit => Language.Lookup("boost-x-profit-tooltip", "Increases Profit from {target}"),
            BoosterTypes.TapProduction => Language.Lookup("boost-tap-tooltip", ""),
            _ => "",
        };
        // A text without the placeholder passes through unchanged, and types with no tooltip give
        // an empty string.
        return tooltip.Replace("{target}", customTarget);
    }

    public string GetValueLabel()
    {
        var effect = ((double)BoosterEffect).Readable(1);
        return BoosterType switch
        {
            BoosterTypes.Duration => Language.Percent(effect),
            BoosterTypes.Automate => effect,
            BoosterTypes.Profit => Multiplier.SignFirst(effect),
            BoosterTypes.TapProduction => effect + "s",
            BoosterTypes.Production => Multiplier.Text(effect),
            _ => "",
        };
    }

    /// <summary>
    /// Automate, and Profit for roles other than Shipping, fall through to the coin of the current
    /// location's skin.
    /// </summary>
    public Sprite? GetBoostSprite(ManagerRoles role) => BoosterType switch
    {
        BoosterTypes.Duration => SettingArt.Find("Icon-Skip-Time-1"),
        BoosterTypes.Profit when role == ManagerRoles.Shipping => SettingArt.Find("Decoration-Red-Truck"),
        BoosterTypes.TapProduction => SettingArt.Find("Boost-Super-Tap"),
        BoosterTypes.Production => SettingArt.Find("Captain15-Full"),
        _ => CurrencyLookup.LocationSkin.Coin,
    };

    /// <summary>The effect as one line: "2x Profit".</summary>
    public string ToReadable(ManagerRoles role)
    {
        // The types left over, such as TapProduction, or Production outside Transport, show the
        // enum member's own name, so renaming a member changes this text.
        var sentence = BoosterType switch
        {
            BoosterTypes.Profit when role == ManagerRoles.Shipping => Language.Lookup("boost-x-capacity", "{effect}x Capacity"),
            BoosterTypes.Profit => Language.Lookup("boost-x-profit", "{effect}x Profit"),
            BoosterTypes.Duration => Language.Lookup("boost-duration", "-{effect}% Reel Time"),
            BoosterTypes.Production when role == ManagerRoles.Transport => Language.Lookup("boost-x-carry-capacity", "{effect}x Carry Capacity"),
            _ => "{effect}x" + BoosterType,
        };
        // Duration is stored as a fraction and shown as a whole percentage: 0.25 becomes 25,
        // giving "-25% Reel Time". Other types keep their value, so 2.5 stays 2.5.
        var effect = BoosterType == BoosterTypes.Duration ? MathF.Round(BoosterEffect * 100f) : BoosterEffect;
        // Formatting with the invariant culture yields a point whatever the device's culture,
        // which gives WithDecimalSign a fixed form to start from.
        return sentence.Replace("{effect}", NumberFormat.WithDecimalSign(effect.ToString(CultureInfo.InvariantCulture)));
    }
}
