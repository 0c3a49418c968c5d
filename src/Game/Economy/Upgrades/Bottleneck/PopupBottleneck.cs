namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>One stage's column in the comparison.</summary>
public sealed record StageRate(UILabel PPSLabel, TransformToggle PPSBackground)
{
    public const string Balanced = "Balanced";
    public const string Imbalanced = "Imbalanced";

    public void Show(double rate, bool isBottleneck)
    {
        PPSLabel.ShowAmount(rate, 1);
        PPSBackground.Show(isBottleneck ? Imbalanced : Balanced);
    }
}

/// <summary>Compares the three stages' rates, and takes the player to the one they choose.</summary>
public sealed class PopupBottleneck : BasePopup<PopupBottleneck>
{
    private const float StationsY = -150;
    private const float BoatsY = 0;
    private const float WaveInterval = 2;

    private readonly CameraPull pull = new();

    public required CaptainInfoComponent InfoComponent { get; init; }

    /// <summary>The figure of the captain who explains.</summary>
    public required string PrefabName { get; init; }

    public required StageRate Boats { get; init; }
    public required StageRate Transport { get; init; }
    public required StageRate Shipping { get; init; }
    public required TransformToggle Messages { get; init; }

    /// <summary>The height to which the camera is being led, if it is.</summary>
    public float? CameraLocalY { get; private set; }

    public void DockClicked() => GoTo(StationsY, PopupTransportDetails.Instance);

    public void ShippingClicked() => GoTo(StationsY, PopupShippingDetails.Instance);

    public void BoatsClicked() => GoTo(BoatsY, details: null);

    protected override void OnShow()
    {
        InfoComponent.CaptainSetting = GameSettingsManager.FindCaptainByPrefabId(PrefabName);
        InfoComponent.Refresh();
        InfoComponent.WaveOnInterval(WaveInterval);

        var rates = ChainRates.Unautomated(LocationState);
        var bottleneck = ChainBalance.Bottleneck;
        Boats.Show(rates.Fishing, bottleneck == ManagerRoles.Boat);
        Transport.Show(rates.Transport, bottleneck == ManagerRoles.Transport);
        Shipping.Show(rates.Shipping, bottleneck == ManagerRoles.Shipping);
        Messages.Show(ChainBalance.NameOf(rates.LowestRole));
    }

    protected override void OnUpdate()
    {
        if (CameraLocalY is { } y && (DraggableCamera.Existing is not { } camera || !pull.Step(camera, y)))
            CameraLocalY = null;
    }

    private void GoTo(float cameraY, IPopup? details)
    {
        Hide();
        CameraLocalY = cameraY;
        details?.Show();
    }
}
