namespace Harborline.Game.State.Cards;

/// <summary>
/// Something collected as cards: the first card unlocks it, and more cards with pearls level it up. The cards themselves lie in the
/// inventory under <see cref="Key"/>.
/// </summary>
[NeverNegative]
public abstract class CardState : BaseNonComponent
{
    [JsonKey("k")]
    public string Key { get; set; } = "";

    /// <summary>Zero or less is locked.</summary>
    [field: JsonKey("l")]
    public int Level
    {
        get;
        set
        {
            field = value;
            InvalidateSettingsCache();
        }
    }

    public bool IsUnlocked => Level > 0;

    public int CardsRequiredForNextLevel => LevelUpPrice?.Cards ?? 0;

    public bool HasCardsForLevelUp => LevelUpPrice?.Cards <= CardCount;

    public bool HasPearlsForLevelUp => LevelUpPrice?.Pearls <= GameState.Pearls;

    /// <summary>A level with no price in cards or pearls is not for sale.</summary>
    public virtual bool CanAffordLevelUp => LevelUpPrice is { Cards: > 0, Pearls: > 0 } && HasMeansForLevelUp;

    public float CardProgressTowardsUpgrade =>
        CardsRequiredForNextLevel is var required and not 0 ? Math.Min((float)CardCount / required, 1) : 0;

    protected int CardCount => InventoryManager.CountItem(Key);

    protected bool HasMeansForLevelUp => GameStateManager.HasState && HasPearlsForLevelUp && HasCardsForLevelUp;

    /// <summary>The level whose figures are shown: a locked card shows those of level one.</summary>
    protected int ShownLevel => Math.Max(Level, 1);

    /// <summary>Null at the top level.</summary>
    protected abstract Price? NextLevelPrice { get; }

    /// <summary>What analytics calls the pearls spent on a level.</summary>
    protected abstract string LevelUpReason { get; }

    private Price? LevelUpPrice => IsUnlocked ? NextLevelPrice : null;

    /// <summary>The record under a key, added at its start level when there is none yet.</summary>
    public static T FindOrCreate<T>(Dictionary<string, T> records, string key) where T : CardState, new()
    {
        if (!records.TryGetValue(key, out var record))
        {
            record = new T { Key = key };
            record.LoadDefaults();
            records[key] = record;
        }

        return record;
    }

    public abstract void LoadDefaults();

    public abstract void InvalidateSettingsCache();

    /// <summary>Pays for the next level and takes it; false, with nothing changed, when it cannot be afforded.</summary>
    public bool LevelUp()
    {
        if (!CanAffordLevelUp || LevelUpPrice is not { } price)
            return false;

        InventoryManager.DeductItem(Key, price.Cards);
        GameState.DeductPearls((int)price.Pearls, LevelUpReason);
        Level++;
        AnnounceLevelUp();
        return true;
    }

    protected abstract void AnnounceLevelUp();

    protected readonly record struct Price(int Cards, double Pearls);
}
