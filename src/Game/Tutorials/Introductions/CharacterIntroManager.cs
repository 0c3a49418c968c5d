/*
 * Listens for unlocked captains from bootup until it is destroyed. Each one with a greeting text
 * gets its own routine, which checks every frame for a quiet moment and then creates the greeting.
 */
namespace Harborline.Game.Tutorials.Introductions;

/// <summary>Lets a newly won captain say hello, at the next quiet moment.</summary>
public sealed class CharacterIntroManager : BaseGameManager<CharacterIntroManager>
{
    public required Template<CharacterIntroComponent> CharacterIntroPrefab { get; init; }

    /// <summary>
    /// Bubbles hidden by a popup still count as active, so a covered greeting holds back the next.
    /// </summary>
    private static bool IsQuiet =>
        PopupController.Existing is { IsPopupVisible: false } && GameState.HasCompletedUpgradeBoatTutorial && TutorialText.ActiveCount == 0;

    public override void OnBootupStarted()
    {
        GameEvents.OnCaptainUnlocked += GameEvent_CaptainUnlocked;
        GameEvents.OnEventCaptainUnlocked += GameEvent_EventCaptainUnlocked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.OnCaptainUnlocked -= GameEvent_CaptainUnlocked;
        GameEvents.OnEventCaptainUnlocked -= GameEvent_EventCaptainUnlocked;
    }

    private void GameEvent_CaptainUnlocked(string captainId)
    {
        // In season 3 a captain of season 2 is greeted, one of season 3 is not. An unknown captain
        // compares as null, which is false.
        if (GameSettingsManager.FindCaptain(captainId)?.SeasonNumber < GameState.SeasonNumber)
            Introduce(captainId, $"{captainId}-intro");
    }

    private void GameEvent_EventCaptainUnlocked(string captainId, string introKey) => Introduce(captainId, introKey);

    private void Introduce(string captainId, string introKey)
    {
        // A key without a text yields "", and no greeting is started.
        if (Language.Lookup(introKey, "") is { Length: > 0 } message)
            StartRoutine(Wait_ShowIntro(captainId, message));
    }

    private IEnumerator<Wait> Wait_ShowIntro(string captainId, string message)
    {
        yield return Wait.NextFrame;
        while (!IsQuiet)
            yield return Wait.NextFrame;
        CharacterIntroPrefab.Instantiate(GameScene.Node).ShowForCaptain(captainId, message);
    }
}
