namespace Harborline.Game.Core.Developer;

/// <summary>The cheat panel, which this build removes as soon as it is created.</summary>
public sealed class CheatController : Singleton<CheatController>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Node.DestroyNow();
    }
}
