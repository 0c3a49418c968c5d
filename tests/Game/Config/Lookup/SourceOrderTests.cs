/*
 * Checks which configuration document a look-up answers from when several could. The constructor
 * registers a main file, two season files and a balance file for each of two events, and gives
 * some keys a different value in each, so that the value read back names its source. A test then
 * boots the game, may join or travel to an event, and compares the answers. Where a test needs a
 * delayed download or a different main file from the start, it arranges that before it calls Boot.
 */
namespace Harborline.Game.Tests.Config.Lookup;

/// <summary>Which document answers. Event a has ended, event b is live; every row says where it comes from.</summary>
public sealed class SourceOrderTests : ConfigTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this set-up runs again every time. Boat level 2
    /// costs 10 cards in the main file and 99 in event b, the curve has m 1 in season 1 and m 2 in
    /// event b, and milestone g1 is at 10 in season 2 and at 20 in event b.
    /// </summary>
    public SourceOrderTests()
    {
        BuiltIn(MainResource, MainFile($$"""
            'events':[{{Event("a", Now - 9 * Day, more: "'lrg':'ranks'")}},{{Event("b", Now, more: "'lrg':'ranks','eofg':'b'")}}],
            'boats':[{'key':'skiff','na':'main','cid':'ann','cid2':'late','cid3':'all'}],
            'captains':[{'id':'ann','cty':'1'},{'id':'late','cty':'2'},{'id':'all','cty':'1','g':true},{'id':'spare','cty':'1'}],
            'boatLevels':[{'lv':2,'cr':10}],
            'lootBoxes':[{'i':'box','t':'main'},{'i':'mainland-box'}],
            'storePackages':[{'k':'pack','spi':'shared.id'}],
            'noAds':[{'k':'quiet','spi':'no.ads'}],
            'costumes':[{'cid':'suit'}], 'costumeLevels':[{'lvl':2,'cr':10}],
            'eventLeaderboards':[{'uid':'top','k':'ranks','t':'1','rm':1,'rmx':3},{'uid':'rest','k':'ranks','t':'1','rm':4,'rmx':9}]
            """));
        BuiltIn("Config/1", "{'generators':[{'k':'old-line','s':'1'}],'curves':{'tp':[{'m':1}]}}");
        // Generator g2 names a boat that no document defines, and g1 and g3 share one boat. The
        // crew test needs both cases.
        BuiltIn("Config/2", """
            {'generators':[{'k':'g1','s':'1','bid':'skiff'},{'k':'g2','s':'1','bid':'sunk'},{'k':'g3','s':'1','bid':'skiff'}],
             'milestones':[{'g':'g1','l':10}], 'shippingMilestones':[{'key':'1','l':5},{'key':'2','l':6}],
             'offers':[{'k':'here','ogi':'1','iapk':'shared.id'},{'k':'there','ogi':'2'}]}
            """);
        BuiltIn("Event-Balance/event-bal-a", "{'boats':[{'key':'raft'}]}");
        BuiltIn("Event-Balance/event-bal-b", """
            {'boats':[{'key':'skiff','na':'event'},{'key':'barge'}], 'captains':[{'id':'bo'}], 'boatLevels':[{'lv':2,'cr':99}],
             'lootBoxes':[{'i':'box','t':'event'}], 'milestones':[{'g':'g1','l':20}], 'shippingMilestones':[{'l':7}],
             'curves':{'tp':[{'m':2}]}, 'offers':[{'k':'deal','ogi':'b'}]}
            """);
    }

    /// <summary>
    /// For a boat, the main row wins even when event b is named, and naming season 3 shuts out
    /// event rows, so barge is found only without a location. A captain is looked for in events
    /// even when season 3 is named.
    /// </summary>
    [Fact]
    public void Boats_and_captains_fall_back_on_events_by_different_rules()
    {
        Boot();
        Assert.Equal("main", Lookups.FindBoat("skiff", "event-b")?.DefaultName);
        Assert.Null(Lookups.FindBoat("barge", "3"));
        Assert.NotNull(Lookups.FindCaptain("bo", "3"));
        Assert.NotNull(Lookups.FindBoat("barge"));

        // The event that owes rewards is picked first, and no other is tried after it.
        Join("event-a");
        // Barge and bo were found above, so the cache is emptied to make the next look-ups search
        // again under the joined event.
        Lookups.ClearCache();
        Assert.NotNull(Lookups.FindBoat("raft"));
        Assert.Null(Lookups.FindBoat("barge"));
        Assert.Null(Lookups.FindCaptain("bo"));
    }

    /// <summary>
    /// Joining alone already makes the event's offer available, but the season's other sources give
    /// way only on travel. After it the three values read change from 10, main and 1 to 99, event
    /// and 2, and rows known just to the season or main file stop answering. A loot box that is not
    /// found is an object with no entries, not null.
    /// </summary>
    [Fact]
    public void Travel_to_an_event_changes_the_sources()
    {
        Boot(highestSeason: 2);
        Assert.Equal((10, "main", 1), Read());
        Assert.NotNull(Lookups.FindGenerator("old-line"));
        Assert.Null(Lookups.FindSeasonSetting("event-b"));
        Assert.Null(Lookups.FindEventOffer("deal"));

        Join("event-b");
        Assert.NotNull(Lookups.FindEventOffer("deal"));
        TravelTo("event-b");
        Assert.Equal((99, "event", 2), Read());
        Assert.Null(Lookups.FindGenerator("old-line"));
        Assert.Empty(Lookups.FindLootBox("mainland-box").BoxEntries);
        Assert.Equal("event-b", Lookups.CurrentSeasonSettings?.LocationId);

        static (int?, string, double?) Read() => (
            Lookups.FindBoatLevel(2, "skiff")?.CardsRequired,
            Lookups.FindLootBox("box").BoxEntries[0].TableId,
            Lookups.FindCurve("tp")?[0].m);
    }

    /// <summary>
    /// Season 2's file is held up for a second, and until then its rows are absent although a
    /// built-in copy is registered. The same three look-ups are asked before and after with no
    /// reload between, so an empty first answer must not be remembered. Once the file counts, its
    /// milestone 10 comes ahead of the event's 20.
    /// </summary>
    [Fact]
    public void What_was_missing_before_the_first_season_check_is_found_after_it_without_a_reload()
    {
        Network.Delay("2.json", TimeSpan.FromSeconds(1));
        Boot(highestSeason: 2);
        Assert.Equal([20], Levels(Lookups.FindGeneratorMilestones("g1")));
        Assert.Empty(Lookups.FindShippingMilestones("2"));
        Assert.Null(Lookups.FindOffer("here"));

        Time.Advance(TimeSpan.FromSeconds(1));
        Settle();
        Assert.Equal(0, Reloads);
        Assert.Equal([10, 20], Levels(Lookups.FindGeneratorMilestones("g1")));
        Assert.Equal([6], Levels(Lookups.FindShippingMilestones("2")));
        Assert.NotNull(Lookups.FindOffer("here"));
    }

    /// <summary>
    /// Location 4 and event a have no rows of their own, so they get the level 5 that is filed
    /// under key 1. Event b has its own row at level 7, which wins.
    /// </summary>
    [Theory]
    [InlineData("4", 5)]
    [InlineData("event-a", 5)]
    [InlineData("event-b", 7)]
    public void A_location_without_station_milestones_borrows_the_first_seasons(string location, int level)
    {
        Boot(highestSeason: 2);
        Assert.Equal([level], Levels(Lookups.FindShippingMilestones(location)));
    }

    /// <summary>
    /// Skiff appears twice because two lines use it: repeats are kept, while a line with no boat or
    /// an unknown one adds nothing. Of skiff's three captains, late has 'cty' 2 and all is marked
    /// 'g', which leaves ann, once per line. The future list holds late and also spare, whom no
    /// boat names, but not all. An unknown season gives an empty list.
    /// </summary>
    [Fact]
    public void A_seasons_crew_follows_its_lines()
    {
        Boot(highestSeason: 2);
        Assert.Equal(["skiff", "skiff"], Lookups.FindBoatsBySeason("1").Select(boat => boat.Key));
        Assert.Equal(["ann", "ann"], Lookups.FindBoatCaptainsBySeason("1").Select(captain => captain.Key));
        Assert.Equal(["late", "spare"], Lookups.FindBoatCaptainsInFutureSeasons("1").Select(captain => captain.Key));
        Assert.Empty(Lookups.FindBoatCaptainsInFutureSeasons("nowhere"));
    }

    /// <summary>
    /// The package pack is still found by its own key, but its product id shared.id belongs to the
    /// offer that carries it as 'iapk'. The offer there has no 'iapk', and its key does not serve
    /// as a product id.
    /// </summary>
    [Fact]
    public void A_product_id_that_a_seasons_offer_uses_is_not_a_packages()
    {
        Boot(highestSeason: 2);
        Assert.IsType<StorePackageSetting>(Lookups.FindIAPSetting("pack"));
        Assert.IsType<OfferSetting>(Lookups.FindIAPSetting("shared.id"));
        Assert.IsType<NoAdsSetting>(Lookups.FindIAPSetting("no.ads"));
        Assert.Null(Lookups.FindIAPSetting("there"));
    }

    /// <summary>
    /// Rank 4 falls in the row for 4 to 9, so it gives rest. Both events use the same ranks group,
    /// so the null for event b comes from the tournament state naming event a, not from missing
    /// rows.
    /// </summary>
    [Fact]
    public void A_rank_pays_only_in_the_event_that_it_was_won_in()
    {
        Boot();
        State.CurrentTournamentState = new TournamentEventState("event-a") { AssignedTier = "1", Leaderboard = new() { PlayerRank = 4 } };
        Assert.Equal("rest", Lookups.FindPlayersEventLeaderboardRewards(Join("event-a"))?.UniqueId);
        Assert.Null(Lookups.FindPlayersEventLeaderboardRewards(Join("event-b")));
    }

    /// <summary>
    /// The season object stays the same across the reload, so references to it remain valid. Event
    /// a becomes a new object but keeps the rescheduled start of one day ago, although the served
    /// row says nine. Event b takes its new one-day length, and event c appears.
    /// </summary>
    [Fact]
    public void A_reload_spares_the_current_season_and_an_event_moved_for_the_run_but_gives_every_event_its_new_row()
    {
        Boot();
        var season = Lookups.CurrentSeasonSettings;
        var moved = Lookups.FindEvent("event-a") ?? throw new InvalidOperationException("No event a.");
        Lookups.Calendar.Reschedule(moved, Now - Day);
        Serve(MainPath, MainFile($"'events':[{Event("a", Now - 9 * Day)},{Event("b", Now, days: 1)},{Event("c", Now)}]"));
        Resume();

        Assert.Same(season, Lookups.CurrentSeasonSettings);
        Assert.NotSame(moved, Lookups.FindEvent("event-a"));
        Assert.Equal(Now - Day, Lookups.FindEvent("event-a")?.StartTimestamp);
        Assert.Equal(Now + Day, Lookups.FindEvent("event-b")?.EndTimestamp);
        Assert.NotNull(Lookups.FindEvent("event-c"));
    }

    /// <summary>
    /// The costume state outlives the reload and is not fetched again, so the change from 10 to 12
    /// shows that it looks its next level up on each read and holds no old row.
    /// </summary>
    [Fact]
    public void A_card_reads_its_next_level_from_the_configuration_in_use()
    {
        Boot();
        var costume = State.FindOrCreateCostumeState("suit") ?? throw new InvalidOperationException("No costume.");
        costume.Level = 1;
        Assert.Equal(10, costume.NextLevelSettings?.NumCardsReq);

        Serve(MainPath, MainFile("'costumes':[{'cid':'suit'}], 'costumeLevels':[{'lvl':2,'cr':12}]"));
        Resume();
        Assert.Equal(12, costume.NextLevelSettings?.NumCardsReq);
    }

    /// <summary>
    /// Reflection picks up new public Find methods by itself. Methods that return a double or a
    /// loot box are left out because their answer to a miss is neither null nor an empty
    /// collection. Parameters that are not strings get null, which Invoke turns into the default
    /// for a value type. Id 1 may find something, but it must not throw either.
    /// </summary>
    [Fact]
    public void No_look_up_fails_on_an_absent_id_or_table()
    {
        BuiltIn(MainResource, "{'Settings':{'defaults':{}}}");
        Boot();
        var lookups = typeof(GameSettingsManager).GetMethods()
            .Where(method => method.Name.StartsWith("Find") && method.DeclaringType == typeof(GameSettingsManager))
            .Where(method => method.ReturnType != typeof(double) && method.ReturnType != typeof(LootBoxSetting));

        Assert.All(lookups, lookup => Assert.All(new[] { null, "", "1", "event-x" }, id =>
        {
            var found = lookup.Invoke(Lookups, [.. lookup.GetParameters().Select(p => p.ParameterType == typeof(string) ? id : null)]);
            Assert.True(found is null or System.Collections.ICollection { Count: 0 } || id == "1", $"{lookup.Name}({id})");
        }));
    }

    private static IEnumerable<int> Levels(List<MilestoneSetting> milestones) => milestones.Select(milestone => milestone.Level);
}
