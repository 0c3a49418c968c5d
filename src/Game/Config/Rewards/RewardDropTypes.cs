/*
 * Spells the texts that a reward's type is compared with, case included. The card texts are
 * singular: Cards stands for "Card".
 */
namespace Harborline.Game.Config.Rewards;

/// <summary>The texts that name a reward's type.</summary>
public static class RewardDropTypes
{
    public const string Gems = "Gems";
    public const string Pearls = "Pearls";
    public const string Bait = "Bait";
    public const string Cards = "Card";
    public const string CaptainCards = "CaptainCard";
    public const string CostumeCards = "CostumeCard";
    public const string Crate = "Crate";
    public const string Boost = "Boost";
}
