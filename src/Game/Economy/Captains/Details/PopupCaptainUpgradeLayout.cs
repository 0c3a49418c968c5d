namespace Harborline.Game.Economy.Captains.Details;

static class PopupCaptainUpgradeLayout
{
    private const float StatsTime = 1.1f;

    public static Node Build()
    {
        Node[] content =
        [
            RevealKit.Seascape(horizon: -10),
            RevealKit.Banner().At(0, 262).PopsIn(0.25f),
            Kit.Group("Stage",
                new TransformToggle().Scaled(2.3f).As(out var scene).Add(
                    CaptainStageLayout.Boat(out var hull, out var onBoat),
                    CaptainStageLayout.Dock(out var onDock))).At(0, -50).PopsIn(0.05f),
            Kit.Outlined("", 32).Sized(400, 44).At(0, -128).PopsIn(0.5f).As(out var name).Node,
            RevealKit.Change(Kit.Outlined("", 26).As(out var before), Kit.Outlined("", 32).As(out var after)).At(0, -196).PopsIn(StatsTime)
                .Add(Kit.Icon(50).At(-140, 0).As(out var boost)),
            RevealKit.Confetti(0.3f).At(0, 120),
            RevealKit.TapHint().At(0, -290).PopsIn(2).Node,
        ];

        return RevealKit.Popup(
            new PopupCaptainUpgrade
            {
                AppearEndTime = StatsTime,
                StatsAppearEndTime = 1.6f,
                WaveDelay = StatsTime,
                ClosePopupTime = 5,
                SoundTriggers = [new("Reveal", 0.2f), new("Glass-Ping", StatsTime)],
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
