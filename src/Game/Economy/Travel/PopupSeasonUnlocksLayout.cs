/*
 * Builds the welcome dialog for a new harbour, together with the template for its items. Build
 * catches the title, postcard and row that PopupSeasonUnlocks fills at each showing, and the
 * button only hides the popup. Item is handed over as a template, from which the popup makes one
 * card for each unlock.
 */
namespace Harborline.Game.Economy.Travel;

static class PopupSeasonUnlocksLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title().As(out var name),
            Kit.Showcase(182, new Image { Fit = SpriteFit.Cover }.Fill().As(out var postcard)),
            Kit.Body("season-unlocks-body", "Welcome! Look out for these in your crates:"),
            Kit.Row().Tall(140).AsNode(out var unlocked),
            Kit.Button(Tone.Go, "season-unlocks-ok", "Let's Fish!").As(out var ok));

        var popup = new PopupSeasonUnlocks
        {
            DropItem = Template.Of("Drop Item", Item),
            LevelLabel = name,
            Postcard = postcard,
            UnlockedRoot = unlocked,
        };
        ok.Clicked += popup.Hide;
        return Kit.Popup(popup, frame);
    }

    private static SeasonDropItem Item()
    {
        // Both are made ahead because they are used twice: the component sets their contents, and
        // the node tree places them.
        var (picture, banner) = (Kit.Icon(98).At(0, 16), Kit.Outlined("", Theme.SmallText).Fill(new Insets(5, 0)));
        return new SeasonDropItem { DropItemIcon = picture, BannerLabel = banner }.Sized(114, 140).With(Kit.Panel(Theme.Sky)).Add(
            Kit.Rays(108, Color.White).At(0, 14),
            picture,
            Kit.Panel(Tone.Gold.Face, 10).Across(Anchor.Bottom, 28).Add(banner));
    }
}
