/*
 * Drives a goal card from its slot. Refresh copies the slot's state into the view and remembers
 * the goal and the readiness that it drew; OnUpdate compares those with the slot and either
 * redraws the card or just moves the bar or the hand. SlotState has to be set first, as a card
 * without a slot draws nothing. Collect, run by a tap, pays the reward, claims the slot, lets the
 * manager assign goals again and has the whole HUD redrawn.
 */
namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>The card of one goal path: its goal, how far it has come, and its reward. A tap collects it, or else explains it.</summary>
public sealed class SeasonGoalListItem : BaseComponent
{
    private const double SecondsBeforeHint = 5;
    private const int LastStepWithoutHint = 4;

    /// <summary>
    /// Readiness as of the last Refresh, kept so that OnUpdate can notice the moment when a goal
    /// becomes finished.
    /// </summary>
    private bool showsReady;

    public required Node ActiveRoot { get; init; }
    public required Node ProgressRoot { get; init; }
    public required ProgressBar ProgressFill { get; init; }
    public required Image GoalIcon { get; init; }
    public required UILabel GoalTitleLabel { get; init; }
    public required Image RewardIcon { get; init; }
    public required UILabel CollectCountLabel { get; init; }
    public required Node ReadyToCollectRoot { get; init; }
    public required Node PointingHandRoot { get; init; }
    public required Box BackgroundImage { get; init; }
    public required Box BackgroundHighlightImage { get; init; }

    public GoalSlotState? SlotState { get; set; }

    /// <summary>The goal that the card was last refreshed for.</summary>
    public GoalState? GoalState { get; private set; }

    public void Refresh()
    {
        if (SlotState is not { } slot)
        {
            Log.Warning("Null slot state");
            return;
        }

        GoalState = slot.GoalState;
        showsReady = slot.IsReadyToClaim;
        // Hiding has two levels: an empty slot switches off the whole node, while an assigned slot
        // without a usable reward switches off just ActiveRoot, which OnUpdate takes as a sign to
        // try again.
        Node.SetActive(slot.IsAssigned);
        var reward = GoalReward.Of(slot);
        ActiveRoot.SetActive(reward is not null);
        if (reward is null)
            return;

        // Settling has to come before Preview is read, because a cash reward given in seconds of
        // profit shows the CashRewardValue that Settle works out.
        if (showsReady)
            reward.Settle();
        TakeLocationColors();
        ShowGoal(reward.Goal);
        (RewardIcon.Sprite, CollectCountLabel.Text) = reward.Preview;
        UpdateProgress();
        RefreshHand();

        if (!slot.HasSeen)
        {
            slot.MarkAsSeen();
            // The delay grows with the index so that new cards bounce one after another: slot 0
            // waits 0.15 s and slot 2 waits 0.35 s.
            StartRoutine(Wait_BounceScale(slot.Index * 0.1f + 0.15f));
        }
    }

    public void UpdateProgress()
    {
        if (GoalState is { } goal)
            ProgressFill.ShowCount(goal.ProgressDeltaFromStart, goal.TargetValueDeltaFromStart);
    }

    public void Collect()
    {
        if (SlotState is not { } slot || GoalReward.Of(slot) is not { } reward)
            return;
        if (!slot.IsReadyToClaim)
        {
            PopupGoalInfo.Instance.ShowGoalInfo(slot);
            return;
        }

        // Paying can move the very figure that the goal measures, and it must still count as finished afterwards.
        reward.Goal.HasHitTargetValue = true;
        // Figures that Refresh has already fixed stay as they are; otherwise they must be fixed
        // here, before Pay reads the cash value.
        reward.Settle();
        SeasonGoalManager.Instance.MarkSlotCleared(slot);
        reward.Pay(RewardIcon.Node.Position);
        GameEvents.Trigger_OnSeasonGoalCollected(reward.Goal.GoalId);
        SoundManager.Play("Purchase-Store-Item");

        // Pay still reads the slot's loot drops, so the claim waits until the payment is done.
        // Goals are assigned after the claim, and the HUD is redrawn last so that it shows the
        // result.
        slot.Claim();
        SeasonGoalManager.Instance.AssignAvailableGoals();
        SeasonHUD.Instance.Refresh_All();
    }

    public void BounceScale()
    {
        // A bounce may start while an earlier one is running, so the old tween is stopped and the
        // scale put back to 1 before the punch.
        ActiveRoot.KillTweens();
        ActiveRoot.Scaled(1).PunchScale(new Vector2(0.1f, 0.2f), 0.2f).Eased(Ease.OutBounce).OnComplete(() => ActiveRoot.Scaled(1));
    }

    public IEnumerator<Wait> Wait_BounceScale(float delay)
    {
        yield return Wait.Seconds(delay);
        BounceScale();
    }

    protected override void OnStart()
    {
        GameEvents.OnLanguageChanged += Refresh;
        GameEvents.OnGameConfigReloaded += Refresh;
    }

    protected override void OnUpdate()
    {
        if (SlotState is not { } slot)
            return;

        if (slot.GoalState != GoalState || slot.IsReadyToClaim != showsReady || !ActiveRoot.IsActive)
            Refresh();
        else if (showsReady)
            RefreshHand();
        else
            UpdateProgress();
    }

    protected override void OnDestroy()
    {
        // These events outlive the card; without this they would go on calling Refresh on a
        // destroyed one.
        GameEvents.OnLanguageChanged -= Refresh;
        GameEvents.OnGameConfigReloaded -= Refresh;
    }

    private void ShowGoal(GoalState goal)
    {
        ProgressRoot.SetActive(!showsReady);
        ReadyToCollectRoot.SetActive(showsReady);
        GoalIcon.Sprite = goal.IconSprite;
        GoalIcon.Color = goal.GoalProcessor?.CustomIconColor ?? Color.White;
        GoalTitleLabel.Text = goal.Description;
    }

    private void TakeLocationColors()
    {
        if (LocationSkinManager.CurrentLocationSkin?.UIColors is not { } colors)
            return;

        // A clear colour counts as not set, and the box then keeps the colour it has.
        if (colors.FrameBackground != Color.Clear)
            BackgroundImage.Color = colors.FrameBackground;
        if (colors.FrameHighlight != Color.Clear)
            BackgroundHighlightImage.Color = colors.FrameHighlight;
    }

    // A hint, so it gives way to a tutorial that is pointing somewhere else, and to a popup.
    private void RefreshHand() =>
        PointingHandRoot.SetActive(
            TutorialTurn.Current is null && !PopupController.IsPopupVisible
            && GoalState?.GameTimeSinceComplete > SecondsBeforeHint
            && GameState.SeasonNumber < SeasonHUD.FirstSeasonWithoutHints
            && GameState.TutorialStepNumber > LastStepWithoutHint);
}
