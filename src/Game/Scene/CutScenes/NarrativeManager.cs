namespace Harborline.Game.Scene.CutScenes;

/// <summary>Decides when a cut-scene plays, wraps it in transitions, and keeps the game's input off meanwhile.</summary>
public sealed class NarrativeManager : Singleton<NarrativeManager>
{
    /// <summary>Stands for a goal's id in the setting of a scene that plays on first arrival.</summary>
    public const string IntroGoalId = "intro_scene";

    /// <summary>Players who began before there was a story are not dropped into the middle of it.</summary>
    private const int FirstVersionWithStory = 157;

    // Shares of a transition's length. It must cover the view when the scene comes and when it goes.
    private const float AppearShare = 0.55f;
    private const float StartDelayShare = 0.5f;
    private const float VanishShare = 0.75f;

    private const float VanishDelayWithoutTransition = 0.5f;

    public required IReadOnlyList<Template<CutSceneController>> CutScenePrefabs { get; init; }
    public required IReadOnlyList<Template<CutSceneTransition>> SceneTransitions { get; init; }

    public CutSceneSetting? ActiveCutSceneSetting { get; private set; }
    public CutSceneTransition? ActiveSceneTransition { get; private set; }
    public CutSceneController? ActiveCutScene { get; private set; }

    public static bool IsCutSceneActive => Existing is { ActiveSceneTransition: not null } or { ActiveCutScene: not null };

    private static bool HasConsent => DefaultSettings.RequirePrivacyAgreement <= 0
        || (GameState.HasAgreedToPrivacyPolicy && GameState.PrivacyAgreementConsentVersion == DefaultSettings.PrivacyPolicyVersion);

    public static void PreventUITouch() => UiInput.Enabled = false;

    public static void EnableUITouch() => UiInput.Enabled = true;

    public void AddListeners()
    {
        GameEvents.OnSeasonGoalCollected += OnSeasonGoalCollected;
        GameEvents.OnLocationChanged += CheckForIntroCutScene;
    }

    public void RemoveListeners()
    {
        GameEvents.OnSeasonGoalCollected -= OnSeasonGoalCollected;
        GameEvents.OnLocationChanged -= CheckForIntroCutScene;
    }

    public void CheckForIntroCutScene()
    {
        if (!GameStateManager.HasState || LocationState.HasSeenIntro || !HasConsent
            || GameSettingsManager.FindCutSceneForGoalId(IntroGoalId) is not { } intro)
            return;

        LocationState.HasSeenIntro = true;
        ShowCutScene(intro);
    }

    public void OnSeasonGoalCollected(string goalId)
    {
        if (GameSettingsManager.FindCutSceneForGoalId(goalId) is { } setting)
            StartRoutine(Wait_ShowCutScene(setting));
    }

    /// <summary>A scene that arrives during another is dropped, and so is one that cannot be built.</summary>
    public void ShowCutScene(CutSceneSetting setting)
    {
        if (GameState.InstallVersionInt < FirstVersionWithStory || IsCutSceneActive || Build(setting) is not { } scene)
            return;

        (ActiveCutSceneSetting, ActiveCutScene) = (setting, scene.Inactive());
        float seconds = (setting.ShouldTransitionIn ? ShowSceneTransition(setting.InTransition)?.Duration : null) ?? 0;
        scene.StartDelay = StartDelayShare * seconds;
        StartRoutine(Wait_ActivateCutScene(scene, AppearShare * seconds));
        PreventUITouch();
    }

    public void EndCutScene()
    {
        float delay = ActiveCutSceneSetting is { ShouldTransitionOut: true } setting
            ? VanishShare * ShowSceneTransition(setting.OutTransition)?.Duration ?? VanishDelayWithoutTransition
            : 0;
        ActiveCutSceneSetting = null;
        StartRoutine(Wait_DestroyCutScene(delay));
    }

    public void EndSceneTransition()
    {
        ActiveSceneTransition?.Node.Destroy();
        ActiveSceneTransition = null;
        ReturnInputIfIdle();
    }

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();

    protected override void OnStart() => StartRoutine(Wait_ShowFirstIntro());

    protected override void OnDestroy() => EnableUITouch();

    private static void ReturnInputIfIdle()
    {
        if (!IsCutSceneActive)
            EnableUITouch();
    }

    private static IEnumerator<Wait> Wait_ActivateCutScene(CutSceneController scene, float delay)
    {
        // Without a transition, not one frame of the harbour shows before the scene.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        scene.Node.SetActive(true);
    }

    private CutSceneController? Build(CutSceneSetting setting)
    {
        try
        {
            return setting.SceneJSON.Length > 0
                ? Node.Require<NarrativeFactory>().BuildFromJson(setting.SceneJSON)
                : CutScenePrefabs.FirstOrDefault(template => template.Name == setting.PrefabName)?.Instantiate(Node)
                    ?? throw new FormatException($"There is no template \"{setting.PrefabName}\".");
        }
        catch (FormatException fault)
        {
            Log.Error($"The cut-scene \"{setting.Key}\" is skipped: {fault.Message}");
            return null;
        }
    }

    /// <summary>A name that no transition has, such as "random", picks any but a fade.</summary>
    private CutSceneTransition? ShowSceneTransition(string? name)
    {
        var template = SceneTransitions.FirstOrDefault(transition => transition.Name == name)
            ?? SceneTransitions.Where(transition => !transition.Name.Contains("fade", StringComparison.OrdinalIgnoreCase)).Random();
        ActiveSceneTransition = template?.Instantiate(Node);
        ActiveSceneTransition?.Show();
        return ActiveSceneTransition;
    }

    /// <summary>No location changes as the game starts, and the player may first have to agree to the privacy policy.</summary>
    private IEnumerator<Wait> Wait_ShowFirstIntro()
    {
        while (!HasConsent)
            yield return Wait.NextFrame;
        CheckForIntroCutScene();
    }

    private IEnumerator<Wait> Wait_ShowCutScene(CutSceneSetting setting)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !TimeManager.IsSyncing && !PopupController.IsPopupVisible);
        ShowCutScene(setting);
    }

    private IEnumerator<Wait> Wait_DestroyCutScene(float delay)
    {
        yield return Wait.Seconds(delay);
        ActiveCutScene?.Node.Destroy();
        ActiveCutScene = null;
        ReturnInputIfIdle();
    }
}
