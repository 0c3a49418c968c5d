namespace Harborline.Game.Scene.CutScenes;

/// <summary>Covers the view for a moment, during which a cut-scene comes or goes.</summary>
public sealed class CutSceneTransition : Component
{
    /// <summary>Empty for none.</summary>
    public string SoundName { get; init; } = "Woosh-Swipe";

    public float WooshVolume { get; init; } = 1;

    public required ClipPlayer Animation { get; init; }

    /// <summary>The opacity of all its pictures, which its animation drives.</summary>
    public float Alpha { get; set; }

    public float Duration => Animation.Clip?.Length ?? 0;

    private List<Renderer> Pictures => field ??= Node.GetAllBelow<Renderer>(includeInactive: true);

    public void Show()
    {
        Animation.Play();
        if (SoundName.Length > 0)
            SoundManager.Instance.Play(SoundName, WooshVolume);
        Invoke(NarrativeManager.Instance.EndSceneTransition, Duration);
    }

    protected override void OnLateUpdate()
    {
        foreach (var picture in Pictures)
            picture.Alpha = Alpha;
    }
}
