/*
 * Builds the dialog that marks the end of a season: a boat beside the next location's icon, two
 * rewards, the profit bonus passing from one value to the next, and a confirm button. Build makes
 * the frame first and catches in out variables the controls whose contents vary. It then hands
 * those to a PopupLevelUp, which is to fill them, and wires the button to DoLevelUp.
 */
namespace Harborline.Game.Economy.Travel;

static class PopupLevelUpLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("level-up-title", "Season Complete!"),
            Kit.Showcase(160,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 38),
                Kit.Picture("BoatC-1", 108, 75).At(-112, -20).Scaled(-1, 1).With(new Sway { Bob = new Vector2(0, 2), Rock = 2 }),
                Kit.Icon("Icon-Next", 36).At(-30, -6).Set(it => it.Color = Tone.Gold.Lip)
                    .With(new Sway { Bob = new Vector2(4, 0), Period = 1 }),
                Kit.Icon(132).At(76, 2).As(out var place).Add(Kit.Disc(Tone.Gold.Face, 42).At(-48, 46).As(out var level))),
            Kit.Body().As(out var description),
            Kit.Row(
                Reward(Kit.Ink("level-up-chest", "Season Crate", Theme.SmallText), Kit.Icon(64).As(out var crate)).AsNode(out var chest),
                Reward(Kit.Ink("level-up-cards", "New crew and boats", Theme.SmallText), Kit.Icon("Icon-Cards", 64)).AsNode(out var cards)),
            Kit.StatRow(Kit.Icon("Icon-Profit", 30), Kit.Ink("level-up-profit", "Profit bonus"),
                Kit.Ink("", Theme.LargeText).As(out var current),
                Kit.Icon("Icon-Next", 18).Set(it => it.Color = Theme.Faded),
                Kit.Ink("", Theme.LargeText).Tinted(Theme.Gain).As(out var next)),
            Kit.Button(Tone.Go, "level-up-confirm", "Set sail!").As(out var confirm));

        // The frame has to come first, since these required members take the out variables that
        // its expression assigns. Another control for the popup to fill needs both a capture above
        // and an assignment here.
        var popup = new PopupLevelUp
        {
            LevelLabel = level,
            NextLocationIcon = place,
            NextLocationDescription = description,
            CurrentSeasonMultiplierLabel = current,
            NextSeasonMultiplierLabel = next,
            CrateIcon = crate,
            ChestRoot = chest,
            CardRoot = cards,
        };
        confirm.Clicked += popup.DoLevelUp;
        return Kit.Popup(popup, frame);
    }

    /// <summary>A longer caption takes a second line rather than shrinking.</summary>
    private static Stack Reward(UILabel caption, Image picture) => Kit.Well(picture, caption.Wrapping().FlexWidth()).Gap(4);
}
