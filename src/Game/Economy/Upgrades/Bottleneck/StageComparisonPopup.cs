namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>Compares the three stages' rates, and takes the player to the one they choose.</summary>
public abstract class StageComparisonPopup<T> : BasePopup<T>
    where T : Component
{
    private const float StationsY = -150;
    private const float BoatsY = 0;
    private const float WaveInterval = 2;

    private readonly CameraPull pull = new();

    public required StageComparison View { get; init; }

    /// <summary>The figure of the captain who explains.</summary>
    public required string PrefabName { get; init; }

    /// <summary>The height to which the camera is being led, if it is.</summary>
    public float? CameraLocalY { get; private set; }

    /// <summary>The stage that is marked as holding the others back.</summary>
    protected abstract ManagerRoles? MarkedStage { get; }

    public void OnClickDock() => GoTo(StationsY, PopupTransportDetails.Instance.Show);

    public void OnClickShipping() => GoTo(StationsY, PopupShippingDetails.Instance.Show);

    /// <summary>Opens the upgrade of the line whose next level costs least, where the cash does most for the catch.</summary>
    public void OnClickBoat() =>
        GoTo(BoatsY, CheapestLine() is { } line ? () => PopupBoatUpgradeDetails.Instance.ShowBoatUpgrade(line.GeneratorKey) : null);

    protected override void OnCreate()
    {
        base.OnCreate();
        View.Boats.Upgrade.Clicked += OnClickBoat;
        View.Transport.Upgrade.Clicked += OnClickDock;
        View.Shipping.Upgrade.Clicked += OnClickShipping;
    }

    protected override void OnShow()
    {
        View.InfoComponent.CaptainSetting = GameSettingsManager.FindCaptainByPrefabId(PrefabName);
        View.InfoComponent.Refresh();
        View.InfoComponent.WaveOnInterval(WaveInterval);

        var rates = ChainRates.Unautomated(LocationState);
        var bottleneck = MarkedStage;
        View.Boats.Show(rates.Fishing, bottleneck == ManagerRoles.Boat);
        View.Transport.Show(rates.Transport, bottleneck == ManagerRoles.Transport);
        View.Shipping.Show(rates.Shipping, bottleneck == ManagerRoles.Shipping);
        View.Messages.Show(ChainBalance.NameOf(rates.LowestRole));
    }

    protected override void OnUpdate()
    {
        if (CameraLocalY is { } y && (DraggableCamera.Existing is not { } camera || !pull.Step(camera, y)))
            CameraLocalY = null;
    }

    private static GeneratorState? CheapestLine()
    {
        GeneratorState? cheapest = null;
        foreach (var boat in BoatsController.Instance.AllBoats)
        {
            if (boat.GeneratorState is { HasPurchased: true } line && !UpgradeQuote.For(line, LevelUpgradeOptions.x1).IsMaxed
                && (cheapest is null || line.GetNextLevelUpgradePrice() < cheapest.GetNextLevelUpgradePrice()))
                cheapest = line;
        }

        return cheapest;
    }

    private void GoTo(float cameraY, Action? showDetails)
    {
        Hide();
        CameraLocalY = cameraY;
        showDetails?.Invoke();
    }
}
