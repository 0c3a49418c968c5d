/*
 * Compares the shipped pages and configuration with what the game and its code expect of them.
 * Pages are read as files from the store and parsed with Page.Read, whose blocks give the links to
 * follow and the outline to compare between languages. Configuration comes through Shipped, is set
 * beside documents built afresh in code, and is also read back after the game has been booted
 * through GameDriver.
 */
using Harborline.Content.Configuration;
using Harborline.Content.Seasons;
using Harborline.Services;
using Harborline.Services.Pages;

namespace Harborline.Game.Tests.Content;

/// <summary>The documents as wholes: what is served, what survives writing, and the defaults that must not be left at 0.</summary>
public sealed class DocumentContentTests
{
    [Fact]
    public void EveryPageThatTheDefaultsOrAnotherPageNameIsServed()
    {
        var d = Shipped.Defaults;
        // Links that start with "game:" name no page file, so they are left out; the rest are
        // relative to the pages folder, and "help.html" is looked up as "pages/help.html".
        var linked = Directory.GetFiles(Path.Join(ContentPaths.Store, "pages"), "*.html")
            .SelectMany(file => Page.Read(File.ReadAllText(file)).Blocks)
            .Where(block => block.Kind == BlockKind.Link && !block.Address.StartsWith("game:"));
        string[] pages =
        [
            d.NewsUrl, d.NewsUrl + ".updated", d.FAQUrl, d.PrivacyPolicyUrl, d.TermsOfServiceUrl, d.AndroidAppStoreUrl, d.RateGameAndroidUrl,
            d.FacebookPageUrl, d.TwitterPageUrl, d.InstagramPageUrl, d.RedditPageUrl, .. linked.Select(link => "pages/" + link.Address),
        ];

        Shipped.AssertNone(pages.Where(page => !File.Exists(Path.Join(ContentPaths.Store, page))));
    }

    /// <summary>A translation says what the English page says, block for block, and its links lead to pages in its own language.</summary>
    [Fact]
    public void EveryPageIsWrittenInEveryLanguage()
    {
        var folder = Path.Join(ContentPaths.Store, "pages");
        // One dot marks an English page: "help.html" has one, "help.fr.html" two.
        var english = Directory.GetFiles(folder, "*.html").Where(file => Path.GetFileName(file).Count(dot => dot == '.') == 1).ToList();
        // Reduces a page to its block kinds in order, with a link shown by its address. The suffix
        // turns the English link "help.html" into "help.fr.html", which the translation's own link
        // must then equal.
        static string Shape(string html, string suffix = "") => string.Join(" ", Page.Read(html).Blocks.Select(block =>
            block.Kind == BlockKind.Link ? block.Address.Replace(".html", suffix + ".html") : $"{block.Kind}"));

        // Without English pages the query below would yield nothing and pass.
        Assert.Contains(english, file => file.EndsWith("help.html"));
        // A missing translation is read as empty text, which fails the lang test first, so it is
        // reported like a faulty page and never reaches Page.Read.
        Shipped.AssertNone(
            from file in english
            from suffix in ((string[])["French", "Italian", "German", "Spanish"]).Select(language => Language.FileSuffix(language)!)
            let translated = Path.ChangeExtension(file, $".{suffix}.html")
            let text = File.Exists(translated) ? File.ReadAllText(translated) : ""
            where !text.Contains($"<html lang=\"{suffix}\">")
                || Shape(text) != Shape(File.ReadAllText(file), $".{suffix}")
                || Page.Read(text).Title.Length == 0
            select $"{Path.GetFileName(translated)} is missing or unlike {Path.GetFileName(file)}.");
    }

    [Fact]
    public void TheGameBootsOnServedDocumentsThatEqualItsBuiltInOnes()
    {
        using var game = GameDriver.Boot();
        // AbsolutePath starts with a slash; Path.Join keeps the store in front of it, where
        // Path.Combine would drop the store.
        string Served(string address) => File.ReadAllText(Path.Join(ContentPaths.Store, new Uri(address).AbsolutePath));

        Assert.Equal(Host.Resources.LoadText(GameConfigData.BuiltInResource), Host.Preferences.GetString(GameConfigData.DataKey));
        Assert.All(Shipped.Places, place => Assert.Equal(
            Host.Resources.LoadText(place.Event is null ? $"Config/{place.Id}" : $"Event-Balance/{place.Id}"),
            Served(place.Event is null ? ConfigAddress.Season(place.Id) : ConfigAddress.Event(place.Id))));
        Assert.Equal(3, GameSettingsManager.Instance.GetMaxLocationFishingLanes);
    }

    [Fact]
    public void LeavingOutUnchangedValuesLosesNothing()
    {
        // SettingID and Labels are copied across before comparing, so a difference in the JSON can
        // only come from the other values.
        var main = MainDocument.Build([]);
        (main.SettingID, main.Labels) = (Shipped.Main.SettingID, Shipped.Main.Labels);
        var season = SeasonTable.All[^1].ToBalance();
        season.SettingID = Shipped.Seasons.Last().File.SettingID;

        Assert.Equal(GameJson.Write(main), GameJson.Write(Shipped.Main));
        Assert.Equal(GameJson.Write(season), GameJson.Write((SeasonBalanceSetting)Shipped.Seasons.Last().File));
    }

    [Fact]
    public void NoDefaultThatWouldStallTheGameIsLeftAtZero()
    {
        var d = Shipped.Defaults;
        double[] values =
        [
            d.MaxTimeDeltaFromUpdate, d.LocalSaveInterval, d.MaxSecondsIdleIncome, d.TruckBaseSpeed, d.TruckLoadTime,
            d.TruckTransactionTime, d.SweeperSpeedBase, d.GemCostPerLazyTokin, d.CommonCardGemCost, d.RareCardGemCost, d.EpicCardGemCost,
            d.LazyPurchaseMaxSeconds, d.MinCashPurchaseValue, d.EconomyTrackEventInterval, d.SwipeDistanceThreshold, d.SwipeTimeThreshold,
            d.MiniGameMinSpeed, d.TradeOfferCooldown, d.EventFreeChestCooldown, d.MaxFreeEventCrates, d.MaxFriends,
            d.EventComingSoonLimit, d.EventMaxConvertedPearls, d.FloatingCrateOfferMaxPerCycle, d.FloatingCrateOffersCycleLength,
            d.FreeOfferMaxPerCycle, d.FreeOffersCycleLength, d.EventFloatingCrateOfferMaxPerCycle, d.EventFloatingCrateOffersCycleLength,
            d.EventFreeOfferMaxPerCycle, d.EventFreeOffersCycleLength, d.AdViewMultiplierBoostTimePerAd, d.FirstPurchaseBonusGems,
            d.PackageDealInterstitialCooldown, d.PackageDealInterstitialPurchaseCooldown, d.EventOfferInterstitialCooldown,
            d.FriendProfitBoost, d.SocialClickReward,
        ];

        // xUnit reports a failing value by its position in the list, counted from 0, not by the
        // setting's name.
        Assert.All(values, value => Assert.True(value > 0));
        Assert.True(d is { AdViewMultiplierBoost: 2, AdViewMultiplierBoostMaxTime: > 3600, BalancedIdleRatio: > 1, StarterEventId: "" });
        Assert.True(d is { PrivacyPolicyVersion.Length: > 0, ShowProfitBoostIAP: false, IsOfferwallEnabled: false });
        // Versions compare part by part as numbers, so 1.10 is above 1.9, and text that is no
        // version makes Parse throw.
        Assert.True(Version.Parse(d.AndroidRequiredVersion) <= typeof(GameSettings).Assembly.GetName().Version);
    }
}
