/*
 * Answers crate questions for the current location from the loaded settings, the event there and
 * the player's saved state. Current and next steps go through StepAhead, which builds a step for
 * an event or picks one from the free-crate schedule. Outside an event, the box id is the step's
 * override or else the season's box for its crate type. Only the two split schedules are kept
 * between calls.
 */
namespace Harborline.Game.Config.Crates;

/// <summary>
/// Which free crate comes next at the current location, which box a crate type stands for there, and what crates are called.
/// </summary>
public static class CrateSettingsQuery
{
    // Split on first use and kept for the run, so that a reload does not move a player to another step.
    private static readonly LookupValue<List<CrateScheduleSetting>> OneTimeSchedule = new();
    private static readonly LookupValue<List<CrateScheduleSetting>> RegularSchedule = new();

    public static CrateScheduleSetting CurrentFreeCrateSchedule => StepAhead(0);
    public static CrateScheduleSetting NextFreeCrateSchedule => StepAhead(1);

    public static string CurrentFreeLootBoxId
    {
        get
        {
            if (CurrentEvent is { } current)
                return current.Crate1Id;
            var step = CurrentFreeCrateSchedule;
            // A null or empty override falls back to the season's box for the step's type.
            return step.LootBoxIdOverride is { Length: > 0 } boxId ? boxId : LootBoxIdByType(step.CrateType);
        }
    }

    /// <summary>
    /// The look comes from the box itself, not from the step's CrateType, so an overriding box
    /// shows its own skin.
    /// </summary>
    public static CrateSkinType CurrentFreeCrateType => Settings.FindLootBox(CurrentFreeLootBoxId).CrateSkinType;

    private static GameSettingsManager Settings => Singleton<GameSettingsManager>.Instance;

    private static EventSetting? CurrentEvent =>
        Singleton<EventManager>.Existing is { IsCurrentLocationEvent: true } events ? events.CurrentLocationEventSetting : null;

    public static CrateScheduleSetting GetNextFreeCrateScheduleX(int x)
    {
        var oneTimeSchedule = OneTimeSchedule.Get(true, ScheduleOf);
        var regularSchedule = RegularSchedule.Get(false, ScheduleOf);

        // A new player's first timer is set before their state is in use.
        var state = GameStateManager.State;
        // A player counts as new while their collected total is below the Index of the last
        // one-time step: if that is 3, totals 0 to 2 use the one-time list and 3 moves on to the
        // regular one. With no one-time steps the pattern fails and the regular list is used at
        // once.
        var isNewcomer = oneTimeSchedule is [.., var last] && (state?.TotalFreeChestsCollected ?? 0) < last.Index;
        var schedule = isNewcomer ? oneTimeSchedule : regularSchedule;
        // Past the end, the last step repeats: with 4 steps, a saved index of 3 and x of 1,
        // Math.Min(4, 3) gives the fourth again. Looking ahead stays within the chosen list, which
        // must hold at least one step.
        return schedule[Math.Min((state?.FreeChestIndex ?? 0) + x, schedule.Count - 1)];
    }

    /// <summary>
    /// Builds a new step on each call. Only Index depends on x, so looking further ahead in an
    /// event gives the same box and cooldown.
    /// </summary>
    public static CrateScheduleSetting GetNextFreeEventCrateScheduleX(int x) => new()
    {
        Index = x,
        CrateType = CrateSkinType.EventCrate1,
        LootBoxIdOverride = CurrentEvent?.Crate1Id,
        CooldownTime = Settings.Defaults.EventFreeChestCooldown,
    };

    /// <summary>
    /// Event types give the season's box of the same number. Trophy types are logged and give empty
    /// text; a missing season gives empty text without a warning.
    /// </summary>
    public static string LootBoxIdByType(CrateSkinType crateType)
    {
        var season = Settings.CurrentSeasonSettings;
        return crateType switch
        {
            CrateSkinType.Crate1 or CrateSkinType.EventCrate1 => season?.Crate1Id,
            CrateSkinType.Crate2 or CrateSkinType.EventCrate2 => season?.Crate2Id,
            CrateSkinType.Crate3 or CrateSkinType.EventCrate3 => season?.Crate3Id,
            CrateSkinType.Crate4 or CrateSkinType.EventCrate4 => season?.Crate4Id,
            CrateSkinType.Crate5 => season?.Crate5Id,
            CrateSkinType.Crate6 => season?.Crate6Id,
            _ => Unknown($"CrateSettings::CrateIdByType Unknown crate type: {crateType}"),
        } ?? "";
    }

    /// <summary>
    /// Event types map to themselves; types with no event twin, such as Crate5 or Trophy1, become
    /// EventCrate1.
    /// </summary>
    public static CrateSkinType EventCrateSkinFromMain(CrateSkinType crateType) => crateType switch
    {
        CrateSkinType.Crate2 or CrateSkinType.EventCrate2 => CrateSkinType.EventCrate2,
        CrateSkinType.Crate3 or CrateSkinType.EventCrate3 => CrateSkinType.EventCrate3,
        CrateSkinType.Crate4 or CrateSkinType.EventCrate4 => CrateSkinType.EventCrate4,
        _ => CrateSkinType.EventCrate1,
    };

    /// <summary>The type of exactly that name; the basic crate for any other text.</summary>
    public static CrateSkinType ParseCrateSkin(string? val) => Array.Find(Enum.GetValues<CrateSkinType>(), type => type.ToString() == val);

    public static string GetName(CrateSkinType skinType) => skinType switch
    {
        CrateSkinType.Crate1 => Language.Lookup("Crate1_Name", "Basic Crate"),
        CrateSkinType.Crate2 => Language.Lookup("Crate2_Name", "Studded Crate"),
        CrateSkinType.Crate3 => Language.Lookup("Crate3_Name", "Steel Crate"),
        CrateSkinType.Crate4 => Language.Lookup("Crate4_Name", "Gold Crate"),
        CrateSkinType.Crate5 => Language.Lookup("Crate5_Name", "Platinum Crate"),
        CrateSkinType.Crate6 => Language.Lookup("Crate6_Name", "Diamond Crate"),
        CrateSkinType.EventCrate1 => Language.Lookup("EventCrate1_Name", "Event Basic Crate"),
        CrateSkinType.EventCrate2 => Language.Lookup("EventCrate2_Name", "Event Studded Crate"),
        CrateSkinType.EventCrate3 => Language.Lookup("EventCrate3_Name", "Event Steel Crate"),
        CrateSkinType.EventCrate4 => Language.Lookup("EventCrate4_Name", "Event Gold Crate"),
        _ => Unknown($"CrateSettings::GetName Unsure how to name crate of type: {skinType}"),
    };

    /// <summary>Forgets the schedule, as a new run of the program would.</summary>
    private static List<CrateScheduleSetting> ScheduleOf(bool oneTime) =>
        Settings.Settings?.FreeChestSchedule?.FindAll(step => step.IsOneTime == oneTime) ?? [];

    private static CrateScheduleSetting StepAhead(int x) =>
        CurrentEvent is null ? GetNextFreeCrateScheduleX(x) : GetNextFreeEventCrateScheduleX(x);

    private static string Unknown(string warning)
    {
        Log.Warning(warning);
        return "";
    }
}
