/*
 * Builds the tournament popup's scene and hands its live parts to a PopupTournament. Three podium
 * steps and five list rows are made once and then filled again by the popup at each refresh.
 * Behind them lie faint open places of matching position, which show wherever a slot is hidden.
 * The board's height is worked out from the same constants that space the rows, so these must
 * change together.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

static class PopupTournamentLayout
{
    /// <summary>
    /// The number of row slots, and so the most neighbours the popup can show; further rows from
    /// the server have no slot.
    /// </summary>
    private const int ListedRows = 5;
    private const float RowGap = 5;
    private const float ListPadding = 7;

    /// <summary>Where the winner, the second and the third stand, and how high.</summary>
    private static readonly (float X, float Height)[] Podium = [(0, 104), (-114, 82), (114, 68)];

    public static Node Build()
    {
        // The order of Podium is the order of Top3Ranks: the first row goes to the middle step,
        // the next to the left, the third to the right. ToList matters, because the same objects
        // go into the scene and to the popup; a lazy query would build new ones at each pass.
        var leaders = Podium.Select(step => TournamentRankLayout.Step(step.Height).Docked(Anchor.Bottom, step.X)).ToList();
        var rows = Enumerable.Range(0, ListedRows).Select(_ => TournamentRankLayout.Row()).ToList();

        // Faint places stand behind the real ones, so that a board of few players looks open rather than broken.
        var openSteps = Podium.Select(step => OpenPlace(Color.White).Sized(108, step.Height + 8).Docked(Anchor.Bottom, step.X, -12));
        var openRows = rows.Select(_ => OpenPlace(Theme.Cream).Tall(TournamentRankLayout.RowHeight).FlexWidth());

        // The board is 5 * (42 + 5) - 5 + 2 * 7 = 244 high: five rows, four gaps and the padding
        // at both ends. The leaders are added in reverse, which makes the winner's step the last
        // child of its group.
        var frame = Kit.Dialog(Tone.Purple, Kit.Title("tournament-title", "Tournament"),
            EventKit.TimePill(Kit.Outlined("", 17).Named("Time Left").As(out var timer)),
            Kit.Showcase(170,
                Kit.Group("Open", openSteps).Fill(),
                Kit.Group("Podium", leaders.AsEnumerable().Reverse()).Fill().As(out var top)),
            Kit.Panel(Theme.Well, 12, outline: 0).Named("Board").FlexWidth()
                .Tall(ListedRows * (TournamentRankLayout.RowHeight + RowGap) - RowGap + 2 * ListPadding)
                .Add(List(openRows), List(rows).Named("Ranks").AsNode(out var ranks), Kit.Loading().AsNode(out var loading),
                    NoRivals().AsNode(out var noRivals)),
            Kit.Button(Tone.Gold, "tournament-rewards", "Rewards").Named("Rewards").Wide(220).As(out var rewards)).Gap(9);

        var popup = new PopupTournament
        {
            TimerLabel = timer,
            Top3RanksHandle = top,
            RanksHandle = ranks,
            LoadingIndHandle = loading,
            Top3Ranks = leaders,
            Ranks = rows,
            RewardsButton = rewards,
            NoRivalsNote = noRivals,
        };
        rewards.Clicked += popup.RewardsBtnPressed;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Open places and real rows both go through here, so the same gap and margins keep them
    /// aligned.
    /// </summary>
    private static Stack List(IEnumerable<SceneObject> rows) =>
        Kit.Column(rows).Gap(RowGap).Across(Anchor.Top, 0, -ListPadding, ListPadding);

    // Stands in the open rows below the player's own, the first row of a board that nobody else has joined yet.
    private static UILabel NoRivals() =>
        Kit.Body("tournament-no-rivals", "No rivals yet. Players who join the event after you take their places here.", Theme.SmallText)
            .Aligned(Anchor.Center).Wide(300).Docked(Anchor.Center, 0, -(TournamentRankLayout.RowHeight + RowGap) / 2)
            .Named("No Rivals").Inactive();

    private static Box OpenPlace(Color color) => Kit.Panel(color.WithAlpha(0.55f), 12, outline: 0);
}
