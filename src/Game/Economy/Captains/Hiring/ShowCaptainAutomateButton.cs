namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>Stands on a boat where its captain will, with a badge when a hire, or the level-up that it waits for, can be paid.</summary>
public sealed class ShowCaptainAutomateButton : TouchableObject
{
    private BoatComponent? boat;

    public required Node BadgeRoot { get; init; }

    public void OnClicked() => Tapped(TouchController.Instance.LastTouch);

    public override void Tapped(Touch touch)
    {
        if (boat is not null)
            PopupCaptainAutomate.Instance.ShowAutomatePopup(boat);
    }

    protected override void OnStart()
    {
        boat = Node.GetAbove<BoatComponent>();
        Refresh();
    }

    protected override void OnFixedUpdate() => Refresh();

    private void Refresh()
    {
        if (boat?.GeneratorSetting is not { } line)
            return;

        if (LocationState.FindOrCreateCaptainByKey(line.CaptainKey).WasHired)
        {
            Node.SetActive(false);
            return;
        }

        var terms = new AutomationTerms(line.CaptainKey, line.CaptainLevelReq, line.AutomationCost);
        BadgeRoot.SetActive((terms.AwaitAffordableLevelUp(GameState) || terms.AreMet(GameState)) && !PopupController.IsPopupVisible);
    }
}
