/*
 * Fills a popup with a boat's name, picture, profit per catch and reel time. The caller passes the
 * boat's settings, while the profit comes from the player's saved state of that boat.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>Greets a boat the first time that the player ever buys it.</summary>
public sealed class PopupBoatUnlocked : BasePopup<PopupBoatUnlocked>
{
    public required BoatShowcase Showcase { get; init; }
    public required UILabel BoatName { get; init; }
    public required UILabel FishValueLabel { get; init; }
    public required UILabel DurationLabel { get; init; }

    public BoatSetting? BoatSetting { get; private set; }

    public void ShowForBoat(BoatSetting boatSetting)
    {
        BoatSetting = boatSetting;
        Show();
        BoatName.Text = boatSetting.Name;
        Showcase.Show(boatSetting);

        // Stays blank if the boat has no saved state or no production. The {value} mark is
        // replaced last, after the currency name has been put in.
        FishValueLabel.Text = GameState.FindBoatState(boatSetting.Key)?.CurrentBoatProduction is { } production
            ? Language.WithCurrency(Language.Lookup("coins-per-catch-value", "{value} {currency} per Catch"),
                    CurrencyLookup.LocationSkin.CoinPlural)
                .Replace("{value}", Yellow(production.Profit.Readable(1)))
            : "";
        DurationLabel.Text =
            $"{Yellow(TimeSpan.FromSeconds(boatSetting.Duration).ToReadableString(4))} {Language.Lookup("reel-time", " Reel Time")}";
    }

    /// <summary>
    /// Relies on the label reading colour tags in its text.
    /// </summary>
    private static string Yellow(string text) => $"<color=yellow>{text}</color>";
}
