namespace Harborline.Playtest.Playing.Stages;

/// <summary>A working line or a station: its buttons in the harbour, and what they and their popups show.</summary>
public abstract class Stage
{
    public abstract ManagerRoles Role { get; }

    public abstract bool IsAutomated { get; }

    public abstract AutomationTerms Terms { get; }

    public abstract Node HireButton { get; }

    public abstract IPopup HirePopup { get; }

    public abstract Target UpgradeButton { get; }

    public abstract IPopup UpgradePopup { get; }

    public abstract UpgradeControls Controls { get; }

    /// <summary>Whether its popup is set to "Max".</summary>
    public abstract bool BuysMax { get; }

    /// <summary>The next level alone.</summary>
    public UpgradeQuote Next => Quote(LevelUpgradeOptions.x1);

    public static IEnumerable<Stage> All(SeasonLocationState harbour) =>
    [
        new TransportStage(harbour.ProcessingRoom),
        new ShippingStage(harbour.Dispensary),
        .. BoatsController.Instance.AllBoats.Where(boat => boat.GeneratorState.HasPurchased).Select(boat => new LineStage(boat)),
    ];

    public abstract UpgradeQuote Quote(LevelUpgradeOptions option);

    public virtual bool IsSoldIn(IPopup popup) => popup == UpgradePopup;

    /// <summary>Whether that goal asks for levels of this stage.</summary>
    public abstract bool IsNamedBy(GoalState goal);
}
