namespace Harborline.Journeys.Tests.Upgrades;

/// <summary>Reads a price as the player does, to see that it never reads less than it is.</summary>
static class PriceReading
{
    /// <summary>Whether the short form, read back, is less than the price: 12,301 reads 12.3 K.</summary>
    public static bool IsCutDownByItsShortForm(double price) => NumberFormat.Parse(price.Readable(1)) < price;

    public static void ReadsNoLessThan(double price, UILabel label)
    {
        var shown = NumberFormat.Parse(label.Renderer.PlainText);
        Assert.True(shown >= price, $"A price of {price} reads {label.Renderer.PlainText}.");
    }
}
