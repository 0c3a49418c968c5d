/*
 * Lays out the new-boat popup and wires its one button. The parts are made inside the dialog and
 * caught in locals, then given to PopupBoatUnlocked, which fills in the blank texts when it is
 * shown.
 */
namespace Harborline.Game.Economy.Lines;

static class PopupBoatUnlockedLayout
{
    public static Node Build()
    {
        // The sparkles differ in phase, 0, 0.3 and 0.6, so that they do not pulse together.
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("new-boat-title", "New Boat!"),
            BoatShowcase.Build(190, scale: 1.5f).Add(Sparkle(-138, 54, 30, 0), Sparkle(-104, 22, 18, 0.3f), Sparkle(92, 68, 22, 0.6f))
                .As(out var showcase),
            Kit.Ink("", 28).Named("Name").FlexWidth().As(out var name),
            Kit.Column(Fact(Kit.Icon(CurrencySpriteType.Coin, 30), out var value), Fact(Kit.Icon("Icon-Skip-Time-1", 30), out var time))
                .Gap(7),
            Kit.Button(Tone.Go, "new-boat-launch", "Set Sail!").Tall(58).As(out var launch));

        var popup = new PopupBoatUnlocked { Showcase = showcase, BoatName = name, FishValueLabel = value, DurationLabel = time };
        // The button only closes the popup; the boat is already bought by then.
        launch.Clicked += popup.Hide;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// A row of icon and text, whose label goes out to the caller to be filled later.
    /// </summary>
    private static Stack Fact(Image icon, out UILabel text) =>
        Kit.Row(icon, Kit.Outlined("", 17).FlexWidth().Aligned(Anchor.Left).As(out text))
            .With(Kit.Panel(Theme.Slate, 12, outline: 0)).Padded(12, 0).Tall(42);

    private static Image Sparkle(float x, float y, float size, float phase) =>
        Kit.Icon("Sparkle", size).At(x, y).With(new Sway { Breath = 0.35f, Period = 1.2f, Phase = phase });
}
