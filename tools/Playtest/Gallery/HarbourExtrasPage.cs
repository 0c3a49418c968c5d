namespace Harborline.Playtest.Gallery;

/// <summary>What the harbour shows only rarely, and the props that no place uses.</summary>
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
        game.Event.EventOffers.Add(new EventOfferState { OfferId = booster?.Key ?? "", PurchaseCount = 1, PurchasedTimestamp = 1 });
        game.WaitUntil(() => BoatsController.Instance.AllBoats[0].BobberRoot.IsActive, 30);
        game.ReachEventGoals(1);
        studio.Shot("harbour-golden-rods");
    }

    private static void ShootProps(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 4, lines: 3));
        var boat = BoatsController.Instance.AllBoats[0].BoatSetting;
        Scenes.Add(new FishTapComponent().At(-150, -55).Touchable(40, 40).InHarbour(HarbourOrder.FlyingFish)
            .Add(new SpriteRenderer { Sprite = boat.FishSprite }));
        Scenes.Add(Belt(boat.FishSprite).At(-200, SceneGeometry.RoadY).InHarbour(HarbourOrder.Store));
        FakeTouchInputController.Instance.FakeTouchAtScreenPosition(new Vector2(225, 500));
        if (GameSettingsManager.Instance.Settings?.ConsumableBoosts is [var first, .., var last])
        {
            DooberController.Instance.DropInstantIncome(first, new Vector2(-90, 60));
            DooberController.Instance.DropBoost(last, totalValue: 1, count: 3, new Vector2(60, 60));
        }

        studio.Shot("harbour-props", settle: 0.5);

        game.Wait(2);
        var admiral = CaptainStateQuery.AllCaptainSettings.First(captain => captain.IsGlobal);
        game.State.Deal(admiral.Key, level: 2);
        PopupBoatUpgradedInScene.Instance.ShowForGlobalCaptain(admiral);
        studio.Shot("harbour-fleet-celebration", settle: PopupBoatUpgradedInScene.Instance.CloseAfterTime + 1.6);
    }

    private static ConveyorAnimator Belt(Sprite? load) => new ConveyorAnimator
    {
        StartTransform = new Node().As(out var start),
        TargetTransform = new Node().At(400, 0).As(out var target),
        ConveyorLineRoot = new Node().As(out var lines),
        ConveyorLinePreset = Template.Of("Belt Line", () => new SpriteRenderer { Sprite = load }),
        LineSpacing = 80,
        Speed = 60,
        AddConveyorLinesOnStart = true,
    }.Add(start, target, lines);
}
