/*
 * Builds the two looks of a TournamentRank: a flat row for lists and a tall step for the podium.
 * Both make the same set of labels, icons and panel, and pass them to Bind, which attaches the
 * component. Texts start empty and wait for SetRankDetails.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

static class TournamentRankLayout
{
    /// <summary>
    /// The tournament popup also uses this for its open places and the height of its board.
    /// </summary>
    public const float RowHeight = 42;

    /// <summary>A line of a list.</summary>
    public static TournamentRank Row()
    {
        var panel = Kit.Panel(Theme.Slate, 12, Theme.ThinOutline);
        // Number and crown share one place, which works because only one of them is shown at a
        // time. The name takes the width that the others leave.
        var row = Kit.Row(
            Kit.Group("Place",
                Kit.Outlined("", 19).Fill().As(out var rank),
                Kit.Icon("Icon-Crown", 32).AsNode(out var crown)).Sized(38, 34),
            Kit.Outlined("", 17).FlexWidth().Aligned(Anchor.Left).As(out var name),
            Kit.Amount("Icon-Cash", 16).As(out var score)).Gap(6).Padded(new Insets(6, 0, 12, 0)).Tall(RowHeight).With(panel);
        return Bind(row.Node, panel, name, score, rank, crown);
    }

    /// <summary>A step of the podium, with its place above it.</summary>
    public static TournamentRank Step(float height)
    {
        // The blue holds until the first row is drawn, which turns the step gold for rank 1.
        var panel = Kit.Panel(Tone.Blue.Face).Set(box => box.Corners = new Corners(12, 0));
        // The parts are placed from the top edge, so the same offsets serve steps of any height,
        // such as 104 or 68.
        panel.Sized(116, height).Add(
            new Box { Color = Theme.Gloss, Corners = Corners.Round }.Across(Anchor.Top, 7, -6, margin: 9),
            Kit.Outlined("", 32).Sized(60, 40).Docked(Anchor.Top, 0, 40).As(out var rank),
            Kit.Icon("Icon-Crown", 54).Pinned(Anchor.Top, 0, 24).With(new Sway { Rock = 4, Period = 2.2f }).AsNode(out var crown),
            Kit.Outlined("", 15).Across(Anchor.Top, 22, -13, margin: 6).As(out var name),
            Kit.Amount("Icon-Cash", 14).Pinned(Anchor.Top, 0, -47).As(out var score));
        return Bind(panel.Node, panel, name, score, rank, crown);
    }

    /// <summary>
    /// Name and rank are both UILabel, so a call that swaps them would still compile.
    /// </summary>
    private static TournamentRank Bind(Node root, Box panel, UILabel name, LabeledIcon score, UILabel rank, Node crown)
    {
        // Other players choose their names, which must not be read as tags.
        name.Renderer.ReadsTags = false;
        return root.Named("Rank").AddComponent(new TournamentRank
        {
            UserName = name,
            UserScore = score.Label,
            CoinIcon = score.Icon,
            UserRank = rank,
            CrownHandle = crown,
            Background = panel,
        });
    }
}
