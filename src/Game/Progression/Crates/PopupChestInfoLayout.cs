/*
 * Builds the node tree of the chest popup and hands the parts that change to a PopupChestInfo. The
 * parts are caught in out variables while the tree is put together, so the popup can be created
 * only after the frame, and the buy button is wired to it last.
 */
namespace Harborline.Game.Progression.Crates;

static class PopupChestInfoLayout
{
    public static Node Build()
    {
        // Filled by the Rarity calls below as a side effect. Their order becomes the order of
        // RarityCounts, from which PopupChestInfo works out the rarity again.
        var counts = new List<(Node, UILabel)>();
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(150,
                Kit.Icon("Glow", 260).As(out var glow),
                Kit.Picture(176, 187).At(0, 22).With(new Sway { Breath = 0.02f }).As(out var body),
                new Node("Gleam").At(52, 36).As(out var gleam)),
            Kit.Grid(178, 42).Set(grid => grid.CentersLastRow = true).AsNode(out var rows),
            Kit.Row(
                Rarity(RarityLevels.Common, counts),
                Rarity(RarityLevels.Rare, counts),
                Rarity(RarityLevels.Epic, counts),
                Rarity(RarityLevels.Legendary, counts, Kit.Outlined("", Theme.SmallestText).Tinted(Tone.Gold.Face).As(out var chance)))
                .Gap(4).Padded(6, 8).With(Kit.Panel(Theme.Navy)).AsNode(out var rarities),
            Kit.Button(Tone.Blue, Kit.Amount("Icon-Gem", 22).As(out var price)).Named("Buy").Sized(220, 56).As(out var buy));

        var popup = new PopupChestInfo
        {
            ShowGemsHUD = true,
            CrateTitle = title,
            CrateGemCost = price.Label,
            CrateIcon = body.Node.AddComponent(
                new SkinnedCrateIcon { BodyImage = body, HighlightImage = glow, CenterBoxTransform = gleam }),
            DropItem = () => PopupChestDropItemUI.Build(),
            DropItemContainer = rows,
            RarityLevelRoot = rarities,
            RarityCounts = counts,
            LegendaryDropChance = chance,
        };
        // The handler reads the chest last shown at the time of the click, so this one wiring
        // serves whichever chest is on view.
        buy.Clicked += popup.ConfirmBoxPurchase;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Builds one rarity card and records it in counts. The count label starts empty and gets its
    /// text from ShowCards; only the legendary card passes a note, which holds the drop chance.
    /// </summary>
    private static Node Rarity(RarityLevels rarity, List<(Node, UILabel)> counts, UILabel? note = null)
    {
        // A note takes two lines in some languages, so its card is drawn smaller and higher, clear of it.
        var root = Kit.Group(rarity.ToString(),
            Kit.Icon("Icon-Card-Single", note is null ? 44 : 34).Set(icon => icon.Color = RarityColors.Lookup(rarity))
                .At(0, note is null ? 18 : 29),
            note?.Wrapping().Sized(88, 26).At(0, 0),
            Kit.Outlined("", Theme.SmallText).Sized(86, 36).At(-2, note is null ? -26 : -28).As(out var count)).Sized(84, 92);
        // Root and label are kept as a pair because ShowCards hides the whole card when its count
        // is zero.
        counts.Add((root, count));
        return root;
    }
}
