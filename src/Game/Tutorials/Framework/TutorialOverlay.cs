namespace Harborline.Game.Tutorials.Framework;

/// <summary>Dims the game behind a tutorial, except for the spot that its step is about. It takes no touches.</summary>
public sealed class TutorialOverlay : Component
{
    public required BaseTutorialManager Tutorial { get; init; }

    public required Node Hole { get; init; }

    /// <summary>After the spot has found its place.</summary>
    public override int RunOrder => 20;

    protected override void OnLateUpdate()
    {
        if (Tutorial.ActiveTutorialStepController?.Mask is { IsActiveInHierarchy: true } spot)
            (Hole.Position, Hole.Size) = (spot.Position, spot.Size);
        else
            Hole.Size = Vector2.Zero;
    }
}
