namespace Harborline.Game.Scene.Doobers;

/// <summary>The token that leaps from a milestone's marker and bursts into the reward.</summary>
public sealed class MilestoneDooberTokin : BaseComponent
{
    /// <summary>How far above its start the token bursts.</summary>
    public const float Leap = 90;

    public required Image TokinSprite { get; init; }
    public required ClipPlayer TokinAnimation { get; init; }
    public required MilestoneDropIcon DropIcon { get; init; }

    public void PlayTokinAnimation(MilestoneSetting milestone)
    {
        DropIcon.Initialize(milestone);
        TokinAnimation.Play();
    }

    public void ShowTokin() => TokinSprite.Node.SetActive(true);

    public void HideTokin() => TokinSprite.Node.SetActive(false);

    public void DestroyTokin() => Node.Destroy();
}
