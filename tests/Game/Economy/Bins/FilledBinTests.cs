/*
 * Checks how a FilledBinController turns a fill share into visible pictures and deals sprites out
 * over them, using renderers that BinOf both hangs under the controller and hands back to the
 * test.
 */
namespace Harborline.Game.Tests.Economy.Bins;

public sealed class FilledBinTests
{
    /// <summary>
    /// Half of ten pictures is five, and one more gives 6; a share below 0.01 shows none, and 7
    /// stops at all ten.
    /// </summary>
    [Theory]
    [InlineData(0.009f, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(0.5f, 6)]
    [InlineData(7, 10)]
    public void A_bin_shows_one_picture_more_than_its_share(float fill, int shown)
    {
        var bin = BinOf(10, out var pictures);

        bin.FillProgress = fill;

        Assert.Equal(shown, pictures.Count(picture => picture.Node.IsActive));
    }

    /// <summary>
    /// At 99 to 1, eight pictures split into 7.92 and 0.08, yet B still gets one. Three equal kinds
    /// on four pictures get one each and leave the last without a sprite.
    /// </summary>
    [Theory]
    [InlineData("AAAAAABB", 30.0, 10.0)]
    [InlineData("AAAAAAAB", 99.0, 1.0)]
    [InlineData("BBBB", 0.0, 5.0)]
    [InlineData("AB", 1.0, 1.0, 1.0)]
    [InlineData("ABC-", 1.0, 1.0, 1.0)]
    public void Kinds_of_fish_share_the_pictures_in_proportion(string expected, params double[] amounts)
    {
        var bin = BinOf(expected.Length, out var pictures);
        var trip = new TrackedFillValues();
        foreach (var (kind, amount) in amounts.Index())
            trip.AddTrackedValue(new Sprite($"{(char)('A' + kind)}", () => Stream.Null), amount);
        var twoTrips = new TrackedFillValues();
        // Adding the same trip twice doubles the amounts, which must leave the proportions as they
        // were.
        twoTrips.AddTrackedValues(trip);
        twoTrips.AddTrackedValues(trip);

        bin.SetFillImages(twoTrips);

        Assert.Equal(expected, string.Concat(pictures.Select(picture => picture.Sprite?.Name ?? "-")));
    }

    private static FilledBinController BinOf(int count, out List<SpriteRenderer> pictures)
    {
        pictures = [.. Enumerable.Range(0, count).Select(_ => new SpriteRenderer())];
        return new FilledBinController { FillRoot = new Node().Add(pictures) };
    }
}
