namespace Harborline.Game.Economy.Lines;

/// <summary>One boat line in the harbour, and the way by which other features reach its settings and its saved state.</summary>
public sealed partial class BoatComponent : BaseComponent
{
    private const int LayerOrderSpacingPerBoat = 10;

    /// <summary>The step of the first tutorial in which the guide is still talking.</summary>
    private const int TutorialWelcomeStep = 1;

    private CaptainSetting? captainSetting;
    private float hireRestX = float.NaN;

    /// <summary>Where the signs stood when a lesson began to point at the cap.</summary>
    private float? hireHeldAt;

    public string GeneratorId { get; set; } = "";

    public required TransformToggle BoatStateToggle { get; init; }

    /// <summary>The parent of the captain's figure.</summary>
    public required Node CaptainRoot { get; init; }

    public required Node CaptainTouchHandle { get; init; }

    public required Node WakeRoot { get; init; }

    public required IReadOnlyList<Image> FishIcons { get; init; }

    public required FilledBinController FishBin { get; init; }

    public required SpriteRenderer FishBucketFront { get; init; }

    public required SpriteRenderer FishBucketBack { get; init; }

    public required BuoyAnimationController BuoyAnimationController { get; init; }

    public required BoatNotificationsController BoatNotifications { get; init; }

    public BoatActionController BoatActionController => field ??= Node.Require<BoatActionController>();

    public BoatAnimationController BoatAnimationController => field ??= Node.Require<BoatAnimationController>();

    public BoatTappedController BoatTappedController => field ??= Node.Require<BoatTappedController>();

    public GeneratorSetting GeneratorSetting =>
        GameSettingsManager.FindGenerator(GeneratorId) ?? throw new InvalidOperationException($"No line \"{GeneratorId}\" is configured.");

    public BoatSetting BoatSetting =>
        GeneratorSetting.BoatSetting ?? throw new InvalidOperationException($"The line \"{GeneratorId}\" has no boat.");

    public BoatState? BoatState => GameState.FindBoatState(GeneratorSetting.BoatId);

    public GeneratorState GeneratorState => LocationState.FindOrCreateGenerator(GeneratorId);

    public bool IsAutomated => LocationState.FindSeasonCaptain(GeneratorSetting.CaptainKey) is { WasHired: true };

    public float FishingProgressTime
    {
        get => GeneratorState.FishingProgressTime;
        set => GeneratorState.FishingProgressTime = value;
    }

    /// <summary>Its place in the column of lines, from 0 at the shore.</summary>
    public int Index => Node.SiblingIndex;

    public bool IsBoatOnLeft => Index % 2 == 0;

    /// <summary>Nearer boats are drawn over those farther out.</summary>
    public int LayerSortOrder => (BoatsController.Instance.BoatCount - Index) * LayerOrderSpacingPerBoat;

    public double GetCurrentFishValue() => Math.Max(1, GeneratorState.BaseProfitPerCollect);

    public void OnTapped()
    {
        bool isTooEarly = GameState is { HasCompletedTutorial: false, TutorialStepNumber: TutorialWelcomeStep };
        if (isTooEarly || !GeneratorState.HasPurchased || !BoatActionController.IsAtMooring)
            return;

        BoatAnimationController.PlayTapped();
        SoundManager.Play("TapBoat");
        if (!IsAutomated)
            BoatActionController.OnBoatTapped();

        GeneratorState.TotalTapCount++;
        GameEvents.Trigger_OnBoatTapped();
    }

    public void OnCaptainTapped()
    {
        if (captainSetting is not null)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captainSetting);
    }

    public void AddCaptain()
    {
        captainSetting = GameSettingsManager.FindCaptain(GeneratorSetting.CaptainKey);
        if (captainSetting is null)
            return;

        CaptainFigures.Place(captainSetting, CaptainRoot)?.AddShadow = false;
        CaptainTouchHandle.SetActive(true);
    }

    public void UpdateBoatArt()
    {
        var boat = BoatSetting;
        BoatSprite.Sprite = boat.BoatSprite;
        foreach (var icon in FishIcons)
            icon.Sprite = boat.FishSprite;

        FishBin.SetFillImage(boat.FishSprite);
        BuoyRoot.SetActive(!GeneratorState.HasPurchased);
    }

    // Not on creation: the line is given its id, and a free one is marked as bought, only after it has been built.
    protected override void OnStart()
    {
        BoatModelRoot.Require<SortingGroup>().SortingOrder = HarbourOrder.Boats + LayerSortOrder;
        HideFishingRod();
        UpdateBoatArt();
        FitEventSkin();
        StartRoutine(Wait_RefreshFishBucket());
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    protected override void OnLateUpdate()
    {
        BoatSignsRoot.LocalX = BoatModelRoot.LocalX;
        HoldTaughtCap();
    }

    // A cap that a lesson points at stays where the player saw it while the boat sails on, so that the tap aimed at it lands.
    private void HoldTaughtCap()
    {
        if (float.IsNaN(hireRestX))
            hireRestX = HireCaptainButton.LocalX;
        hireHeldAt = TutorialStepController.IsPointedAt(HireCaptainButton) ? hireHeldAt ?? BoatSignsRoot.LocalX : null;
        HireCaptainButton.LocalX = hireRestX + (hireHeldAt - BoatSignsRoot.LocalX ?? 0);
    }

    private void FitEventSkin()
    {
        if (BoatSetting.GetEventBoatSkinSetting() is not { } skin)
            return;

        WakeRoot.LocalX = float.IsNaN(skin.WakeOffset) ? 0 : skin.WakeOffset;
        CaptainRoot.LocalX += float.IsNaN(skin.CaptainOffset) ? 0 : skin.CaptainOffset;
    }

    private IEnumerator<Wait> Wait_RefreshFishBucket()
    {
        yield return Wait.Until(() =>
            LocationSkinManager.Existing?.CurrentLocationSkin is { FishBinFrontImage: not null, FishBinBackImage: not null });
        var skin = LocationSkinManager.CurrentLocationSkin;
        (FishBucketFront.Sprite, FishBucketBack.Sprite) = (skin?.FishBinFrontImage, skin?.FishBinBackImage);
    }
}
