namespace Harborline.Game.Economy.Idle;

/// <summary>What the player sees of the income that the harbour earns by itself.</summary>
public sealed class IdleFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<IdleIncomeManager>();
        parts.Popup(PopupIdleIncomeLayout.Build);
        parts.Hud(IdleIncomeHUD.Build);
    }
}
