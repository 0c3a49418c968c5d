namespace Harborline.Game.Scene.Ambient;

/// <summary>A figure that is no captain: it only stands, strolls and waves.</summary>
public sealed class NPCCharacter : Component
{
    public bool AddShadow { get; init; }

    /// <summary>It sets off as soon as it appears.</summary>
    public bool WalkOnStart { get; init; }

    public Animator Animator => field ??= Node.Require<Animator>();

    public void Wave() => Animator.SetTrigger(FigureAnimations.WaveTrigger);

    public void Stand() => Animator.Controller = FigureAnimations.Standing;

    public void Walk() => Animator.Controller = FigureAnimations.Walk;

    public void SetRootScale(float scale) => Node.Children[0].SetUniformLocalScale(scale);

    protected override void OnStart()
    {
        if (AddShadow && Node.Find(FigureRig.Legs) is { } legs)
            CaptainFigures.Shadow.InstantiateNode(legs);
        if (WalkOnStart)
            Walk();
    }
}
