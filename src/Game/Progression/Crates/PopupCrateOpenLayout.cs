/*
 * Builds the crate popup on a reward stage that holds the crate, the labels of the closed crate,
 * the card counter, the cards and the summary. The summary is made first, because the stage takes
 * its node as content and its tap button has to be wired later. Once the popup exists, the stage
 * and that button both lead to the same OnPlayerTap.
 */
namespace Harborline.Game.Progression.Crates;

static class PopupCrateOpenLayout
{
    public static Node Build()
    {
        var summary = Summary(out var summaryTap);
        var stage = RewardStage.Build(
            new Node("Crate Root").As(out var crateRoot),
            Kit.Group("Closed",
                Kit.Outlined("", 34).AtMost(410).At(0, 210).As(out var crateName),
                RewardStage.Prompt("tap-to-open", "Tap to open")).Fill().As(out var closed),
            Kit.Picture("UI-Card-Backing-Store", 40, 55).Named("Cards Left").At(112, -316).Rotated(-8).AsNode(out var count)
                .Add(Kit.Outlined("", 24).As(out var remaining)),
            new Node("Cards").As(out var cards),
            summary,
            RewardStage.TapToContinue().As(out var tapToContinue));

        var popup = new PopupCrateOpen
        {
            PresetCrate = new Template("Crate", CrateLayout.Build),
            PresetCard = CrateCardLayout.FromCrate,
            CrateRoot = crateRoot,
            CardRoot = cards,
            ClosedRoot = closed,
            CrateNameLabel = crateName,
            CardCountRoot = count,
            CardsRemainingLabel = remaining,
            Summary = summary,
            TapToContinueRoot = tapToContinue,
        };
        stage.Clicked += popup.OnPlayerTap;
        summaryTap.Clicked += popup.OnPlayerTap;
        return Kit.Popup(popup, stage);
    }

    /// <summary>
    /// The tap button is handed back rather than wired here, because the popup that answers it does
    /// not exist yet.
    /// </summary>
    private static CrateSummary Summary(out Button tap)
    {
        // The scroll view keeps presses from the stage behind it, so its content passes taps on.
        tap = new Button();
        var grid = new Grid { CentersLastRow = true }.With(new TouchArea(), tap);
        var scroll = Kit.Scroll(Axis.Vertical, grid.Node).Sized(440, 0);
        // This component is attached to the column around the heading and the scroll view. The
        // column starts inactive, so the haul stays out of sight while cards are being turned
        // over.
        var summary = new CrateSummary { Grid = grid, RewardScreenScroll = scroll, DroppedItem = SummaryRow };
        Kit.Column(Kit.Outlined("crate-haul", "Your Haul!", 32).AtMost(410), scroll)
            .Named("Summary").Gap(6).At(0, 22).With(summary).Inactive();
        return summary;
    }

    /// <summary>
    /// Given to the summary as a factory, so each call makes a new row with a card of its own,
    /// which is both the row's Card and its child.
    /// </summary>
    private static CrateDroppedItem SummaryRow()
    {
        var card = CardUILayout.Build();
        return new CrateDroppedItem { Card = card }.Add(card);
    }
}
