/*
 * Assembles the three station popups. Each public method makes the title, the controls and the
 * table of figures, constructs its popup from them and leaves the common frame to Assemble. The
 * title is made first because two owners need the same label: the dialog that it heads, and the
 * popup or stats component that writes the level into it.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

static class StationUpgradeLayouts
{
    /// <summary>
    /// Transport and Shipping build their buttons at this scale, and the press animation in
    /// StationUpgradePopup settles back to it, so the two must agree. UpgradeControls wraps the
    /// button in a zoom of 1 / 0.8 = 1.25, and 0.8 x 1.25 = 1 shows it at full size.
    /// </summary>
    public const float ButtonScale = 0.8f;

    public static Node Transport()
    {
        var title = Kit.Title();
        var popup = new PopupTransportDetails { Controls = UpgradeControls.Build(ButtonScale), TitleLabel = title, StatsUI = DockStats() };
        return Assemble(popup, title, StationScenes.Dock(130));
    }

    public static Node ProcessingRoom()
    {
        var title = Kit.Title();
        var popup = new PopupProcessingRoomDetails { Controls = UpgradeControls.Build(), TitleLabel = title, StatsUI = DockStats() };
        return Assemble(popup, title, StationScenes.Dock(130));
    }

    public static Node Shipping()
    {
        var title = Kit.Title();
        var table = Kit.Column(
            UpgradeControls.Stat(Kit.Icon("Icon-Shipping", 30), "stat-truck-load", "Truckload", out var load),
            UpgradeControls.Stat(Kit.Icon(CurrencySpriteType.Coin, 30), "stat-profit", "Profit per second", out var profit)).Gap(7);
        // Shipping's title is the stats component's LevelLabel, so refreshing the figures also
        // rewrites the title; the popup has no title property of its own.
        var stats =
            table.Node.AddComponent(new DispensaryStatsUI { LevelLabel = title, ValuePerSaleLabel = load, ProfitPerSecondLabel = profit });
        return Assemble(
            new PopupShippingDetails { Controls = UpgradeControls.Build(ButtonScale), StatsUI = stats }, title, StationScenes.Road(150));
    }

    private static ProcessingRoomStatsUI DockStats()
    {
        var table = Kit.Column(
            UpgradeControls.Stat(Kit.Icon("Icon-Transport", 30), "stat-carry", "Cartload", out var load),
            UpgradeControls.Stat(Kit.Icon("Icon-Speed", 30), "stat-trips", "Rounds per minute", out var trips),
            UpgradeControls.Stat(Kit.Icon(CurrencySpriteType.Coin, 30), "stat-profit", "Profit per second", out var profit),
            // Time away is paid by this round; on screen the deckhand turns back as soon as his cart is full, often at the first boat.
            Kit.Body("stat-trips-note", "A round takes in every boat with a captain.", Theme.SmallText).Tinted(Theme.Faded)).Gap(7);
        // The component goes on the table's own node, so handing popup.StatsUI to the dialog
        // places the whole table.
        return table.Node.AddComponent(
            new ProcessingRoomStatsUI { BottleSizeLabel = load, BottlesPerMinuteLabel = trips, ProfitPerSecondLabel = profit });
    }

    private static Node Assemble<T>(StationUpgradePopup<T> popup, UILabel title, Node scene) where T : Component
    {
        var captain = Kit.Button(Tone.Gold, Kit.Icon("Icon-Captain", 36), Kit.ButtonText("stage-captain", "Captain", 12))
            .Named("Captain").Sized(76, 68).Docked(Anchor.TopRight, -8, -8).OnClick(popup.CaptainButtonClicked);
        var controls = popup.Controls;
        var frame = Kit.Dialog(title,
            scene.Add(controls.IsBottleneckRoot, captain),
            controls.MilestoneSection,
            popup.StatsUI,
            controls.PurchaseSection);
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }
}
