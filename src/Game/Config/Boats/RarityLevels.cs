namespace Harborline.Game.Config.Boats;

/// <summary>How scarce a card, a crate row or a boost is.</summary>
public enum RarityLevels
{
    Common,
    Rare,
    Epic,
    Legendary,
    Store,
}
