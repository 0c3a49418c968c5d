/*
 * Builds the dialog that asks the player to confirm a boat upgrade and ties it to its popup
 * component. Build lays out the frame first, catching the parts that change as out variables, then
 * passes them to PopupConfirmBoatPurchase as properties. A click on the confirm button leads to
 * ConfirmPurchase there.
 */
namespace Harborline.Game.Progression.BoatCards;

static class PopupConfirmBoatPurchaseLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("boat-upgrade-title", "Upgrade Boat"),
            BoatShowcase.Build(180, scale: 1.2f).As(out var showcase),
            Kit.Body().As(out var question),
            Kit.Well(Kit.Ink("boat-fish-value", "Fish value"), RevealKit.Change(out var fish, out var now, out var next)).Gap(4),
            Kit.Row(
                Kit.Row(
                    Kit.Amount("Icon-Boat-Card", Theme.LargeText).As(out var cards),
                    Kit.Amount(CurrencySpriteType.Pearl, Theme.LargeText).As(out var pearls))
                    .Gap(14).Sized(184, 46).With(Kit.Panel(Theme.Navy, 23)).AsNode(out var price),
                Kit.Button(Tone.Go, Kit.ButtonText().As(out var caption)).Named("Confirm").As(out var confirm)));

        // Made after the frame, since its properties are the parts caught there. The price row is
        // listed as one node, so cards and pearls hide together.
        var popup = new PopupConfirmBoatPurchase
        {
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            Showcase = showcase,
            DescriptionText = question,
            FishIcon = fish,
            CurrentFishValue = now,
            NextFishValue = next,
            CardCount = cards.Label,
            PearlCost = pearls.Label,
            UpgradeButton = confirm,
            UpgradeButtonLabel = caption,
            ObjectsToHideWhenBoatIsMaxLevel = [price],
        };
        confirm.Clicked += popup.ConfirmPurchase;
        return Kit.Popup(popup, frame);
    }
}
