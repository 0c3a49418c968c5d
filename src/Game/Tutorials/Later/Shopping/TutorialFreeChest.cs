/*
 * Guides the player from the harbour into the store to claim a free crate. It is due only while
 * crates are unlocked and the crate timer has run out, so restarting that timer also ends the
 * showing.
 */
namespace Harborline.Game.Tutorials.Later.Shopping;

/// <summary>Leads to the store's first free crate.</summary>
public sealed class TutorialFreeChest : GuidedTour<TutorialFreeChest>
{
    protected override bool IsOver => GameState.HasCompletedFreeChestTutorial;

    protected override bool IsDue => !IsOver && FreeCrateUIController.IsUnlocked && TimerManager.HasFinished(GameState.FreeCrateTimerId);

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialFreeChest(),
        new TutorialFreeChestStep1().Says("tutorial-free-chest-1").Continues(),
        new TutorialFreeChestStep2().Says("tutorial-free-chest-2", SpeechLayout.AboveBar).Highlights(step => step.ButtonClicked()),
        new TutorialFreeChestStep3().Says("tutorial-free-chest-3", SpeechLayout.Lower).Highlights(step => step.FreeCrateClicked())
            .OverPopups());

    /// <summary>
    /// Sets the flag first, so IsOver already holds when the base class finishes, and closes the
    /// store so that the player is back at the harbour.
    /// </summary>
    public override void FinishTutorial()
    {
        GameState.HasCompletedFreeChestTutorial = true;
        if (PopupStore.Instance.IsVisible)
            PopupStore.Instance.Hide();
        base.FinishTutorial();
    }

    protected override void OnStart()
    {
        if (FinishIfOver())
            AnalyticsManager.Send("entered_season_2");
    }
}
