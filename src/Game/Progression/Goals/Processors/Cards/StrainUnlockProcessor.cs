namespace Harborline.Game.Progression.Goals.Processors.Cards;

/// <summary>Unlock further boats of a rarity.</summary>
public sealed class StrainUnlockProcessor : RarityProcessor
{
    public override double CurrentValue => SumOverBoats(static _ => 1);
}
