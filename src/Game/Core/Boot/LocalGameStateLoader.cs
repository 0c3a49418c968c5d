namespace Harborline.Game.Core.Boot;

/// <summary>A step with nothing to wait for, and so not in the boot's list: the state is loaded before any step runs.</summary>
public sealed class LocalGameStateLoader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message => Language.Lookup("loading", "Loading");

    protected override void StartLoader() => TriggerComplete();
}
