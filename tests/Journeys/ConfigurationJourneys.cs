/*
 * Checks where the configuration comes from and what it can demand of the player. Tests choose
 * what the store replies by setting an answer for a path on the driver's network. Require edits
 * the configuration now in use, serves it back and lets the player leave and return, which makes
 * the game read it again.
 */
using System.Text;
using System.Text.Json.Nodes;
using Harborline.Services.Analytics;

namespace Harborline.Journeys.Tests;

public sealed class ConfigurationJourneys
{
    [Fact]
    public void A_new_player_plays_from_the_built_in_files_when_the_store_has_nothing()
    {
        using var game = GameDriver.Launch();
        // The answer has to be in place before the boot asks the store, hence Launch and
        // WaitForBoot as separate steps.
        game.Network.Answer("harborline/", new HttpReply { Status = 404, Error = "Not Found" });
        game.WaitForBoot();

        Assert.NotEmpty(GameSettingsManager.Instance.CurrentSeasonSettings?.Generators ?? []);
        Assert.NotEmpty(SeasonBalanceManager.GetSeasonBalance?.SeasonGoals ?? []);
        Assert.NotNull(LocationSkinManager.Instance.CurrentLocationSkin);
    }

    [Fact]
    public void Every_place_and_event_has_a_skin_on_the_store()
    {
        using var game = GameDriver.Boot();
        var settings = GameSettingsManager.Instance.Settings;
        string[] skins =
        [
            .. settings?.Seasons?.Select(season => season.LocationSkin) ?? [],
            .. settings?.EventSkins?.Select(skin => skin.SkinId) ?? [],
        ];

        Assert.NotEmpty(skins);
        Assert.All(skins, id =>
        {
            LocationSkin? loaded = null;
            // The skin arrives through a callback, so the test waits for it before it looks in the
            // cache.
            LocationSkinManager.Instance.GetSkin(id, skin => loaded = skin);
            game.WaitUntil(() => loaded is not null);
            Assert.True(LocationSkinManager.Instance.HasSkinCached(id));
        });
    }

    [Fact]
    public void The_game_is_barred_for_as_long_as_the_store_asks_for_a_newer_version()
    {
        using var game = GameDriver.Boot();
        var popup = PopupForceUpgrade.Instance;
        Require(game, "15");
        Assert.False(popup.IsVisible);

        // Both versions bar the game, yet the journal read at the end may hold only one such
        // entry.
        Require(game, "2.1");
        Require(game, "2.10");
        game.Tap("force-upgrade-button");
        Assert.True(popup.IsVisible);
        Assert.False(game.CanTap("Close"));
        Assert.Single(game.Desktop.OpenedPages);

        Require(game, "2.0");
        Assert.False(popup.IsVisible);

        game.Relaunch(meanwhile: folder => Assert.Single(
            File.ReadLines(Path.Join(folder, AnalyticsJournal.RelativePath)),
            line => line.Contains("\"force_upgrade\"") && line.Contains("\"product\"")));
    }

    private static void Require(GameDriver game, string version)
    {
        var document = JsonNode.Parse(GameConfigData.CurrentDataJson ?? "");
        document?["Settings"]?["defaults"]?["androidRequiredVersion"] = version;
        var body = Encoding.UTF8.GetBytes(document?.ToJsonString() ?? "");
        // The version doubles as the modification stamp, so each new demand comes with a stamp of
        // its own.
        game.Network.Answer("/Config.json", new HttpReply { Status = 200, LastModified = version, Body = body });
        game.Away(TimeSpan.FromSeconds(1));
        game.Wait(0.5);
        // Proves that the demand has arrived. Otherwise a popup that stays hidden could just mean
        // that the old configuration is still in use.
        Assert.Equal(version, GameSettingsManager.Instance.Defaults.AndroidRequiredVersion);
    }
}
