/*
 * Runs five scenes that each boot their own game, so none relies on what another left behind. Each
 * one forces a state that ordinary play reaches slowly or by luck: deals are rotated until a boat
 * turns up, bundles are withheld, the clock and the install date are moved. The managers reached
 * through Instance are read after the boot, since they serve the game that is running.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>The events' tutorials, their troubles, and the screens that stand beside the usual way.</summary>
sealed class EventDetoursPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootTutorials(studio);
        ShootTroubles(studio);
        ShootAfterwards(studio);
        ShootWayHome(studio);
        ShootEventBoatFlyOut(studio);
    }

    /// <summary>An event boat's cards, bought among the event's deals, fly to the boats' button.</summary>
    private static void ShootEventBoatFlyOut(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            LiveEvents.PutOffOfferPrompt(state);
        });
        var slot = game.Event.EventDailyDealSlots[1];
        // Rotates, at most 100 times, until slot 1 has a price in pearls and holds a boat; a free
        // deal or one of other goods is passed over.
        for (var draws = 0; draws < 100 && (slot.AssignedOfferBudCost <= 0 || DealGoods.In(slot)?.Boat is null); draws++)
            EventDailyDealManager.Instance.RotateDailyDeals();
        // The balance becomes exactly the price, so the deal can be bought.
        game.Event.Pearls = slot.AssignedOfferBudCost;
        game.VisitStore(PopupStoreTabs.DailyDeals);
        // Index 1 again, since the button tapped must belong to the slot prepared above.
        game.Tap(PopupEventStore.Instance.Node.GetAllBelow<EventStoreDailyDealSlot>()[1]);
        game.WaitFor(nameof(EventStrainDoober));
        studio.Shot("event-boat-fly-out", settle: 0.6);
    }

    /// <summary>The foot of an event's harbour, where a signpost leads straight back to the season that the player came from.</summary>
    private static void ShootWayHome(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            LiveEvents.PutOffOfferPrompt(state);
        });
        game.Drag(new Vector2(120, 200), new Vector2(120, 790));
        game.Wait(1);
        studio.Shot("event-way-home");
    }

    /// <summary>
    /// The intro plays because its seen flag is cleared, and the welcome follows once the event is
    /// joined, so the two have to be read in this order.
    /// </summary>
    private static void ShootTutorials(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            LiveEvents.BecomeEligible(state);
            state.HasSeenEventIntroTutorial = false;
        });
        Read("intro", TutorialEventIntro.Instance.TotalTutorialSteps);
        game.JoinEvent();
        Read("welcome", TutorialEvent.Instance.TotalTutorialSteps);

        // Takes a shot before each Continue, so three steps named "intro" would give
        // tutorial-event-intro-1 to tutorial-event-intro-3, and the last tap closes the lesson.
        void Read(string name, int steps)
        {
            for (var step = 1; step <= steps; step++)
            {
                studio.Shot($"tutorial-event-{name}-{step}", settle: 3);
                game.Tap(TutorialKit.ContinueName);
            }
        }
    }

    /// <summary>
    /// Makes the same bundle fail at two moments, first while the begin popup loads and later on
    /// the trip into the event.
    /// </summary>
    private static void ShootTroubles(Studio studio)
    {
        var game = studio.Boot(LiveEvents.BecomeEligible, options => options.InWeekOf("pirate"));
        // Withhold returns the action that gives the bundle back. The week must be the pirate one,
        // or the event would not ask for this bundle.
        var mend = WithholdingStore.Withhold(LocationSkinManager.BundlePrefix + "pirate");
        game.Tap(LiveEvents.EnterButton);
        studio.Shot("event-begin-error");
        // Given back before Retry, so that the second attempt can reach Loaded.
        mend();
        game.Tap("PopupEventBegin > Retry");
        game.WaitFor("PopupEventBegin > Loaded");
        game.Tap("Close");

        // Two seconds of delay leave time to shoot the popup while it is still loading.
        game.Network.Delay("Event-Balance", TimeSpan.FromSeconds(2));
        game.Tap(LiveEvents.EnterButton);
        studio.Shot("event-begin-loading");
        game.Tap("PopupEventBegin > Rewards");
        studio.Shot("event-rewards-before-joining");
        game.Tap("Close");

        // Withheld again now that the popup has opened, so the failure appears after Join instead.
        mend = WithholdingStore.Withhold(LocationSkinManager.BundlePrefix + "pirate");
        game.Tap("PopupEventBegin > Join");
        studio.Shot("event-trip-retry");
        mend();
        game.Tap("event-retry");
        // No settling time, because the trip would be over by then.
        studio.Shot("event-trip", settle: 0);
    }

    /// <summary>
    /// Leaves the event before skipping to its end, so that the ending is met from outside as a
    /// button. A second boot then shows an event still to come.
    /// </summary>
    private static void ShootAfterwards(Studio studio)
    {
        var game = studio.Boot(state => LiveEvents.StartInEvent(state));
        ShowUnusedPieces(studio, game);
        game.ReachEventGoals(2);
        game.LeaveEvent();
        ShowRows(studio, game.Event);
        game.SkipToEventEnd();
        studio.Shot("event-ended-button", settle: 4);

        // Moves the install back by 45 days, or 3,888,000 seconds, before LifetimeEvents is read,
        // so that past events count as the player's own.
        game.State.InstallTimestamp -= (long)TimeSpan.FromDays(45).TotalSeconds;
        string[] cups = [EventTrophyType.Trophy4, EventTrophyType.Trophy3, EventTrophyType.Trophy2, EventTrophyType.Trophy1];
        // Zip stops at the shorter list, so at most four events get a cup, the first of them
        // Trophy4.
        foreach (var (past, cup) in EventManager.Instance.LifetimeEvents.Zip(cups))
            game.State.FindOrCreateEventCompletedState(past.Key, cup);
        var coming = EventManager.Instance.FirstOpenEvent ?? EventManager.Instance.NextAvailableEvent
            ?? throw new PlaytestException("No event is open or coming.");
        PopupController.Instance.HideAll();
        PopupEventBegin.Instance.ShowForEvent(coming, forceUpcoming: true);
        game.Tap("PopupEventBegin > Trophies");
        studio.Shot("event-trophy-room");

        // Six days on, the event wanted is the one to come, so an open one is not considered here.
        studio.Boot(LiveEvents.BecomeEligible, options => options with { StartTime = options.StartTime.AddDays(6) });
        var next = EventManager.Instance.NextAvailableEvent ?? throw new PlaytestException("No event is coming.");
        PopupEventBegin.Instance.ShowForEvent(next, forceUpcoming: true);
        studio.Shot("event-begin-upcoming");
    }

    /// <summary>The kinds of prize that no shipped event pays.</summary>
    private static void ShowUnusedPieces(Studio studio, GameDriver game)
    {
        var settings = GameSettingsManager.Instance.Settings ?? throw new PlaytestException("No configuration is loaded.");
        game.OpenLeaderboard("Ada");
        // Takes the first entry of the player's tier and rewrites its three prizes before the
        // rewards are opened. Each value is a count and a key, so "100:" and a boat's key means
        // 100 of that boat's cards.
        var first = GameSettingsManager.Instance
            .FindEventLeaderboardRewards(game.Event.EventSetting?.LeaderboardRewardGroup, game.Tournament.AssignedTier)[0];
        // Counted as the store counts them, these still come to more than the second rank's prizes.
        (first.Reward1Type, first.Reward1Value) = (RewardDropTypes.Cards, $"100:{settings.Boats?[0].Key}");
        (first.Reward2Type, first.Reward2Value) = (RewardDropTypes.CaptainCards, $"60:{settings.Captains?[0].Key}");
        (first.Reward3Type, first.Reward3Value) = (RewardDropTypes.CostumeCards, $"20:{settings.CostumesSettings?[0].CostumeId}");
        PopupTournament.Instance.RewardsBtnPressed();
        studio.Shot("event-card-prizes", settle: 4);
        PopupController.Instance.HideAll();
    }

    /// <summary>Each list of prizes alone on a sheet, as a screen shows it.</summary>
    private static void ShowRows(Studio studio, EventState ev)
    {
        ShowRows(studio, "event-reward-rows", RewardRowLayouts.List(), ev);
        ShowRows(studio, "event-reward-rows-large", RewardRowLayouts.CashGoalList(), ev);
    }

    /// <summary>
    /// The event setting goes in before Refresh, which fills the rows from it; the type parameter
    /// lets both layouts share this code.
    /// </summary>
    private static void ShowRows<T>(Studio studio, string name, RewardRowList<T> list, EventState ev) where T : RewardRow
    {
        var sheet = Canvas.OnScreen(UiOrder.HudOverPopup).Add(
            Kit.Sheet(Tone.Purple, Kit.Title("event-rewards-title", "Event Rewards"), Kit.ScrollColumn(list)));
        Scenes.Add(sheet.Node);
        list.EventSetting = ev.EventSetting;
        list.Refresh();
        studio.Shot(name, settle: 4);
        // Removed at once, or this sheet would lie over the next list and the screens that follow.
        sheet.Node.DestroyNow();
    }
}
