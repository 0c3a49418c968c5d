/*
 * Builds the costume dialog: the captain's showcase, two bonus rows, the unlock location, the
 * upgrade row, a message and the equip button. Pieces that change later are caught in out
 * variables and handed to a PopupCaptainCostumeDetails, whose handlers are then attached to the
 * two buttons. Labels made without text stay empty until the popup shows a costume.
 */
namespace Harborline.Game.Economy.Captains.Costumes;

static class PopupCaptainCostumeDetailsLayout
{
    public static Node Build()
    {
        // The dialog's title is itself the costume's name, so it is created without text. The card
        // icon, both card labels, the pearl price and the upgrade button sit in one row caught as
        // upgradePart, which lets the popup hide them together.
        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var costumeName),
            Kit.Showcase(200,
                new Box { Color = Color.Rgb(0xf6dfa4) }.Across(Anchor.Bottom, 34),
                Kit.Icon(180).At(0, 2).As(out var portrait),
                Kit.Outlined("", Theme.LargeText).Sized(116, 28).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 12, -8)
                    .As(out var captainName),
                Kit.Icon("Icon-Star", 54).Docked(Anchor.TopRight, -6, -4).Add(
                    Kit.Outlined("", Theme.LargeText).At(0, -2).As(out var level),
                    Kit.Icon("Icon-Lock", 26).At(0, -2).AsNode(out var padlock))),
            Bonus("Icon-Shirt", Kit.Ink("costume-bonus", "Costume Bonus"), out var own),
            Bonus("Icon-Profit", Kit.Ink("total-bonuses", "Total Bonuses"), out var total),
            Kit.StatRow(Kit.Icon("Icon-Map", 30), Kit.Ink("unlock-location", "Unlock Location"), Kit.Ink().As(out var location)),
            Kit.Body("all-bonuses-active", "All Costume Bonuses Active!", Theme.SmallText).Tinted(Theme.Gain).As(out var allActive),
            Kit.Row(
                Kit.Column(
                    Kit.Outlined("required-to-upgrade", "Required To Upgrade", Theme.SmallestText).FlexWidth(),
                    Kit.Row(
                        Kit.Icon("Icon-shirt-card", 24), Kit.Outlined().As(out var owned), Kit.Outlined().As(out var needed),
                        new Node("Gap").Wide(14),
                        Kit.Amount(CurrencySpriteType.Pearl).As(out var pearls)).Gap(1))
                    .Gap(0).Padded(8, 5).With(Kit.Panel(Theme.Navy)),
                Kit.Button(Tone.Go, Kit.ButtonText().As(out var upgradeText)).Named("Upgrade").As(out var upgrade))
                    .AsNode(out var upgradePart),
            Kit.Body().As(out var message),
            Kit.Button(Tone.Gold, Kit.ButtonText().As(out var equipText)).Named("Equip").As(out var equip)).Gap(8);

        // The popup's members are required, so leaving one out here fails to compile. Of the pearl
        // amount only the label is passed on, because its text and colour are all that change.
        var popup = new PopupCaptainCostumeDetails
        {
            ShowBudsHUD = true,
            CaptainRenderer = portrait,
            CaptainNameRenderer = captainName,
            CostumeNameRenderer = costumeName,
            LocationRenderer = location,
            CostumeLvlRenderer = level,
            LockIconHandle = padlock,
            CostumeBonus = own,
            TotalBonus = total,
            UpgradeHandle = upgradePart,
            CardTotalRenderer = owned,
            CardReqRenderer = needed,
            PearlsReqRenderer = pearls.Label,
            UnlockThisMsg = message,
            AllBonusesActive = allActive,
            UpgradeBtn = upgrade,
            UpgradeBtnTextRenderer = upgradeText,
            EquipBtn = equip,
            EquipBtnTextRenderer = equipText,
        };
        // The handlers are instance methods, so they can be attached only once the popup exists.
        upgrade.Clicked += popup.UpgradeBtnPressed;
        equip.Clicked += popup.EquipBtnPressed;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Returns the finished row for the dialog and, through line, the three pieces that the popup
    /// rewrites and pulses.
    /// </summary>
    private static Stack Bonus(string icon, UILabel caption, out BonusLine line)
    {
        // The arrow is kept as a plain node because it is only pulsed, while both values stay
        // labels whose text is set later. Arrow and upgraded value share the gain colour, which
        // sets them apart from the current value.
        line = new BonusLine(Kit.Ink("", 18), Kit.Icon("Icon-Next", 16).Set(it => it.Color = Theme.Gain).Node,
            Kit.Ink("", 18).Tinted(Theme.Gain));
        return Kit.StatRow(Kit.Icon(icon, 30), caption, line.Current, line.Arrow, line.Upgraded);
    }
}
