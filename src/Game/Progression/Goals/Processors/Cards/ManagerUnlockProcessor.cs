namespace Harborline.Game.Progression.Goals.Processors.Cards;

/// <summary>Unlock further captains of a rarity.</summary>
public sealed class ManagerUnlockProcessor : RarityProcessor
{
    public override double CurrentValue => SumOverCaptains(static _ => 1);
}
