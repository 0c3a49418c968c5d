namespace Harborline.Game.Config.Crates;

/// <summary>What a row of a loot table gives.</summary>
public enum LootDropTypes
{
    Gems,
    Cash,
    BoatCard,
    Pearls,
    Bait,
    ConsumableBoost,
    Crate,
    CaptainCard,
    ExactCash,
    CostumeCard,
}
