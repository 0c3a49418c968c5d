/*
 * Builds two frames straight from Kit, one of controls and one of lists, and pictures each over a
 * booted game. Show puts a frame on the screen, takes its picture and removes it again. Button,
 * Amount and Card only shorten the building, by filling the pieces with sample content.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>The pieces from which the screens are built, side by side.</summary>
public sealed class KitPage : IGalleryPage
{
    public bool IsForReference => true;

    public void Shoot(Studio studio)
    {
        studio.Boot(Voyages.SkipTutorials);
        Show(studio, "kit-controls", Controls());
        Show(studio, "kit-lists", Lists());
    }

    private static void Show(Studio studio, string name, SceneObject frame)
    {
        // The highest order on the front layer lifts the canvas over the game's own, and the navy
        // box, added before the frame, fills the screen behind it so that the harbour does not
        // show through.
        var page = Scenes.Add(Canvas.OnScreen(int.MaxValue, SortingLayer.Front).Add(new Box { Color = Theme.Navy }.Fill(), frame));
        studio.Shot(name);
        // Destroyed at once, since the next frame takes the same order and must not share the
        // screen with this one.
        page.Node.DestroyNow();
    }

    private static Stack Controls() => Kit.Dialog(Kit.Title("Controls"),
        Kit.Tabs(Kit.Outlined("Boats"), Kit.Outlined("Captains"), Kit.Outlined("Costumes")),
        Kit.Body("Plain text wraps, and may be <b>bold</b>, <color=#3f9a22>coloured</color> or <s>struck out</s>."),
        Kit.Row(Button(Tone.Go, "Go").Add(Kit.Badge("3")), Button(Tone.Gold, "Unlock"), Button(Tone.Stop, "Stop")),
        Kit.Row(Kit.Button(Tone.Blue, Amount("Icon-Gem", "250")), Button(Tone.Grey, "Later"), Kit.IconButton(Tone.Navy, "Icon-Settings")),
        Kit.Bar(Tone.Go).Set(bar => bar.ShowCount(7, 10)),
        Kit.Well(Kit.Row(Amount("Icon-Cash", "1.25M"), Amount("Icon-Pearl", "840"), Amount("Icon-Bait", "12"))),
        Kit.Switch(Kit.Outlined("x1"), Kit.Outlined("Max")),
        Kit.TextField(Kit.Ink("Your name"), maxLength: 16));

    private static Stack Lists() => Kit.Sheet(Tone.Gold, Kit.Title("Cards and lists"),
        Kit.ScrollRow(Enum.GetValues<RarityLevels>().Select(Card)).Tall(Kit.CardHeight + 16),
        Kit.ScrollColumn(Enumerable.Range(1, 12).Select(line =>
            Kit.StatRow(Kit.Icon("Icon-Profit", 32), Kit.Ink($"Line {line}"), Kit.Ink($"x{line * line}")))));

    private static Button Button(Tone tone, string text) => Kit.Button(tone, Kit.ButtonText(text));

    private static LabeledIcon Amount(string sprite, string text) => Kit.Amount(Kit.Icon(sprite, 24), Kit.Outlined(text, Theme.LargeText));

    private static Image Card(RarityLevels rarity) =>
        Kit.Card(rarity, Kit.Picture("BoatC-1", 90, 64), Kit.Outlined(rarity.ToString(), Theme.SmallText));
}
