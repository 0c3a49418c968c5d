/*
 * Reads 1 while the dispensary is automated and 0 otherwise, even if that came before the goal.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class ShippingAutomateProcessor : AbsoluteProcessor
{
    public override double CurrentValue => LocationState.Dispensary.IsAutomated ? 1 : 0;
    public override string CustomTitle => Title("goal-title-ShippingAutomate", "Automate Shipping");
}
