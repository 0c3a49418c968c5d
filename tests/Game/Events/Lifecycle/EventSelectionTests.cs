/*
 * Checks which event counts as live, announced, joined or open, and what it costs to ask.
 * Configure writes a main file with the given events and boots the game with a number of unlocked
 * locations, so a test registers its other files first. Tests then move the clock, join events or
 * travel, and question EventManager and Lookups. EventCalendar is also tested alone, over a
 * CountingList that records how often its rows are read.
 */
using Harborline.Game.Tests.Config;

namespace Harborline.Game.Tests.Events.Lifecycle;

public sealed class EventSelectionTests : ConfigTest
{
    private const long Week = 7 * Day;

    private static EventManager Events => EventManager.Instance;

    [Fact]
    public void An_event_id_has_the_prefix_or_is_a_balance_key_that_is_no_number()
    {
        Configure("{'k':'event-a','eog':'regatta'},{'k':'event-b','eog':'7'}");
        // "eventual" passes by its prefix and "regatta" as a balance key. "7" is a balance key too
        // but a number, and "Event" fails because case matters.
        string?[] ids = ["eventual", "regatta", "7", "Event", "", null];
        Assert.Equal(["eventual", "regatta"], ids.Where(EventManager.IsEventId));
    }

    [Fact]
    public void The_calendar_follows_the_clock_to_the_second_in_both_directions()
    {
        // Both ends are inclusive: event a is live from 0 through Week and gone at Week + 1. It is
        // announced from exactly one Day ahead, the limit set in Configure, and not a second
        // earlier.
        Configure($"{Event("a", Now)},{Event("b", Now + 2 * Week)}");
        (long Offset, string? Live, string? Next)[] moments =
        [
            (-Day - 1, null, null), (-Day, null, "event-a"), (-1, null, "event-a"), (0, "event-a", null), (Week, "event-a", null),
            (Week + 1, null, null), (2 * Week - Day, null, "event-b"), (2 * Week, "event-b", null), (3 * Week + 1, null, null),
        ];

        // Going through the moments backwards as well catches an answer that was kept from a later
        // time.
        Assert.All(moments.Concat(moments.Reverse()), moment =>
        {
            State.TrackedTs = Now + moment.Offset;
            Assert.Equal((moment.Live, moment.Next), (Events.LiveOrActiveEventSetting?.Key, Events.NextAvailableEvent?.Key));
        });
    }

    /// <summary>
    /// Events need location 2, so with one unlocked the joined event b is not active and event a is
    /// shown; with two, b comes first.
    /// </summary>
    [Theory]
    [InlineData(1, null, "event-a")]
    [InlineData(2, "event-b", "event-b")]
    public void A_joined_event_comes_first_once_the_player_is_eligible(int unlocked, string? active, string shown)
    {
        Configure($"{Event("a", Now)},{Event("b", Now)}", unlocked);
        Join("event-b");
        Assert.Equal((active, shown), (Events.ActivePlayerEvent?.Key, Events.LiveOrActiveEventSetting?.Key));
        // Event b is already joined, which leaves a as the first open one, whether the player is
        // eligible or not.
        Assert.Equal("event-a", Events.FirstOpenEvent?.Key);

        Join("event-a");
        Assert.Null(Events.FirstOpenEvent);
    }

    [Fact]
    public void The_reward_tier_follows_the_highest_season_until_it_is_fixed()
    {
        // The event names group r, so the row with 9 in group x must not count; with three
        // unlocked, the row with 3 is the highest reached.
        BuiltIn("Event-Balance/event-bal-a", "{'rewards':[{'g':'x','e':9,'tr':'9'},{'g':'r','e':2,'tr':'2'},{'g':'r','e':3,'tr':'3'}]}");
        Configure(Event("a", Now, more: "'erg':'r'"), unlocked: 3);
        Assert.Equal("3", Events.GetPlayerRewardTier("event-a"));
        Assert.Equal("1", Events.GetPlayerRewardTier("event-unknown"));

        // A tier once assigned wins over the 3 that would be worked out.
        Join("event-a").AssignedRewardTier = "2";
        Assert.Equal("2", Events.GetPlayerRewardTier("event-a"));
    }

    [Fact]
    public void Fifteen_years_of_events_are_not_walked_every_frame()
    {
        var rows = new CountingList([.. Enumerable.Range(0, 780).Select(week =>
            new EventSetting { Key = $"event-{week}", StartTimestamp = Now + week * Week, DurationDays = 7 })]);
        var calendar = new EventCalendar(rows);
        // One second past the start of week 700, because an event is still live at its very last
        // second and event-699 would otherwise count too.
        var start = Now + 700 * Week + 1;
        // Lets the calendar do its first search before counting begins; the reset below wipes
        // these reads and those of the constructor.
        calendar.AnnouncedAt(start, Day);

        rows.Reads = 0;
        for (var second = start; second < start + 1000; second++)
        {
            Assert.Same(calendar.Find("event-700"), Assert.Single(calendar.LiveAt(second)));
            // Event 701 is almost a week away, far beyond the notice of one Day.
            Assert.Null(calendar.AnnouncedAt(second, Day));
        }

        Assert.Equal(0, rows.Reads);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("event-a")]
    public void The_questions_of_every_frame_allocate_nothing(string location)
    {
        BuiltIn("Config/2", "{'generators':[{'k':'line','s':'1'}],'seasonGoals':[{'id':'goal'}],'curves':{'tp':[]}}");
        BuiltIn("Config/1", "{'curves':{'tp':[]}}");
        BuiltIn("Event-Balance/event-bal-a", "{'generators':[{'k':'event-line'}],'seasonGoals':[{'id':'event-goal'}],'curves':{'tp':[]}}");
        BuiltIn("Event-Balance/event-bal-b", "{'boats':[]}");
        // With b starting in 60 seconds there is an announced event besides the joined one.
        Configure($"{Event("a", Now)},{Event("b", Now + 60)}", unlocked: 2);
        Join("event-a");
        TravelTo(location);
        // Keys that find nothing are asked for as well, because a miss repeated every frame must
        // not allocate either.
        Func<object?>[] questions =
        [
            () => Events.FirstOpenEvent,
            () => Events.LiveOrActiveEventSetting,
            () => Events.NextAvailableEvent,
            () => Events.EventWithUncollectedRewards,
            () => Events.CurrentLocationEventState,
            () => Lookups.CurrentSeasonSettings,
            () => Lookups.NextSeasonSettings,
            () => Lookups.NextGeneratorSetting,
            () => Lookups.LastGeneratorSetting,
            () => Lookups.FindGenerator("line"),
            () => Lookups.FindGeneratorByLocationIndex("event-a", 0),
            () => Lookups.FindBoat("missing"),
            () => Lookups.FindCaptain("missing"),
            () => Lookups.FindCaptainLevel(1, RarityLevels.Rare),
            () => Lookups.FindCaptainUpgradeLevel(1, "missing"),
            () => Lookups.FindBoatLevel(1, RarityLevels.Rare),
            () => Lookups.FindCurve("tp"),
            () => Lookups.FindSeasonGoal("event-goal"),
            () => Lookups.FindGeneratorMilestones("line"),
            () => Lookups.FindShippingMilestones("1"),
            () => Lookups.FindLabels("missing"),
            () => Lookups.FindItem("missing"),
            () => Lookups.FindConsumableBoost("missing"),
            () => Lookups.FindEvent("event-z"),
            () => Events.ActivePlayerEvent,
        ];

        Assert.All(questions, ask =>
        {
            // The first call fills a cache; the second is its first hit, for which the runtime makes the key's comparer.
            ask();
            ask();
            // This counter covers the current thread alone, so tests running in parallel do not
            // disturb it. The delegates were made beforehand and add nothing.
            var before = GC.GetAllocatedBytesForCurrentThread();
            ask();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    private void Configure(string events, int unlocked = 1)
    {
        BuiltIn(MainResource, MainFile($"'events':[{events}]", $"'eventComingSoonLimit':{Day},'eventMinLocation':2"));
        Boot(unlocked);
    }

    /// <summary>
    /// Counts the rows handed out, so that a test can prove a query touched none.
    /// </summary>
    private sealed class CountingList(List<EventSetting> rows) : IReadOnlyList<EventSetting>
    {
        public int Reads { get; set; }

        public int Count => rows.Count;

        public EventSetting this[int index]
        {
            get
            {
                Reads++;
                return rows[index];
            }
        }

        /// <summary>
        /// Goes through the indexer, so that walking the list with foreach is counted too.
        /// </summary>
        public IEnumerator<EventSetting> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
