namespace Harborline.Game.Scene.Ambient;

/// <summary>A spot in the scenery on which a figure stands.</summary>
public sealed class SceneMarkerCaptain : BaseComponent
{
    private CaptainCharacter? Figure => Node.GetBelow<CaptainCharacter>(includeInactive: true);

    public void Wave() => Figure?.Wave();

    protected override void OnStart() => Figure?.Stand();
}
