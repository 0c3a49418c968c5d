namespace Harborline.Game.Economy.Upgrades;

// TODO(harbour): the buttons of lines and stations, and the popups that they open.
public static class UpgradeButtonLayouts
{
    public static SceneObject Line() => Kit.Button(Tone.Go, Kit.ButtonText("Lvl +1", 13)).Sized(64, 58);

    public static SceneObject LineAvailable() => new Node();

    public static SceneObject Transport() => Kit.Button(Tone.Go, Kit.ButtonText("Transport", 15)).Sized(200, 46);

    public static SceneObject Shipping() => Kit.Button(Tone.Go, Kit.ButtonText("Shipping", 15)).Sized(200, 46);
}

public static class HireButtonLayouts
{
    public static SceneObject Line() => Kit.Button(Tone.Gold, Kit.Icon("Icon-Captain", 30)).Sized(44, 46);
}

public sealed class PopupBoatUnlocked : BasePopup<PopupBoatUnlocked>
{
    public void ShowForBoat(BoatSetting boat) => Show();
}

public sealed class PopupTransportDetails : BasePopup<PopupTransportDetails>;

public sealed class PopupShippingDetails : BasePopup<PopupShippingDetails>;

public sealed class PopupCaptainAutomateTransport : BasePopup<PopupCaptainAutomateTransport>;

public sealed class PopupCaptainAutomateShipping : BasePopup<PopupCaptainAutomateShipping>;
