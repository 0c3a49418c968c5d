namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>The puff of smoke behind which a figure changes its clothes.</summary>
public sealed class PoofEffect : Component
{
    private const string Trigger = "TriggerPoof";

    private static readonly AnimatorController Puff = new AnimatorController("Poof").Switch(Trigger, new AnimationClip("Poof", 0.6f)
        .Scale("", (0, 0.7f), (0.2f, 1, Ease.OutQuad), (0.6f, 1.2f, Ease.Linear))
        .Rotation("", (0, 0), (0.6f, 25, Ease.OutQuad))
        .Alpha("", (0.25f, 1), (0.6f, 0, Ease.InQuad))
        .Event<PoofEffect>(0.6f, poof => poof.PoofAnimationComplete()));

    public static PoofEffect Build() => new PoofEffect()
        .With(new SpriteRenderer { Sprite = Art.Get("Poof"), SortingOrder = FigureRig.HeadOrder + 1 }, new Animator(Puff))
        .At(0, FigureRig.Height / 2).Scaled(1.8f);

    public void PoofAnimationComplete() => Node.Destroy();

    protected override void OnStart() => Node.Require<Animator>().SetTrigger(Trigger);

    // A figure that is hidden in mid-puff must not come back wrapped in smoke.
    protected override void OnDisable() => Node.Destroy();
}
