namespace Harborline.Game.Events.Hud;

/// <summary>Advice for the current event, and which of its stages would gain most from an upgrade.</summary>
public sealed class PopupEventTips : StageComparisonPopup<PopupEventTips>
{
    public required UILabel TipsLabel { get; init; }

    protected override ManagerRoles? MarkedStage => GameStateQuery.LowestProducingRole;

    protected override void OnShow()
    {
        base.OnShow();
        var key = EventManager.BalanceKeyFor(GameState.CurrentLocationId) + "-tips";
        TipsLabel.Text = Language.Lookup(key, GameSettingsManager.FindLabel(key)?.Body_En ?? "").Replace(@"\n", "\n");
    }
}
