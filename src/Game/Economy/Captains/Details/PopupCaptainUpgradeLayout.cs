/*
 * Lays out the full-screen level-up popup and passes the captured stage, name and value parts to
 * PopupCaptainUpgrade, with the times at which the figure waves and the popup closes.
 */
namespace Harborline.Game.Economy.Captains.Details;

static class PopupCaptainUpgradeLayout
{
    public static Node Build()
    {
        // Entrances follow the PopsIn times and not the list order: the stage comes at 0.05,
        // before the banner at 0.25 and the name at 0.5.
        Node[] content =
        [
            RevealKit.Seascape(horizon: -10),
            RevealKit.Banner().At(0, 262).PopsIn(0.25f),
            Kit.Group("Stage",
                new TransformToggle().Scaled(2.3f).As(out var scene).Add(
                    CaptainStageLayout.Boat(out var hull, out var onBoat),
                    CaptainStageLayout.Dock(out var onDock))).At(0, -50).PopsIn(0.05f),
            Kit.Outlined("", 32).Sized(400, 44).At(0, -128).PopsIn(0.5f).As(out var name).Node,
            RevealKit.Change(out var boost, out var before, out var after).At(0, -196).PopsIn(RevealKit.StatsTime),
            RevealKit.Confetti(0.3f).At(0, 120),
            RevealKit.TapHint().At(0, -290).PopsIn(2).Node,
        ];

        // The wave shares StatsTime with the row of values, so both come together. ClosePopupTime
        // has to stay later than the tap hint's entrance at 2.
        return RevealKit.Popup(
            new PopupCaptainUpgrade
            {
                WaveDelay = RevealKit.StatsTime,
                ClosePopupTime = 5,
                NameLabel = name,
                BoatModel = hull,
                CharacterRoot = onBoat,
                DockCharacterRoot = onDock,
                SceneToggle = scene,
                BoostIcon = boost,
                LeftValueLabel = before,
                RightValueLabel = after,
            },
            content);
    }
}
