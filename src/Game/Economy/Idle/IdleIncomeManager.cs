namespace Harborline.Game.Economy.Idle;

/// <summary>After an absence, waits for a free screen and then welcomes the player back with their income or their daily reward.</summary>
public sealed class IdleIncomeManager : BaseGameManager<IdleIncomeManager>
{
    /// <summary>A little under a day, so that a player who keeps the same hour is not turned away.</summary>
    private const int SecondsBetweenDailyRewards = 86_200;

    private Routine? welcome;
    private Routine? dailyRewards;

    /// <summary>The welcome back is about to clear the screen, so whatever opened now would never be seen.</summary>
    public bool IsWelcomePending => welcome is { IsRunning: true };

    public static bool IsCaptainTutorialVisible => TutorialUpgradeCaptain.Existing is { IsVisible: true };

    private static bool IsMoreUrgentPopupVisible =>
        PopupMustBeOnline.Existing is { IsVisible: true } || PopupIdleIncome.Instance.IsVisible
        || PopupForceUpgrade.Existing is { IsVisible: true } || PopupPurchaseSummary.Existing is { IsVisible: true };

    /// <summary>Opens the calendar once the screen is quiet, if a reward is due by then.</summary>
    public static void ShowDailyRewardsIfDue(int secondsBetween)
    {
        if (Existing is not { } manager)
            return;
        manager.dailyRewards?.Stop();
        manager.dailyRewards = manager.StartRoutine(Wait_ShowDailyRewardsIfDue(secondsBetween));
    }

    // The first sync is part of the boot, so this cannot wait for the start step.
    protected override void OnEnable() => GameStateManager.OnTimeSync += Welcome;

    protected override void OnDisable() => GameStateManager.Existing?.OnTimeSync -= Welcome;

    private static IEnumerator<Wait> Wait_FreeScreen()
    {
        yield return Wait.Until(static () => PopupIdleIncome.Existing is not null);

        // In a scene that has only just loaded, the agreement has yet to decide whether it shows.
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => PopupPrivacyAgreement.Existing is { IsVisible: false } && !IsCaptainTutorialVisible && !IAPManager.IsPurchasing);
    }

    private static IEnumerator<Wait> Wait_ShowDailyRewardsIfDue(int secondsBetween)
    {
        yield return Wait.Until(static () => PopupController.IsQuiet);
        if (GameState.HasCompletedTutorial && !EventManager.IsCurrentLocationEvent
            && TimeManager.Time - GameState.LastDailyRewardCollectTime >= secondsBetween)
        {
            PopupDailyRewards.Existing?.ShowDailyRewards();
        }
    }

    private static IEnumerator<Wait> Wait_ShowDailyRewards()
    {
        yield return Wait.For(Wait_FreeScreen());
        ShowDailyRewardsIfDue(SecondsBetweenDailyRewards);
    }

    private void Welcome(Timestep step)
    {
        if (step.Seconds >= DefaultSettings.IdleProfitPopupMinTimeAway && step.Income > 0)
        {
            StopAllRoutines();
            welcome = StartRoutine(Wait_ShowIdleIncome(step));
        }
        else
        {
            StartRoutine(Wait_ShowDailyRewards());
        }
    }

    private IEnumerator<Wait> Wait_ShowIdleIncome(Timestep step)
    {
        var earner = LocationState;
        yield return Wait.For(Wait_FreeScreen());
        if (earner != LocationState || !earner.HasAutomatedGenerator || IsMoreUrgentPopupVisible)
            yield break;

        PopupController.HideAll();
        PopupIdleIncome.Instance.ShowForTimestep(step);
    }
}
