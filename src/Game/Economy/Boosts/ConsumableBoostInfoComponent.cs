/*
 * Copies one boost's settings into whichever card views were supplied. A caller sets Boost and
 * then calls Refresh, which shows the root that fits the boost's type and fills the labels, with
 * the title coming from TitleOf. Setting Boost does nothing by itself, so a changed boost appears
 * only after the next Refresh.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>Fills a boost's card. Every view is optional, and a refresh that changes nothing costs nothing.</summary>
public class ConsumableBoostInfoComponent : BaseComponent
{
    public ConsumableBoostSetting? Boost { get; set; }

    /// <summary>Takes the colour of the boost's rarity.</summary>
    public Graphic? CoinBackground { get; init; }

    public Image? IconImage { get; init; }

    public Node? ProfitMultiplierRoot { get; init; }

    public Node? GrowthMultiplierRoot { get; init; }

    public Node? InstantIncomeRoot { get; init; }

    public UILabel? TitleLabel { get; init; }

    public UILabel? MultiplierLabel { get; init; }

    public UILabel? DurationLabel { get; init; }

    /// <summary>What a time skip would pay.</summary>
    public UILabel? CoinDropLabel { get; init; }

    public UILabel? GrowthDescriptionLabel { get; init; }

    public virtual void Refresh()
    {
        // Without a boost the views keep what they last showed; they are not cleared.
        if (Boost is not { } boost)
            return;

        bool isTimeSkip = boost.BoostType == ConsumableBoostType.InstantIncome;
        ProfitMultiplierRoot?.SetActive(boost.BoostType == ConsumableBoostType.ProfitMultiplier);
        GrowthMultiplierRoot?.SetActive(boost.BoostType == ConsumableBoostType.GrowthMultiplier);
        InstantIncomeRoot?.SetActive(isTimeSkip);
        CoinBackground?.Color = boost.FrameColor;
        // A time skip pays cash, so it shows the coin of the location's skin instead of an icon of
        // its own.
        IconImage?.Sprite = isTimeSkip ? CurrencyLookup.LocationSkin.Coin : boost.IconSprite;
        TitleLabel?.Show(boost, static shown => TitleOf(shown));
        MultiplierLabel?.Show(boost.Multiplier, static factor => Multiplier.Text(factor));
        DurationLabel?.ShowDuration(boost.Duration, maxParts: 4);
        CoinDropLabel?.ShowAmount(boost.BaseIncome, 1);
        // Other kinds write an empty text, so a card reused for another boost does not keep an old
        // growth description.
        GrowthDescriptionLabel?.Show(
            boost, static shown => shown.BoostType == ConsumableBoostType.GrowthMultiplier ? shown.Description : "");
    }

    /// <summary>
    /// The default arm serves the time skip. The cast drops fractions of a second, and the time
    /// goes on a line of its own: a duration of 7200.5 gives "Skip", a line break and the text for
    /// 7200 seconds.
    /// </summary>
    private static string TitleOf(ConsumableBoostSetting boost) => boost.BoostType switch
    {
        ConsumableBoostType.ProfitMultiplier => Language.Lookup("boost-title-profit", "Profit Boost"),
        ConsumableBoostType.GrowthMultiplier => Language.Lookup("boost-title-growth", "Growth Boost"),
        _ => Language.Lookup("skip-target", "Skip {target}")
            .Replace("{target}", "\n" + TimeSpan.FromSeconds((long)boost.Duration).ToReadableStringLong(4)),
    };
}
