namespace Harborline.Game.Core.Boot;

/// <summary>A step with nothing to wait for, and so not in the boot's list: the save manager has loaded the state before any step.</summary>
public sealed class LocalGameStateLoader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message => Language.Lookup("loading", "Loading");

    protected override void StartLoader() => TriggerComplete();
}
