/*
 * Keeps the harbour's lines in step with the configured generators of the current season. AddBoats
 * builds a line per generator, lays them out and announces them; a change of location removes the
 * old lines and builds anew. AllBoats serves the finders, while the child nodes decide BoatCount
 * and each line's index.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>Builds the current location's boat lines as its node's children, and finds them for the rest of the game.</summary>
public sealed class BoatsController : Singleton<BoatsController>
{
    public required Template<BoatComponent> BoatPreset { get; init; }

    public Node BoatsRoot => Node;

    /// <summary>In the order of the configuration, which is from the shore outwards.</summary>
    public IReadOnlyList<BoatComponent> AllBoats { get; private set; } = [];

    /// <summary>
    /// Counts child nodes, not AllBoats, which is assigned only after the last line has been built.
    /// </summary>
    public int BoatCount => Node.ChildCount;

    public BoatLayoutController BoatLayoutController => Node.Require<BoatLayoutController>();

    public BoatComponent? FindBoatByIndex(int index)
    {
        if (index >= 0 && index < AllBoats.Count)
            return AllBoats[index];

        Log.Warning($"Unable to find BoatComponent for index: {index}");
        return null;
    }

    public BoatComponent? FindBoatByGeneratorId(string? generatorId) => AllBoats.FirstOrDefault(boat => boat.GeneratorId == generatorId);

    public BoatComponent? FindBoatByKey(string? boatKey) => AllBoats.FirstOrDefault(boat => boat.GeneratorSetting.BoatId == boatKey);

    /// <summary>
    /// Null when there are no lines.
    /// </summary>
    public BoatComponent? FindBoatNearestCamera() =>
        AllBoats.MinBy(boat => Vector2.DistanceSquared(boat.Node.Position, GameScene.Camera.Node.Position));

    public Vector2[] GetAllBoatPositions() => [.. AllBoats.Select(boat => boat.Node.Position)];

    protected override void OnStart()
    {
        AddBoats();
        GameEvents.OnBeforeLocationChange += RemoveBoats;
        GameEvents.OnLocationChanged += OnLocationChanged;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnBeforeLocationChange -= RemoveBoats;
        GameEvents.OnLocationChanged -= OnLocationChanged;
    }

    private void AddBoats()
    {
        // Without season settings the list is empty, but the layout and the event still follow.
        AllBoats = GameSettingsManager.CurrentSeasonSettings?.Generators.ConvertAll(AddBoat) ?? [];
        BoatLayoutController.Refresh();
        GameEvents.Trigger_BoatsAdded();
    }

    private BoatComponent AddBoat(GeneratorSetting setting)
    {
        var boat = BoatPreset.Build();
        boat.GeneratorId = setting.GeneratorId;
        // The id must be set first, because the state is looked up by it. A cost of 0 or less
        // marks the line as bought, and |= keeps an earlier purchase of a priced one.
        boat.GeneratorState.HasPurchased |= setting.Cost <= 0;
        BoatsRoot.Add(boat);
        return boat;
    }

    private void RemoveBoats()
    {
        // Emptied first, so that the finders cannot return a line that is being destroyed.
        AllBoats = [];
        BoatsRoot.DestroyChildren();
    }

    private void OnLocationChanged()
    {
        // Usually finds nothing left, as the event before the change has already cleared the
        // lines; repeating it does no harm.
        RemoveBoats();
        AddBoats();

        // Lines with a captain earned their keep as idle income; the others have at least finished the catch in hand.
        long secondsAway = TimeManager.TimeSince(LocationState.LastVisitTs);
        // The time is added without a cap here: 5 seconds of progress and 40 away give 45.
        foreach (var boat in AllBoats.Where(boat => boat.GeneratorState is { HasPurchased: true, IsAutomated: false }))
            boat.FishingProgressTime += secondsAway;
    }
}
