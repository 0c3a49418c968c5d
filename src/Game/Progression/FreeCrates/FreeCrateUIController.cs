namespace Harborline.Game.Progression.FreeCrates;

/// <summary>
/// The store's free crate. What is ready follows from the time of the last claim and the schedule; the timer that it keeps in step is
/// only for show, and for the HUD, the tutorial and the reminder.
/// </summary>
public sealed class FreeCrateUIController : BaseComponent
{
    private const string TimerId = GameState.FreeCrateTimerId;

    public required FreeCrateTile Tile { get; init; }

    public static bool IsUnlocked => GameState.SeasonNumber >= DefaultSettings.FreeCrateSeasonUnlock;

    private static long Elapsed => TimeManager.TimeSince(GameState.LastFreeCrateCollectedStamp);

    public static int GetCrateCountReadyToCollect()
    {
        if (GameSettingsManager.Existing is null || !GameStateManager.HasState)
            return 0;

        int cap = GameState.HasCompletedFreeChestTutorial ? Math.Max(DefaultSettings.MaxFreeCratesStacking, 1) : 1;
        return FreeCrateTile.CountReady(Elapsed, cap, static rows => CooldownAhead(rows));
    }

    public void Refresh()
    {
        int ready = GetCrateCountReadyToCollect();
        if (ready > 0 && !TimerManager.HasFinished(TimerId))
            TimerManager.RemoveTimer(TimerId);
        else if (ready == 0 && TimerManager.HasFinished(TimerId) && GameState.TotalFreeChestsCollected > 0)
            TimerManager.SetTimeLeft(TimerId, Math.Max(CooldownAhead(0) - Elapsed, 1));

        Tile.Show(ready, TimerManager.GetTimeLeft(TimerId), IsUnlocked);
    }

    public void Clicked()
    {
        if (!IsUnlocked)
        {
            OverlayMessage.Show(Language.Lookup("free-crate-locked", "Free crates open at Harbour {target}!")
                .Replace("{target}", $"{DefaultSettings.FreeCrateSeasonUnlock}"));
        }
        else if (!PopupStore.Instance.IsVisible)
        {
            PopupStore.Instance.ShowSection(PopupStoreTabs.Crates);
        }
        else if (GetCrateCountReadyToCollect() is > 0 and var ready)
        {
            Claim(ready);
        }
        else
        {
            OverlayMessage.Show(Language.Lookup("free-crate-wait", "Next Free Chest ready in {time}")
                .Replace("{time}", TimerManager.GetTimeLeftFormatted(TimerId)));
        }

        Refresh();
    }

    protected override void OnCreate() => Tile.Button.Clicked += Clicked;

    protected override void OnEnable() => Refresh();

    protected override void OnFixedUpdate() => Refresh();

    private static double CooldownAhead(int rows) => CrateSettingsQuery.GetNextFreeCrateScheduleX(rows).CooldownTime;

    private static void Claim(int ready)
    {
        string box = CrateSettingsQuery.CurrentFreeLootBoxId;
        var (current, next) = (CrateSettingsQuery.CurrentFreeCrateSchedule, CrateSettingsQuery.NextFreeCrateSchedule);
        if (!next.IsOneTime && (current.IsOneTime || GameState.FreeChestIndex >= next.Index))
            GameState.FreeChestIndex = 0;

        GameEvents.Trigger_FreeCrateClaimed();
        PopupCrateOpen.Instance.OpenLootBox(box);
        GameState.FreeChestIndex++;
        GameState.TotalFreeChestsCollected++;

        // The stamp goes back just far enough for the other crates to stay ready.
        long kept = next.IsOneTime ? 0 : Enumerable.Range(1, ready - 1).Sum(rows => (long)CooldownAhead(rows));
        GameState.LastFreeCrateCollectedStamp = TimeManager.Time - kept;
        GameStateSaveManager.Instance.Save();
    }
}
