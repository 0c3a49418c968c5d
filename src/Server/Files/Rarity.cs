namespace Harborline.Server.Files;

/// <summary>The rarities that a friend's profile counts, numbered as in the configuration.</summary>
internal enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
