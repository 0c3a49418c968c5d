/*
 * Supplies the free crate tour's steps: a speech, the store button and the crate itself. The last
 * step carries out the claim, then hears of it through OnFreeCrateClaimed and moves on.
 */
namespace Harborline.Game.Tutorials.Later.Shopping;

public sealed class TutorialFreeChestStep1() : OpeningStep("tutorial_free_chest_start");

/// <summary>Points at the store's button.</summary>
public sealed class TutorialFreeChestStep2 : TourStep
{
    public void ButtonClicked()
    {
        PopupStore.Instance.Show();
        AnalyticsManager.Send("free_treasure_chest");
        NextTutorialStep();
    }

    protected override Node? FindTarget() => InHud<StoreButtonController>()?.Node;
}

/// <summary>Points at the free crate until one is claimed.</summary>
public sealed class TutorialFreeChestStep3() : StoreShelfStep(PopupStoreTabs.Crates)
{
    public void FreeCrateClicked()
    {
        // The timer is checked again at the tap; if it is running, nothing is claimed and the
        // store closes.
        if (TimerManager.HasFinished(GameState.FreeCrateTimerId))
            Claim();
        else
            PopupStore.Instance.Hide();
    }

    protected override Node? FindTarget() => PopupStore.Instance.Node.GetBelow<FreeCrateUIController>(includeInactive: true)?.Node;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnFreeCrateClaimed += OnFreeCrateClaimed;
    }

    protected override void OnDisable()
    {
        GameEvents.OnFreeCrateClaimed -= OnFreeCrateClaimed;
        base.OnDisable();
    }

    private static void Claim()
    {
        // Read before the index moves on, since both describe the crate being claimed now.
        var (box, current) = (CrateSettingsQuery.CurrentFreeLootBoxId, CrateSettingsQuery.CurrentFreeCrateSchedule);
        GameState.FreeChestIndex++;
        GameState.TotalFreeChestsCollected++;

        var next = CrateSettingsQuery.NextFreeCrateSchedule;
        // A repeating schedule starts again at zero when a one-time crate was just claimed or the
        // index has reached its end. With next.Index at 3, a claim at index 2 gives 3 and wraps to
        // 0, while a one-time next schedule lets the index grow.
        if (!next.IsOneTime && (current.IsOneTime || GameState.FreeChestIndex >= next.Index))
            GameState.FreeChestIndex = 0;
        TimerManager.SetTimeLeft(GameState.FreeCrateTimerId, next.CooldownTime);
        GameState.LastFreeCrateCollectedStamp = TimeManager.Time;

        // Raised before the crate popup opens, so the listening step has reported and moved on by
        // then.
        GameEvents.Trigger_FreeCrateClaimed();
        PopupCrateOpen.Instance.OpenLootBox(box);
    }

    private void OnFreeCrateClaimed()
    {
        AnalyticsManager.Send("tutorial_free_chest_finish");
        NextTutorialStep();
    }
}
