/*
 * Slides a tab open with a goal's progress, closes it after two seconds without news and then
 * destroys its node. Goal must be set before OnStart, which draws it and opens the tab. Each
 * OnProgressChange restarts the countdown and reopens a tab that is closing. OnUpdate runs the
 * countdown, which goes on below zero to time the removal.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>A tab that slides out with a goal's progress, and goes when no more comes.</summary>
public sealed class TournamentGoalProgressAlert : Component
{
    public const float ClosedWidth = 14;

    private const float DefaultShowTime = 2;
    private const float SlideSeconds = 0.35f;
    private const float LingerSeconds = 0.3f;
    private const float BaseWidth = 175;
    private const float WidthPerLetter = 3;
    /// <summary>
    /// Reached at ten letters: 175 + 3 * 10 = 205. "Cleared!" has eight and gives 199.
    /// </summary>
    private const float MaxWidth = 205;

    private float timeUntilHide = DefaultShowTime;
    private bool isHiding;

    public required UILabel ProgressText { get; init; }
    public required Image IconImage { get; init; }
    public required ProgressBar ProgressFill { get; init; }
    public required Node GoalCompletedRoot { get; init; }

    public GoalState? Goal { get; set; }

    public void OnProgressChange(GoalState goalState)
    {
        (Goal, timeUntilHide) = (goalState, DefaultShowTime);
        Refresh(goalState);
        // A tab that is open keeps its width; only one on its way out needs a new slide.
        if (isHiding)
            Show();
    }

    protected override void OnStart()
    {
        // Without a goal, its setting or its icon there is nothing to draw, so the tab removes
        // itself.
        if (Goal is not { GoalSetting: not null, IconSprite: not null } goal)
        {
            Node.Destroy();
            return;
        }

        // Must come before Show, which takes the width from the length of the text.
        Refresh(goal);
        Show();
    }

    protected override void OnUpdate()
    {
        timeUntilHide -= Clock.DeltaTime;
        // The check of isHiding starts the closing slide once, not again at every frame.
        if (timeUntilHide <= 0 && !isHiding)
            Slide(ClosedWidth, hides: true);
        // Until the countdown passes -0.3, new progress can still bring the tab back.
        if (timeUntilHide < -LingerSeconds)
            Node.Destroy();
    }

    private void Refresh(GoalState goal)
    {
        IconImage.Sprite = goal.IconSprite;
        IconImage.Color = goal.GoalProcessor?.CustomIconColor ?? Color.White;
        ProgressFill.Value = goal.Progress;
        ProgressText.Text = goal.HasHitTargetValue
            ? Language.Lookup("tournament-goal-cleared", "Cleared!")
            : goal.GoalProcessor?.ProgressAlertText(goal) ?? "";
        GoalCompletedRoot.SetActive(goal.HasHitTargetValue);
    }

    private void Show() => Slide(MathF.Min(BaseWidth + WidthPerLetter * ProgressText.Text.Length, MaxWidth), hides: false);

    private void Slide(float width, bool hides)
    {
        isHiding = hides;
        // Ends a slide still running, so that opening and closing don't both drive the size.
        Node.KillTweens();
        Node.TweenSize(new Vector2(width, Node.Height), SlideSeconds).Eased(Ease.OutSine);
    }
}
