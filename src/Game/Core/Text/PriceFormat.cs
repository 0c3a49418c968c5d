namespace Harborline.Game.Core.Text;

/// <summary>
/// Prices in the form of other amounts, but never reading lower than they are: a price of 38.4 beside cash of 38 must not
/// read 38, or the grey button looks broken. The price is raised to the next step that its form can show, then written.
/// </summary>
public static class PriceFormat
{
    private const double PlainDigitsLimit = 10_000;
    private const double Thousand = 1000;

    public static string ReadablePrice(this double price, int precision = 2) => ShownUp(price, precision).Readable(precision);

    /// <summary>The least amount at or above the price that its short form writes exactly.</summary>
    public static double ShownUp(double price, int precision = 2)
    {
        if (!double.IsFinite(price) || price <= 0)
            return price;
        if (price < PlainDigitsLimit)
            return Math.Ceiling(price);

        double step = Thousand;
        while (price / step >= Thousand)
            step *= Thousand;
        step /= Math.Pow(10, Math.Clamp(precision, 0, 15));

        double steps = Math.Ceiling(price / step);

        // The division may land a hair above a whole step that already covers the price.
        return (steps - 1) * step >= price ? (steps - 1) * step : steps * step;
    }
}
