namespace Harborline.Game.Progression.Goals.Processors.Cards;

/// <summary>Counts card level-ups: every level after the one that unlocked the card.</summary>
public abstract class CardLevelProcessor : RarityProcessor
{
    protected int BoatLevelUps => SumOverBoats(static level => level - 1);
    protected int CaptainLevelUps => SumOverCaptains(static level => level - 1);

    protected int CostumeLevelUps
    {
        get
        {
            if (GameSettingsManager.Settings?.CostumesSettings is not { } costumes)
                return 0;

            var sum = 0;
            foreach (var costume in costumes)
            {
                if ((Rarity is null || Rarity == costume.Rarity) && costume.CostumeState is { IsUnlocked: true } card)
                    sum += card.Level - 1;
            }

            return sum;
        }
    }

    /// <summary>The count, or the goal's target once every line is at its maximum and there is nothing left to do here.</summary>
    protected double UnlessLinesAreMaxed(int count) => LocationState.HasReachedMaxLevel ? TargetValue : count;
}
