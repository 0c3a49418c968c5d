namespace Harborline.Game.State.Queries;

/// <summary>Answers questions about the economy of the saved state. Boats and buttons ask every frame, hence the caches.</summary>
public sealed partial class GameStateQuery : BaseGameManager<GameStateQuery>
{
    // The figures come from the configuration as much as from the state, so a reload empties these as it does every look-up.
    private readonly LookupCache<string, GeneratorProductionStats> currentStats = new();
    private readonly LookupCache<(string Line, int Level, string Boat), GeneratorProductionStats> statsByLevel = new();
    private readonly LookupCache<string, ManagerRoles> bottlenecks = new();
    private List<GeneratorState>? assignedLines;
    private string? highestUnlockedLocation;

    public DefaultSettings GetDefaultSetting => DefaultSettings;

    public void ClearPPSCache()
    {
        currentStats.Clear();
        statsByLevel.Clear();
        bottlenecks.Clear();
    }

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
    }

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
        base.OnDestroy();
    }

    private void OnRatesChanged(object cause) => ClearPPSCache();

    private void ForgetAssignedLines() => assignedLines = null;

    private void OnBoatsAdded()
    {
        ForgetAssignedLines();
        ClearPPSCache();
    }
}
