/*
 * Compares the names of art and sound used by the shipped configuration and the source code with
 * the assets that exist. Each test gathers names, from configuration rows, from crate skins or by
 * running a regular expression over the source, and looks for those without an asset. The tests
 * for sprites, figures and bundles boot a game first and keep it until they end, because they ask
 * the running managers; the sound test reads the catalogue directly. A new configuration field
 * that names an asset is covered only once it is added to the list in its test.
 */
using System.Text.RegularExpressions;
using Harborline.Services;

namespace Harborline.Game.Tests.Content;

/// <summary>Every picture, figure, bundle and sound that the configuration or the code names is there.</summary>
public sealed partial class AssetContentTests
{
    private static GameSettings Main => Shipped.Main;

    [Fact]
    public void EverySpriteThatIsNamedIsDrawn()
    {
        using var game = GameDriver.Boot();
        var places = Shipped.Places;
        var currency = CurrencyLookup.MainCurrency;
        // Names come from literal calls in the source, from the rows of seasons and events, and
        // from the crate and currency looks. Entries may be null where a row leaves a picture out.
        string?[] names =
        [
            .. Shipped.NamesInSource(SpriteInCall()),
            .. places.SelectMany(place => place.Boats).SelectMany(boat => new[] { boat.DefaultBoatImageName, boat.DefaultFishImageName }),
            .. places.SelectMany(place => place.Captains).Select(captain => captain.DefaultFullBodySpriteName),
            .. places.SelectMany(place => place.Goals).Select(goal => goal.IconName),
            .. places.SelectMany(place => place.Boosts).Select(boost => boost.Icon),
            .. places.SelectMany(place => place.Offers).SelectMany(offer => new[] { offer.IconName, offer.HudIconName }),
            .. Shipped.Events.SelectMany(file => file.StorePearlOffers.Rows()).Concat(Main.StoreCoinOffers.Rows())
                .Select(offer => offer.Icon),
            .. Main.Seasons.Rows().Select(season => season.IconName),
            .. Main.StoreGemOffers.Rows().Select(offer => offer.IconName),
            .. Main.StoreBaitOffers.Rows().Select(offer => offer.Icon),
            .. Main.StorePackages.Rows().SelectMany(row => new[] { row.FeatureHUDIcon, row.Icon1SpriteName, row.Icon2SpriteName }),
            .. Main.NoAds.Rows().Select(row => row.Icon),
            .. Main.DailyRewards.Rows().Select(day => day.Icon),
            .. Main.MiniGameFish.Rows().Select(fish => fish.DefaultFishIconName),
            .. CrateSkinsPrefab.Reference.Skins.SelectMany(skin =>
                skin.CenterBoxPrefabs.Concat([skin.IconName, skin.BodyName, skin.BodyOpenName])),
            .. currency.PearlOfferNames, currency.CoinLook.SpriteName, currency.PearlLook.SpriteName, currency.MarketCashLook.SpriteName,
        ];

        // OfType drops the nulls, so an optional picture may be left out, but an empty string
        // stays in the list and is looked up like any other name.
        Shipped.AssertNone(names.OfType<string>().Distinct().Where(name => AssetManager.Instance.FindSprite(name) is null));
        // This compares order as well as content: there must be one skin for each enum value,
        // listed in ascending order of value.
        Assert.Equal(Enum.GetValues<CrateSkinType>(), CrateSkinsPrefab.Reference.Skins.Select(skin => skin.SkinType));
        Assert.All(CardFramesPrefab.BoatFramesPrefab.Frames, frame => Assert.NotNull(frame.FrameSprite));
    }

    /// <summary>
    /// Except compares by exact spelling, so a figure whose name differs from its template just in
    /// letter case is reported. Costumes are checked through the skin they resolve to, not through
    /// a name.
    /// </summary>
    [Fact]
    public void EveryFigureAndCostumeThatIsNamedCanBeBuilt()
    {
        using var game = GameDriver.Boot();
        string?[] figures =
        [
            Shipped.Defaults.TutorialCaptainId,
            Shipped.Defaults.TradeCaptainPrefabName,
            .. Shipped.Places.SelectMany(place => place.Captains).Select(captain => captain.DefaultPrefabName),
            .. Main.EventCaptainSkins.Rows().Select(skin => skin.PrefabName),
            .. Main.Labels.Rows().Select(label => label.Character),
        ];

        Shipped.AssertNone(figures.OfType<string>().Distinct().Except(AssetManager.Instance.Prefabs.Select(template => template.Name)));
        Assert.All(Main.CostumesSettings.Rows(), costume => Assert.NotNull(costume.CaptainCharacterSkin));
    }

    /// <summary>
    /// Season skins and event skins go through the same loop, and the season list is kept so that
    /// the loop can tell them apart.
    /// </summary>
    [Fact]
    public void EveryPlaceHasABundleWithItsArtAndEveryEventItsCurrencies()
    {
        using var game = GameDriver.Boot();
        var seasons = Main.Seasons.Rows().Select(season => season.LocationSkin).ToList();

        Assert.All(seasons.Concat(Main.EventSkins.Rows().Select(skin => skin.SkinId)), name =>
        {
            LocationSkin? loaded = null;
            // The skin arrives through a callback that may come later, so the game is run until
            // the variable is filled. A callback that hands over null does not end the wait.
            LocationSkinManager.Instance.GetSkin(name, skin => loaded = skin);
            game.WaitUntil(() => loaded is not null);

            var skin = Assert.IsType<LocationSkin>(loaded);
            // This works in both directions: a season's skin must have no currencies of its own,
            // and an event's skin must have them. The checks after the early return therefore
            // concern events.
            Assert.Equal(seasons.Contains(name), skin.CurrencySkin is null);
            Assert.All((object?[])[skin.OutdoorSceneArt, skin.FishBinFrontImage, skin.FishBinBackImage, skin.Icon], Assert.NotNull);
            if (skin.CurrencySkin is not { } currency)
                return;

            Assert.All((object?[])[skin.SceneBanner, currency.Coin, currency.Pearl, currency.PearlOffer1, currency.PearlOffer3],
                Assert.NotNull);
            // Currency words are shown through labels, so each singular and plural needs a label
            // under the key built from it.
            Assert.All([currency.CoinSingular, currency.CoinPlural, currency.PearlSingular, currency.PearlPlural],
                word => Assert.NotNull(GameSettingsManager.Instance.FindLabel(CurrencyLook.LabelKey(word))));
        });
    }

    /// <summary>
    /// Every crate skin has to name its three sounds, since a null or empty name would be missing
    /// from the catalogue too and be reported.
    /// </summary>
    [Fact]
    public void EverySoundThatIsNamedIsInTheBank()
    {
        string[] names =
        [
            .. Shipped.NamesInSource(SoundInCall()),
            .. CrateSkinsPrefab.Reference.Skins.SelectMany(skin => new[] { skin.SoundReveal, skin.SoundOpen, skin.SoundCard }),
        ];

        Shipped.AssertNone(names.Except(SoundClip.ReadCatalogue(ContentPaths.Sounds).Select(clip => clip.Name)));
    }

    /// <summary>
    /// Matches a call whose sole argument is a literal. A name held in a variable, interpolated, or
    /// followed by a second argument is not seen, so a missing sprite behind such a call goes
    /// unreported here.
    /// </summary>
    [GeneratedRegex("""(?:SettingArt\.Find|Art\.Get|FindSprite)\("(?<name>[^"]+)"\)""")]
    private static partial Regex SpriteInCall();

    /// <summary>
    /// Accepts calls on Sound or SoundManager, directly, through Instance or through Existing with
    /// a null check, for both Play and PlayMusic. The name must be a literal, but further arguments
    /// may follow it.
    /// </summary>
    [GeneratedRegex("""Sound(?:Manager)?(?:\.Instance|\.Existing\?)?\.Play(?:Music)?\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex SoundInCall();
}
