/*
 * Dresses a figure for a captain, switches it between standing and walking, and keeps its idle
 * animation out of step with others. Both Initialize methods end in Become, which stores the
 * captain and applies the skin; Stand and Walk then choose the animator controller through Play.
 * The shared flag isIdleOffsetDue is raised whenever the idle has to be shifted anew, and OnUpdate
 * clears it once the idle clip is running. Between OnStart and OnDestroy the figure also listens
 * for costume changes.
 */
namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>A jointed figure that stands, walks, waves and cheers, in the scene or in a popup.</summary>
public sealed partial class CaptainCharacter : Component
{
    /// <summary>
    /// A share of the idle clip, not seconds: 0.75 of its 2.4 seconds is a lead of 1.8.
    /// </summary>
    private const float LatestIdleOffset = 0.75f;
    private const float IdleSpeedSpread = 0.1f;

    private CaptainSetting? captainSetting;
    private bool isIdleOffsetDue = true;

    public bool StandOnStart { get; set; }
    public bool AddShadow { get; set; } = true;

    /// <summary>A portrait's figure keeps the costume that it was given.</summary>
    public bool IsAnimatedImage { get; set; }

    public bool IsStanding { get; private set; }

    /// <summary>The share of a breath by which this figure is ahead, so that a crowd does not breathe in step.</summary>
    public float IdleOffset { get; private set; }

    public float IdleSpeed { get; private set; } = 1;
    public Animator Animator => field ??= Node.Require<Animator>();
    /// <summary>
    /// Goes by the controller's name, so a new walking controller needs "Walk" in its name and a
    /// standing one must avoid it.
    /// </summary>
    public bool IsWalking => Animator.Controller?.Name.Contains("Walk", StringComparison.Ordinal) == true;

    /// <summary>Makes this the captain's figure, in their event look or else in the costume that they wear.</summary>
    public void Initialize(CaptainSetting captain) =>
        Become(captain, captain.AttachedSkin.Length > 0 ? EventLookOf(captain) : captain.EquippedCostume);

    /// <summary>Makes this the captain's figure in the given costume, whatever they wear.</summary>
    public void Initialize(CaptainSetting captain, CaptainCharacterSkin? costume) => Become(captain, costume ?? EventLookOf(captain));

    /// <summary>
    /// Can be called frame after frame, as the wave controller does: Play raises the flag just when
    /// the controller changes, and an offset above 0 is kept.
    /// </summary>
    public void Stand()
    {
        IsStanding = true;
        Play(FigureAnimations.Standing);
        if (IdleOffset <= 0)
            OffsetIdleAnimation(0, LatestIdleOffset);
    }

    /// <summary>
    /// OnUpdate may have left the animator at the idle speed, so the speed goes back to 1 for the
    /// stride.
    /// </summary>
    public void Walk()
    {
        IsStanding = false;
        Animator.Enabled = true;
        Animator.Speed = 1;
        Play(FigureAnimations.WalkBounce);
    }

    public void Wave() => Animator.SetTrigger(FigureAnimations.WaveTrigger);

    public void TriggerFishCaught() => Animator.SetTrigger(FigureAnimations.FishCaughtTrigger);

    /// <summary>
    /// Repeated calls reuse the one controller and do not restart its count.
    /// </summary>
    public void WaveOnInterval(float seconds)
    {
        var waves = Node.GetOrAdd<CaptainCharacterWaveController>();
        (waves.TimeBetweenWaves, waves.IsWavingPaused) = (seconds, false);
    }

    public void StopWaving() => Node.GetOrAdd<CaptainCharacterWaveController>().IsWavingPaused = true;

    /// <summary>
    /// Draws a new lead and a speed between 0.9 and 1.1. They take effect at the next update in
    /// which the figure stands in its idle clip.
    /// </summary>
    public void OffsetIdleAnimation(float min, float max)
    {
        IdleOffset = Rng.Range(min, max);
        IdleSpeed = Rng.Range(1 - IdleSpeedSpread, 1 + IdleSpeedSpread);
        isIdleOffsetDue = true;
    }

    /// <summary>
    /// Scales the first child, the rig's root, and leaves the scale of the figure's own node free
    /// for whoever places it.
    /// </summary>
    public void SetRootScale(float scale) => Node.Children[0].Scale = new Vector2(scale);

    protected override void OnEnable() => isIdleOffsetDue = true;

    /// <summary>
    /// AddShadow and StandOnStart are read here, so set them before the figure starts.
    /// </summary>
    protected override void OnStart()
    {
        EquipCostumeEvent.RegisterListener(OnCostumeEquipped);
        Animator.Enabled = true;
        if (AddShadow && Node.Find(FigureRig.Legs) is { } legs)
            CaptainFigures.Shadow.InstantiateNode(legs);
        if (StandOnStart)
            Stand();
    }

    protected override void OnUpdate()
    {
        // A wave or cheer is another clip, so the shift waits until the idle is back. With an
        // offset of 0.5, the skip below is 1.2 seconds.
        if (!isIdleOffsetDue || !IsStanding || Animator.CurrentClip != FigureAnimations.Idle)
            return;
        isIdleOffsetDue = false;
        Animator.Speed = IdleSpeed;
        Animator.Skip(IdleOffset * FigureAnimations.Idle.Length);
    }

    protected override void OnDestroy() => EquipCostumeEvent.UnregisterListener(OnCostumeEquipped);

    private static CaptainCharacterSkin? EventLookOf(CaptainSetting captain) =>
        captain.AttachedSkin.Length > 0 ? AssetManager.Existing?.FindCharacterSkin(captain.AttachedSkin) : null;

    private void Play(AnimatorController controller)
    {
        // The comparison has to come before the assignment, which would make both sides equal.
        isIdleOffsetDue |= Animator.Controller != controller;
        Animator.Controller = controller;
    }

    /// <summary>
    /// A null skin leaves both the look and CaptainSkin as they were. Standing is cleared, so the
    /// idle shift waits for the next Stand.
    /// </summary>
    private void Become(CaptainSetting captain, CaptainCharacterSkin? skin)
    {
        (captainSetting, IsStanding) = (captain, false);
        if (skin is not null)
            ApplySkin(CaptainSkin = skin);
    }

    /// <summary>
    /// The event reaches listeners for other captains too, hence the key check. A null costume
    /// brings the figure's own look back.
    /// </summary>
    private void OnCostumeEquipped(EquipCostumeEvent change)
    {
        if (IsAnimatedImage || captainSetting?.Key != change.CaptainId)
            return;
        CreatePoofEffect();
        ApplySkin(CaptainSkin = change.CostumeSkin);
    }
}
