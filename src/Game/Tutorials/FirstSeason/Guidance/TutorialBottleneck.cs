/*
 * Tests ChainBalance in each fixed update and shows or hides the step to match, so it can come and
 * go many times. The step points at the notification in the HUD, and finishing sets a flag in
 * GameState that keeps it from returning.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Guidance;

/// <summary>Points at the bottleneck warning whenever it is up, until the player has looked into it once.</summary>
public sealed class TutorialBottleneck : BaseTutorialManager
{
    public static bool ShouldShow => ChainBalance.Bottleneck is not null;

    protected override bool IsOver =>
        GameState.HasCompletedBottleneckutorial || PopupBottleneck.Existing is { IsVisible: true } || GameState.SeasonNumber > 1;

    /// <summary>
    /// True from the start of that tutorial to its completion; the pointer stays hidden so that the
    /// two do not overlap.
    /// </summary>
    private static bool IsTeachingBoost => GameState is { HasStartedMaritimeTVTutorial: true, HasCompletedMaritimeTVTutorial: false };

    public override void FinishTutorial()
    {
        GameState.HasCompletedBottleneckutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        if (!FinishIfOver())
            ShowOrHide(ShouldShow && !IsPopupVisible && !IsTeachingBoost);
    }
}

public sealed class TutorialBottleneckStep1 : TutorialStepController
{
    protected override Node? FindTarget() => BottleneckNotificationHUD.Existing?.Notification;
}
