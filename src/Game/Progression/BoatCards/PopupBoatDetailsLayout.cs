/*
 * Builds the details dialog and hands its parts to a new PopupBoatDetails. From top to bottom it
 * holds the title, the enlarged card, three rows of figures and a toggle with either the price and
 * button or a notice. The labels stay empty until the popup's Refresh fills them.
 */
namespace Harborline.Game.Progression.BoatCards;

static class PopupBoatDetailsLayout
{
    public static Node Build()
    {
        // Each row in the toggle takes its name from a constant of PopupBoatDetails, which is how
        // ButtonToggle.Show picks one of the four. A new state needs a constant, a row here and a
        // case in Refresh. The "In use" row is kept as a whole node because it disappears
        // completely for a locked boat, while in the fish value row only the arrow and the next
        // value do.
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(210, BoatCardLayout.Build().Scaled(1.3f).As(out var card)),
            Kit.StatRow(Kit.Icon(CurrencySpriteType.Profit, 30), Kit.Ink("boat-fish-value", "Fish value"),
                Kit.Ink().As(out var now),
                Kit.Icon("Icon-Next", 16).Set(arrow => arrow.Color = Theme.Faded).As(out var arrow),
                Kit.Ink().Tinted(Theme.Gain).As(out var next)),
            Kit.StatRow(Kit.Icon("Icon-Speed", 30), Kit.Ink("boat-catch-time", "Reel time"), Kit.Ink().As(out var duration)),
            Kit.StatRow(Kit.Icon("Icon-Anchor", 30), Kit.Ink("boat-in-use", "In use"), Kit.Ink().As(out var inUse)).AsNode(out var inUseRoot),
            Kit.Toggle(
                Kit.Row(
                    Kit.Panel(Theme.Navy, 22).Sized(128, 44).Add(Kit.Amount(CurrencySpriteType.Pearl, Theme.LargeText).As(out var price)),
                    Kit.Button(Tone.Go, "upgrade", "Upgrade").As(out var upgrade)).Named(PopupBoatDetails.CanUpgrade),
                Notice(PopupBoatDetails.AtTop, "boat-at-max-level", "Boat is at maximum level!"),
                Notice(PopupBoatDetails.NotFound, "boat-not-found-yet", "Buy this boat or find its card."),
                Notice(PopupBoatDetails.Elsewhere, "boat-of-other-season", "Sails at another harbour")).As(out var state));

        // The price is an icon with a label, and only the label goes to the popup, which sets its
        // text and colour.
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
            UpgradeButton = upgrade,
            ButtonToggle = state,
            NextLevelArrow = arrow,
            InUseRoot = inUseRoot,
        };
        // Attached here because the handler belongs to the popup, which exists only after the tree
        // does. The notices are plain rows, so nothing else in the toggle reacts to a click.
        upgrade.Clicked += popup.UpgradeClicked;
        return Kit.Popup(popup, frame);
    }

    // Where nothing can be done, the row says why instead of offering a button.
    private static Stack Notice(string state, string key, string text) =>
        Kit.Row(Kit.Ink(key, text).Wrapping().FlexWidth()).InWell().Padded(12, 0).Tall(44).Named(state);
}
