namespace Harborline.Game.Scene.Doobers;

/// <summary>Inside a popup, takes the cash that would fly to the HUD.</summary>
public sealed class CashDooberTarget : Component;

/// <summary>Inside a popup, takes the gems that would fly to the HUD.</summary>
public sealed class GemsDooberTarget : Component;

/// <summary>Inside a popup, takes the pearls that would fly to the HUD.</summary>
public sealed class PearlDooberTarget : Component;

/// <summary>Inside a popup, takes the boosts that would fly to the store button.</summary>
public sealed class BoostDooberTarget : Component;

/// <summary>Marks where tournament points land.</summary>
public sealed class TournamentPointDooberTarget : Component;

/// <summary>A goal's dot on the HUD, where the trophy of that goal's reward lands.</summary>
public interface ITrophyDooberTarget
{
    string? RewardKey { get; }
    Node TrophyNode { get; }
}
