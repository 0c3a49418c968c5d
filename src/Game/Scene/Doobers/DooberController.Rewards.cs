/*
 * Turns each kind of reward into settings for a fly-out and hands them to DOAnimate. A target
 * given by the caller comes first; otherwise the operation looks for a marker in a popup, for some
 * kinds, and then for a place on the HUD. Bursts fill a clone of a shared template, while a single
 * coin and a crate use their template directly. Milestone rewards also play a token and set off
 * later. A landing that is still null becomes the middle of the HUD, except for a trophy, which
 * then does not fly.
 */
namespace Harborline.Game.Scene.Doobers;

// One operation for each kind of reward. The total is what the icons stand for; it is not shown.
public sealed partial class DooberController
{
    /// <summary>
    /// Close to the 0.55 at which the token's leap clip calls HideTokin.
    /// </summary>
    private const float MilestoneDelay = 0.5f;
    /// <summary>
    /// Zero leaves the radius unset; Burst then passes the settings through FilledFrom, with
    /// defaults whose radius is 70.
    /// </summary>
    private const float DefaultRadius = 0;
    private const float SmallIconScale = 30;
    private const float GemScale = 36;
    private const float CardIconScale = 40;
    private const float LargeIconScale = 50;
    private const string PearlSound = "Collect-Pearl";
    private const string PingSound = "Glass-Ping";

    private static HUDController Hud => HUDController.Instance;

    public void DropCash(double totalValue, int count, Vector2 from = default, Node? target = null)
    {
        // The popup is searched only when the caller names no target. The HUD's counter takes over
        // when no popup is visible or when the popup has no such marker.
        target ??= InVisiblePopup<CashDooberTarget>() ?? Hud.CashDooberTarget;
        var coin = CurrencyLookup.LocationSkin.Coin;
        DOAnimate(GetRadialSpriteDooberSetting(coin, target, count, LargeIconScale, DefaultRadius, "Cash-Collect"), from);
    }

    public void DropGems(double totalValue, int count, Vector2 from = default, Node? target = null)
    {
        target ??= InVisiblePopup<GemsDooberTarget>() ?? Hud.GemsDooberTarget;
        DOAnimate(
            GetRadialSpriteDooberSetting(AssetManager.FindSprite("Icon-Gem"), target, count, GemScale, DefaultRadius, PingSound), from);
    }

    public void DropPearls(double totalValue, int count, Vector2 from = default, Node? target = null) =>
        Scatter(CurrencyLookup.LocationSkin.Pearl, count, from, target ?? InVisiblePopup<PearlDooberTarget>() ?? Hud.BudDooberTarget);

    /// <summary>
    /// Looks for no marker in a popup, so bait without a given target goes to the HUD even while a
    /// popup is open.
    /// </summary>
    public void DropBait(double totalValue, int count, Vector2 from = default, Node? target = null) =>
        Scatter(AssetManager.FindSprite("Icon-Bait"), count, from, target ?? Hud.BaitDropTarget);

    /// <summary>
    /// Without a fishing scene the target stays null, and the icons head for the middle of the HUD.
    /// </summary>
    public void DropMarketCash(double totalValue, int count, Vector2 from = default, Node? target = null) =>
        Scatter(CurrencyLookup.LocationSkin.MarketCash, count, from, target ?? FishingMiniGameSceneController.Existing?.MarketCashDooberTarget);

    /// <param name="boat">The boat whose cards these are, when they are of one; an event's boat flies as its own kind.</param>
    public void DropBoatCards(int count, Vector2 from = default, Node? target = null, BoatSetting? boat = null)
    {
        var settings = CardIcons("Icon-Boat-Card", count, target ?? HudDooberTarget.Find(HudLanding.Boats)?.Node);
        // Written to a clone, so one burst's boat does not stay behind in the shared template.
        // Spawn reads it to choose the kind of flight.
        settings.BoatSetting = boat;
        DOAnimate(settings, from);
    }

    public void DropCaptainCards(double totalValue, int count, Vector2 from = default, Node? target = null) =>
        DropCards("Icon-Captain-Card", count, from, target ?? HudDooberTarget.Find(HudLanding.Captains)?.Node);

    /// <summary>
    /// With the layout's templates this is a burst, for which DOAnimate returns null.
    /// </summary>
    public Node? DropBoost(ConsumableBoostSetting boost, double totalValue, int count, Vector2 from = default, Node? target = null) =>
        DropBoostIcons(boost, count, from, target ?? PopupController.Node.GetBelow<BoostDooberTarget>()?.Node);

    public Node? DropInstantIncome(ConsumableBoostSetting boost, Vector2 from = default) => DropBoostIcons(boost, 1, from, target: null);

    public void DropOneCoin(Vector2 from, float delay = 0)
    {
        // Changes the shared template and not a clone. Each call writes the same HUD counter, so a
        // coin that is still in the air finds the right node to bounce when it lands.
        CurrencySetting.TargetTransform = CurrencySetting.Pulsate = Hud.CashDooberTarget;
        DOAnimate(CurrencySetting, from, delay);
    }

    public Node? DropCrate(CrateSkinType crateType, Vector2 from, float delay = 0)
    {
        CrateSetting.TargetTransform = HudDooberTarget.Find(HudLanding.Store)?.Node;
        var crate = DOAnimate(CrateSetting, from, delay);
        // A pooled crate may still wear the skin of its last flight, so the picture is set on each
        // drop. When the pool gives no crate, the skin is not looked up either.
        crate?.Require<Image>().Sprite = CrateSkinsPrefab.Reference.GetSkinByType(crateType)?.IconSprite;
        return crate;
    }

    public void DropTrophy(EventRewardSetting reward, Vector2 from, Node? target = null)
    {
        // Dots that are switched off are searched too, and the first one with the reward's key is
        // taken.
        target ??= Hud.Node.GetAllBelow<ITrophyDooberTarget>(includeInactive: true).Find(dot => dot.RewardKey == reward.Key)?.TrophyNode;
        if (target is null)
            return;

        // Cloned because a burst goes on reading its settings after this call has returned.
        var settings = TrophySetting.Clone();
        (settings.Sprite, settings.TargetTransform, settings.Pulsate) = (reward.TrophySprite, target, target);
        DOAnimate(settings, from);
    }

    public void DropMilestoneCaptainCard(
        double value, CaptainSetting captain, MilestoneSetting milestone, Vector2 from, MilestoneDooberTokin? token)
    {
        var card = MilestoneCard(value, HudLanding.Captains);
        // Spawn looks for a captain before a boat, so a card is given just one of the two.
        card.CaptainSetting = captain;
        DropMilestone(card, milestone, from, token);
    }

    public void DropMilestoneBoatCard(double value, BoatSetting boat, MilestoneSetting milestone, Vector2 from, MilestoneDooberTokin? token)
    {
        var card = MilestoneCard(value, HudLanding.Boats);
        card.BoatSetting = boat;
        DropMilestone(card, milestone, from, token);
    }

    public void DropMilestonePearl(double totalValue, MilestoneSetting milestone, int count, Vector2 from, MilestoneDooberTokin? token)
    {
        var pearls = BurstOf(TokinSetting, CurrencyLookup.LocationSkin.Pearl, Hud.BudDooberTarget, count, SmallIconScale, 1, PearlSound);
        pearls.RadialSettings = pearls.RadialSettings with { SpinSpeed = 1 };
        DropMilestone(pearls, milestone, from, token);
    }

    public DooberSettings GetRadialSpriteDooberSetting(
        Sprite? sprite, Node? target, int count, float scale, float emitRadius, string hitSound) =>
        BurstOf(MassSpriteSetting, sprite, target, count, scale, emitRadius, hitSound);

    private static DooberSettings BurstOf(
        DooberSettings template, Sprite? sprite, Node? target, int count, float scale, float emitRadius, string hitSound)
    {
        // Each burst needs a copy of its own: Burst waits out its delay, then reads the settings
        // and writes the completed radial values back. With a shared object, a second drop during
        // the wait would change the first.
        var settings = template.Clone();
        (settings.Sprite, settings.TargetTransform, settings.Pulsate) = (sprite, target, target);
        (settings.StartScale, settings.HitSound) = (scale, hitSound);
        settings.RadialSettings = settings.RadialSettings with { ObjectCount = count, EmitRadius = emitRadius };
        return settings;
    }

    /// <summary>
    /// A hidden popup gives null, which lets the ?? in the callers go on to the HUD.
    /// </summary>
    private static Node? InVisiblePopup<T>() where T : Component =>
        PopupController.IsPopupVisible ? PopupController.Node.GetBelow<T>()?.Node : null;

    /// <summary>
    /// A single icon gets a radius of 1, so it leaves from almost the exact point; two or more get
    /// 90.
    /// </summary>
    private void Scatter(Sprite? icon, int count, Vector2 from, Node? target) =>
        DOAnimate(GetRadialSpriteDooberSetting(icon, target, count, SmallIconScale, count < 2 ? 1 : 90, PearlSound), from);

    private void DropCards(string icon, int count, Vector2 from, Node? target) => DOAnimate(CardIcons(icon, count, target), from);

    private DooberSettings CardIcons(string icon, int count, Node? target) =>
        GetRadialSpriteDooberSetting(AssetManager.FindSprite(icon), target, count, CardIconScale, DefaultRadius, "Card-Collect");

    private Node? DropBoostIcons(ConsumableBoostSetting boost, int count, Vector2 from, Node? target)
    {
        var store = HudDooberTarget.Find(HudLanding.Store);
        target ??= store?.Node;
        // Holds both for a store chosen here and for one that the caller passed in. The store is
        // told at once, before the icons set off. With neither a store nor a target both sides are
        // null, and the call is skipped.
        if (target == store?.Node)
            store?.Approached?.Invoke();

        float radius = count < 2 ? DefaultRadius : 100;
        return DOAnimate(GetRadialSpriteDooberSetting(boost.IconSprite, target, count, LargeIconScale, radius, PingSound), from);
    }

    private DooberSettings MilestoneCard(double value, HudLanding landing)
    {
        var card = CardSetting.Clone();
        (card.Value, card.TargetTransform) = (value, HudDooberTarget.Find(landing)?.Node);
        // The card carries the whole amount in Value, so one card flies however large the amount
        // is.
        card.RadialSettings = card.RadialSettings with { ObjectCount = 1 };
        return card;
    }

    private void DropMilestone(DooberSettings settings, MilestoneSetting milestone, Vector2 from, MilestoneDooberTokin? token)
    {
        // The token starts now, while the reward waits out MilestoneDelay; without a token the
        // wait is the same.
        token?.PlayTokinAnimation(milestone);
        DOAnimate(settings, from, MilestoneDelay);
    }
}
