/*
 * Checks where season and event balance files come from: the store, a saved download or the
 * built-in copy. Tests register built-in files and serve newer ones, boot with some seasons
 * unlocked, and then ask the balance managers what they hold. Delayed replies and the recorded
 * requests show when a file is held back and how often it is fetched.
 */
namespace Harborline.Game.Tests.Config.Loading;

public sealed class BalanceFileTests : ConfigTest
{
    private const string EventPath = "harborline/Event-Balance/event-bal-a.json";

    [Fact]
    public void The_highest_season_is_held_back_until_its_first_check_has_ended()
    {
        BuiltIn("Config/1", File("built-in"));
        Serve(SeasonPath(1), File("served"));
        Network.Delay("1.json", TimeSpan.FromSeconds(3));
        Boot();
        // Null although a built-in file exists: the season waits for the outcome of its check
        // instead of starting on numbers that may be replaced.
        Assert.Null(SeasonBalanceManager.GetSeasonBalance);

        Time.Advance(TimeSpan.FromSeconds(3));
        Settle();
        Assert.Equal("served", SeasonBalanceManager.GetSeasonBalance?.SettingID);
        Assert.Equal(1, Reloads);
    }

    /// <summary>
    /// The cases are no file at all, a document without content, and one that parses but cannot be
    /// used.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("{'generators':7}")]
    public void A_season_plays_from_its_built_in_file_when_the_store_has_no_usable_one(string? served)
    {
        BuiltIn("Config/1", File("built-in"));
        if (served is not null)
            Serve(SeasonPath(1), served);
        Boot();

        Assert.Equal("built-in", SeasonBalanceManager.GetSeasonBalance?.SettingID);
        // Season 2 has no file anywhere, and asking for it leaves no entry in the preferences
        // either.
        Assert.Null(SeasonBalanceManager.GetSeasonBalanceFor("2"));
        Assert.False(Host.Preferences.HasKey("SeasonData_2"));
    }

    /// <summary>
    /// Location "1" is itself a season and is checked. An event or an unknown place is not, so the
    /// highest unlocked season, 2, is checked instead.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("event-a", 2)]
    [InlineData("no-such-place", 2)]
    public void A_check_that_waited_for_the_state_covers_the_current_season_or_else_the_highest(string location, int checkedSeason)
    {
        BuiltIn(MainResource, MainFile($"'events':[{Event("a", Now)}]"));
        Boot(highestSeason: 2, withState: false);
        Assert.False(SeasonBalanceManager.FinishedInitialConfigCheck);

        State.CurrentLocationId = location;
        GameStateManager.State = State;
        Settle();

        Assert.Contains($"HEAD {SeasonPath(checkedSeason)}", Requests);
        Assert.True(SeasonBalanceManager.FinishedInitialConfigCheck);
    }

    [Fact]
    public void With_no_season_to_check_the_boot_is_not_kept_waiting()
    {
        // No season is unlocked, so there is no request whose end could mark the check as
        // finished.
        Boot(highestSeason: 0);
        Assert.True(SeasonBalanceManager.FinishedInitialConfigCheck);
    }

    [Fact]
    public void Only_the_seasons_in_play_keep_their_downloads()
    {
        BuiltIn("Config/2", File("built-in"));
        Boot(highestSeason: 5);
        // Only season 1, the current location, and season 5, the highest, keep what was saved.
        // Season 2 falls back to its built-in file, while 3 and 4 have none. SaveBalance takes the
        // text directly, so the quotes are converted here.
        foreach (var season in new[] { "4", "2", "1", "5" })
            SeasonBalanceManager.SaveBalance(season, File("saved").Replace('\'', '"'), "");

        Assert.Equal(["saved", "built-in", null, null, "saved"],
            Enumerable.Range(1, 5).Select(season => SeasonBalanceManager.GetSeasonBalanceFor(SeasonId.Of(season))?.SettingID));
    }

    [Fact]
    public void A_missing_event_file_is_downloaded_once_however_often_it_is_asked_for()
    {
        Serve(EventPath, File("served"));
        Boot();
        Requests.Clear();
        // The delay keeps the download in flight through all six rounds, with frames run after
        // every second one, so each ask could start another. The empty id must not cause a request
        // even when a check is forced.
        Network.Delay(EventPath, TimeSpan.FromSeconds(1));
        for (var ask = 0; ask < 6; ask++)
        {
            Assert.Null(EventBalanceManager.GetEventBalance("event-bal-a"));
            Assert.Null(EventBalanceManager.GetEventBalance("", forceCheck: true));
            if (ask % 2 == 1)
                Settle();
        }

        Time.Advance(TimeSpan.FromSeconds(1));
        Settle();
        Assert.Equal([$"GET {EventPath}"], Requests);
        Assert.Equal("served", EventBalanceManager.GetEventBalance("event-bal-a")?.SettingID);
    }

    [Fact]
    public void A_resume_checks_the_running_and_the_announced_event()
    {
        // Event a is running, b starts in 60 seconds and is within the announcement limit of 3600,
        // and c is a day away and so not checked.
        BuiltIn(MainResource,
            MainFile($"'events':[{Event("a", Now)},{Event("b", Now + 60)},{Event("c", Now + Day)}]", "'eventComingSoonLimit':3600"));
        BuiltIn("Event-Balance/event-bal-a", File("built-in"));
        Boot();
        Assert.Equal("built-in", EventManager.Instance.BalanceSettingFor("event-a")?.SettingID);

        Serve(EventPath, File("served"));
        Resume();

        // The running event's file is new on the store, so its check is followed by a download; b
        // has no file there, so its check is the end of it.
        Assert.Equal([$"HEAD {EventPath}", $"GET {EventPath}", "HEAD harborline/Event-Balance/event-bal-b.json"],
            Requests.Where(request => request.Contains("Event-Balance")));
        Assert.Equal("served", EventManager.Instance.BalanceSettingFor("event-a")?.SettingID);
    }

    private static string File(string id) => $"{{'settingID':'{id}'}}";

    private static string SeasonPath(int season) => $"harborline/Config/200.android/{season}.json";
}
