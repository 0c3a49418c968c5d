namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>Tells whether one stage of the current location holds the other two back.</summary>
public static class ChainBalance
{
    /// <summary>The slowest stage of a lopsided chain. None before the player has automated shipping, and so can act on it.</summary>
    public static ManagerRoles? Bottleneck =>
        GameStateManager.StateIfLoaded is { HasCompletedAutomateShipping: true } state
        && ChainRates.Unautomated(state.CurrentLocationState) is var rates
        && IsLopsided(rates)
            ? rates.LowestRole
            : null;

    /// <summary>A stage that stands still while another works makes the ratio infinite, which counts.</summary>
    public static bool IsLopsided(ChainRates rates) =>
        rates.Highest / rates.Lowest > GameSettingsManager.Instance.Defaults.BalancedIdleRatio;

    /// <summary>The name of a stage's child in a toggle.</summary>
    public static string NameOf(ManagerRoles role) => role switch
    {
        ManagerRoles.Transport => nameof(ManagerRoles.Transport),
        ManagerRoles.Shipping => nameof(ManagerRoles.Shipping),
        _ => nameof(ManagerRoles.Boat),
    };
}
