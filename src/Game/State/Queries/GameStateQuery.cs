/*
 * Caches answers about production rates, bottlenecks, assigned lines and the highest unlocked
 * location, and drops them when the state behind them changes. OnStart subscribes to the game
 * events that make a cached answer stale, and OnDestroy takes the same handlers off again. The
 * caches fall into groups with separate lifetimes: the rate caches empty together, while the line
 * list and the location name are each set back to null on their own.
 */
namespace Harborline.Game.State.Queries;

/// <summary>Answers questions about the economy of the saved state. Boats and buttons ask every frame, hence the caches.</summary>
public sealed partial class GameStateQuery : BaseGameManager<GameStateQuery>
{
    private readonly Dictionary<string, GeneratorProductionStats> currentStats = [];
    /// <summary>
    /// The key is compared by value over its three parts, so the same line and boat at levels 4 and
    /// 5 hold two separate entries.
    /// </summary>
    private readonly Dictionary<(string Line, int Level, string Boat), GeneratorProductionStats> statsByLevel = [];
    private readonly Dictionary<string, ManagerRoles> bottlenecks = [];
    private List<GeneratorState>? assignedLines;
    private string? highestUnlockedLocation;

    public DefaultSettings GetDefaultSetting => DefaultSettings;

    /// <summary>
    /// These three are emptied as one, so that a bottleneck is never kept beside rates worked out
    /// after it.
    /// </summary>
    public void ClearPPSCache()
    {
        currentStats.Clear();
        statsByLevel.Clear();
        bottlenecks.Clear();
    }

    /// <summary>
    /// None of the handlers below resets this value, so code that changes what is unlocked has to
    /// call this itself.
    /// </summary>
    public void InvalidateHighestUnlockedLocation() => highestUnlockedLocation = null;

    protected override void OnStart()
    {
        GameEvents.OnBoatsAdded += OnBoatsAdded;
        GameEvents.OnLocationChanged += ForgetAssignedLines;
        GameEvents.OnBoatLevelUp += OnRatesChanged;
        GameEvents.OnManagerActivated += OnRatesChanged;
        GameEvents.OnManagerDeactivated += OnRatesChanged;
        GameEvents.OnCaptainUpgraded += OnRatesChanged;
        GameEvents.OnConsumableBoostStateChanged += OnRatesChanged;
        GameEvents.OnAdViewed += OnRatesChanged;
        GameEvents.OnCashChanged += ClearPPSCache;
        GameEvents.OnGameConfigReloaded += ClearPPSCache;
    }

    /// <summary>
    /// Each line undoes one in OnStart, so a subscription added there needs its counterpart here;
    /// otherwise the event would keep this object reachable and go on calling it after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        GameEvents.OnBoatsAdded -= OnBoatsAdded;
        GameEvents.OnLocationChanged -= ForgetAssignedLines;
        GameEvents.OnBoatLevelUp -= OnRatesChanged;
        GameEvents.OnManagerActivated -= OnRatesChanged;
        GameEvents.OnManagerDeactivated -= OnRatesChanged;
        GameEvents.OnCaptainUpgraded -= OnRatesChanged;
        GameEvents.OnConsumableBoostStateChanged -= OnRatesChanged;
        GameEvents.OnAdViewed -= OnRatesChanged;
        GameEvents.OnCashChanged -= ClearPPSCache;
        GameEvents.OnGameConfigReloaded -= ClearPPSCache;
        base.OnDestroy();
    }

    /// <summary>
    /// The argument is unused. Typing it as object lets one handler serve events that pass
    /// different reference types; an event that passes a value type could not bind to it.
    /// </summary>
    private void OnRatesChanged(object cause) => ClearPPSCache();

    private void ForgetAssignedLines() => assignedLines = null;

    private void OnBoatsAdded()
    {
        ForgetAssignedLines();
        ClearPPSCache();
    }
}
