namespace Harborline.Game.Progression.BoatCards;

static class PopupBoatDetailsLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(210, BoatCardLayout.Build().Scaled(1.3f).As(out var card)),
            Kit.StatRow(Kit.Icon("Icon-Profit", 30), Kit.Ink("boat-fish-value", "Fish value"),
                Kit.Ink().As(out var now),
                Kit.Icon("Icon-Next", 16).Set(arrow => arrow.Color = Theme.Faded),
                Kit.Ink().Tinted(Theme.Gain).As(out var next)),
            Kit.StatRow(Kit.Icon("Icon-Speed", 30), Kit.Ink("boat-catch-time", "Catch time"), Kit.Ink().As(out var duration)),
            Kit.StatRow(Kit.Icon("Icon-Anchor", 30), Kit.Ink("boat-in-use", "In use"), Kit.Ink().As(out var inUse)),
            Kit.Row(
                Kit.Panel(Theme.Navy, 22).Sized(128, 44).Add(Kit.Amount(CurrencySpriteType.Pearl, Theme.LargeText).As(out var price)),
                Kit.Button(Tone.Go, "upgrade", "Upgrade").As(out var upgrade)));

        var popup = new PopupBoatDetails
        {
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            BoatInfoComponent = card,
            TitleLabel = title,
            CurrentLevelProfitLabel = now,
            NextLevelProfitLabel = next,
            DurationLabel = duration,
            StatsInUseLabel = inUse,
            UpgradeBudCost = price.Label,
        };
        upgrade.Clicked += popup.UpgradeClicked;
        return Kit.Popup(popup, frame);
    }
}
