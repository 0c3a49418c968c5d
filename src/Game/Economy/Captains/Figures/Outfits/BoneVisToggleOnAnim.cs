namespace Harborline.Game.Economy.Captains.Figures.Outfits;

/// <summary>Shows some bones only while the animator on its node plays one of certain clips.</summary>
public sealed class BoneVisToggleOnAnim : Component
{
    public required AnimationClip[] ClipsToShowBone { get; init; }
    public required Node[] Bones { get; init; }

    protected override void OnUpdate()
    {
        if (Node.Get<Animator>()?.CurrentClip is not { } playing)
            return;

        var show = false;
        foreach (var clip in ClipsToShowBone)
            show |= clip.Name == playing.Name;
        foreach (var bone in Bones)
            bone.SetActive(show);
    }
}
