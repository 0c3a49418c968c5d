namespace Harborline.Game.Progression.Goals.Processors.Cards;

/// <summary>A goal over the cards of the rarity that its target names. The icon takes that rarity's colour.</summary>
public abstract class RarityProcessor : LifetimeCountProcessor
{
    public override Color CustomIconColor => Rarity is { } rarity ? RarityColors.Lookup(rarity) : Color.White;

    /// <summary>None for "Any", and for any other target that is not the name of a rarity.</summary>
    public RarityLevels? Rarity => Target switch
    {
        nameof(RarityLevels.Common) => RarityLevels.Common,
        nameof(RarityLevels.Rare) => RarityLevels.Rare,
        nameof(RarityLevels.Epic) => RarityLevels.Epic,
        nameof(RarityLevels.Legendary) => RarityLevels.Legendary,
        nameof(RarityLevels.Store) => RarityLevels.Store,
        _ => null,
    };

    /// <summary>Sums a figure of the card level over the unlocked boats of the goal's rarity.</summary>
    protected int SumOverBoats(Func<int, int> ofLevel) =>
        BoatStateQuery.Instance.AllCards.Sum((Rarity, ofLevel), static (boat, goal) =>
            boat.IsUnlocked && (goal.Rarity is null || goal.Rarity == boat.BoatSetting?.Rarity) ? goal.ofLevel(boat.Level) : 0);

    protected int SumOverCaptains(Func<int, int> ofLevel) =>
        CaptainStateQuery.Instance.AllCards.Sum((Rarity, ofLevel), static (captain, goal) =>
            captain.IsUnlocked && (goal.Rarity is null || goal.Rarity == captain.CaptainSetting?.Rarity) ? goal.ofLevel(captain.Level) : 0);
}
