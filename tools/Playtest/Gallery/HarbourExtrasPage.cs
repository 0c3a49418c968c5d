/*
 * Brings about rare sights on demand in two separate boots, one inside an event and one in season
 * 4. Each method sets up its state or calls the controllers directly, then takes its pictures.
 * Both meet in WaitForBonusFish, which holds them until a fish is active in the scene.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>What the harbour shows only rarely: golden rods, a bonus fish in mid-leap, fly-outs of boosts.</summary>
sealed class HarbourExtrasPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootGoldenRods(studio);
        ShootProps(studio);
    }

    private static void ShootGoldenRods(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            LiveEvents.PutOffOfferPrompt(state);
        });
        var booster = EventManager.Instance.BalanceSettingFor(game.Event.Key)?.Offers?
            .Find(offer => offer.Contents.Any(reward => reward.Type == OfferRewardTypes.ProfitMult));
        // Records the offer with a profit multiplier as bought once, straight in the event's state
        // and without going through the shop.
        game.Event.EventOffers.Add(new EventOfferState { OfferId = booster?.Key ?? "", PurchaseCount = 1, PurchasedTimestamp = 1 });
        game.WaitUntil(() => BoatsController.Instance.AllBoats[0].BobberRoot.IsActive, 30);
        game.ReachEventGoals(1);
        studio.Shot("harbour-golden-rods");

        WaitForBonusFish(game);
        studio.Shot("event-harbour-bonus-fish", settle: 0.5);
    }

    private static void ShootProps(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 4, lines: 3));
        WaitForBonusFish(game);
        FakeTouchInputController.Instance.FakeTouchAtScreenPosition(new Vector2(225, 500));
        // The pattern matches only a list of two or more boosts, so first and last are different
        // entries. With fewer, both drops are skipped and the picture is still taken.
        if (GameSettingsManager.Instance.Settings?.ConsumableBoosts is [var first, .., var last])
        {
            DooberController.Instance.DropInstantIncome(first, new Vector2(-90, 60));
            DooberController.Instance.DropBoost(last, totalValue: 1, count: 3, new Vector2(60, 60));
        }

        studio.Shot("harbour-props", settle: 0.5);

        // Gives the drops time to finish, so that they do not fly through the celebration.
        game.Wait(2);
        // First throws when no captain is global; that ends this page, and GalleryCommand reports
        // it.
        var admiral = CaptainStateQuery.AllCaptainSettings.First(captain => captain.IsGlobal);
        game.State.Deal(admiral.Key, level: 2);
        PopupBoatUpgradedInScene.Instance.ShowForGlobalCaptain(admiral);
        // Counted from the popup's own closing time, so the picture still comes 1.6 after it if
        // that time changes: a closing time of 2 gives a settle of 3.6.
        studio.Shot("harbour-fleet-celebration", settle: PopupBoatUpgradedInScene.Instance.CloseAfterTime + 1.6);
    }

    /// <summary>Until one is in view and has swum clear of the boats.</summary>
    public static void WaitForBonusFish(GameDriver game) =>
        game.WaitUntil(() => Scenes.FindAll<FishTapComponent>().Any(fish => fish.Node.IsActiveInHierarchy), 120);
}
