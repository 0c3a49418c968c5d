/*
 * Registers the boost manager, the two pills at one shared strip order and their popups; layouts
 * are passed as functions, so Register itself builds none.
 */
namespace Harborline.Game.Economy.Boosts;

public sealed class BoostsFeature : Feature
{
    private const int StripOrder = -1;

    public override void Register(SceneParts parts)
    {
        parts.Manager<ConsumableBoostManager>();
        parts.Hud(() => BoostLayouts.HudPill(ConsumableBoostType.GrowthMultiplier), StripOrder);
        parts.Hud(() => BoostLayouts.HudPill(ConsumableBoostType.ProfitMultiplier), StripOrder);
        parts.Popup(BoostLayouts.ProfitDetails);
        parts.Popup(BoostLayouts.GrowthDetails);
    }
}
