namespace Harborline.Game.Config.Captains;

/// <summary>The three stages of a location's chain, each a post for a captain.</summary>
public enum ManagerRoles
{
    Boat,
    Transport,
    Shipping,
}
