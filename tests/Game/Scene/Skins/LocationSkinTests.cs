/*
 * Checks how LocationSkinManager loads, swaps and preloads the art of places. The constructor
 * serves one edition of the bundles and a built-in main file with two events, both using the skin
 * that maps to place1. Load asks for a location, lets the work settle and hands back the one
 * answer, after which the tests look at CurrentLocationSkin.
 */
using Harborline.Game.Tests.Services.Bundles;

namespace Harborline.Game.Tests.Scene.Skins;

public sealed class LocationSkinTests : BundleTest
{
    public LocationSkinTests()
    {
        Serve(Edition("served"));
        BuiltIn(MainResource, MainFile(
            $"'events':[{Event("a", Now, more: "'es':'skin'")},{Event("b", Now + 60, more: "'es':'skin'")}],"
            + "'eventSkins':[{'k':'skin','p':'place1'}]",
            "'eventComingSoonLimit':3600,'eventMinLocation':4"));
    }

    private static LocationSkinManager Skins => LocationSkinManager.Instance;

    /// <summary>
    /// Place 3 has a bundle without a skin in it, and place 4 has no bundle at all.
    /// </summary>
    [Theory]
    [InlineData("3", "null skin from Bundle")]
    [InlineData("4", "null assetBundle returned from RemoteAssetManager")]
    public void A_failed_load_is_reported_and_leaves_the_current_art_whole(string location, string error)
    {
        Boot();
        Assert.True(Load("1"));
        var skin = Skins.CurrentLocationSkin;

        Assert.False(Load(location));
        Assert.Same(skin, Skins.CurrentLocationSkin);
        // Place 3 depends on the same shared bundle as place 1, so giving it up must not take the
        // gull from the current skin.
        Assert.NotNull(skin?.LocationAssetBundle?.LoadSprite("Gull"));
        Assert.Equal(error, Assert.Single(Sent("bundle_load_fail"))["error"]);
    }

    [Fact]
    public void The_old_bundle_is_unloaded_but_not_what_the_new_one_shares_with_it()
    {
        Boot();
        Load("1");
        // Loading the same place twice must not leave a second hold on its bundle, or the move to
        // "2" would not unload it.
        Load("1");
        var old = Skins.CurrentLocationSkin?.LocationAssetBundle;
        var gull = old?.LoadSprite("Gull");
        Assert.NotNull(old?.LoadMarkedAsset<LocationSkin>("[skin]"));
        Assert.False(Skins.HasSkinCached("2"));

        Load("2");
        Assert.Null(old.LoadMarkedAsset<LocationSkin>("[skin]"));
        Assert.Same(gull, Assert.Single(Skins.CurrentLocationSkin?.Sprites ?? []));
        Assert.True(Skins.HasSkinCached("2"));
    }

    /// <summary>
    /// Both rows end at the place1 bundle with its red topHud, so the location alone makes the
    /// difference.
    /// </summary>
    [Theory]
    [InlineData("1", false)]
    [InlineData("event-a", true)]
    public void Only_events_keep_their_own_colours(string location, bool isOwn)
    {
        Boot();
        Join("event-a");
        TravelTo(location);
        Assert.True(Load(location));
        Assert.Equal(isOwn, Skins.CurrentLocationSkin?.UIColors.TopHUDBg == Color.Rgb(0xff0000));
    }

    /// <summary>
    /// A new install fetches one place fewer in season 2, but not in season 3. From season 4, the
    /// eventMinLocation, the event art joins the list, and place1 is named once although two events
    /// use it.
    /// </summary>
    [Theory]
    [InlineData(2, true, "2 3")]
    [InlineData(2, false, "2 3 4")]
    [InlineData(3, true, "3 4 5")]
    [InlineData(4, false, "4 5 place1")]
    public void The_coming_places_are_fetched_ahead(int season, bool isNewInstall, string expected)
    {
        Boot(season);
        Join("event-a");
        State.IsNewInstall = isNewInstall;
        Assert.Equal(expected, string.Join(' ', Skins.GetLocationIdsToPreload(SeasonId.Of(season))));
    }

    private bool Load(string location)
    {
        List<bool> answers = [];
        Skins.LoadForNextLocation(location, answers.Add);
        Settle();
        return Assert.Single(answers);
    }
}
