/*
 * Builds the rewards popup and supplies the makers of its repeated parts. Build gives the popup
 * Range as its band maker, and each band gets Card as its card maker. Nothing is made for a range
 * or a prize until the popup is shown and its data is known, so the labels here start empty.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

static class PopupTournamentRewardsLayout
{
    private const float ArrowStep = 0.5f;

    /// <summary>Holds three cards; a fourth brings the arrows.</summary>
    private const float WindowWidth = 3 * PrizeFace.Width + 2 * CardGap;
    /// <summary>
    /// Spaces the cards and also enters WindowWidth, so the window still fits three cards and two
    /// gaps when this changes.
    /// </summary>
    private const float CardGap = 10;

    // The arrows stand beside the cards, in the band's margin, rather than on the first and the last card.
    private const float ArrowInset = -24;

    public static Node Build()
    {
        var frame = Kit.Sheet(Tone.Purple, Kit.Title("tournament-rewards-title", "Tournament Rewards"),
            Kit.Body("tournament-rewards-body", "Your rank at the end of the event wins its prizes.", 14),
            TournamentRankLayout.Row().As(out var player),
            Kit.ScrollColumn().As(out var ranges));
        // Range is passed as a method, not called. Bands go into the scroll column's Content,
        // which the popup empties at each showing, so nothing permanent belongs there.
        var popup = new PopupTournamentRewards { PlayerRank = player, RewardRankPrefab = Range, RewardRankRoot = ranges.Content };
        return Kit.Popup(popup, frame);
    }

    private static LeaderboardRewardRank Range()
    {
        // The panel is kept in a variable because the band's highlight is made by recolouring it.
        var band = Kit.Column(
            Kit.Outlined("", 19).FlexWidth().As(out var label),
            ScrollArrows.Around(Kit.Row().Gap(CardGap).As(out var cards), ArrowStep, inset: ArrowInset).Sized(WindowWidth, PrizeFace.Height))
            .Named("Range").Gap(3).Padded(new Insets(10, 5, 10, 10)).With(Kit.Panel(Theme.Slate).As(out var panel));
        // RewardsRoot is the inner row of cards, not the window with arrows around it, so that
        // added cards scroll.
        return band.Node.AddComponent(
            new LeaderboardRewardRank { RankLabel = label, Background = panel, RewardCardPrefab = Card, RewardsRoot = cards.Node });
    }

    private static LeaderboardRewardCard Card()
    {
        // Both texts are 10 narrower than the face. The name may wrap, so it gets the taller box.
        var face = PrizeFace.Build().Add(
            Kit.Outlined("", 19).Sized(PrizeFace.Width - 10, 24).At(0, -17).As(out var amount),
            Kit.Outlined("", 12).Wrapping().Sized(PrizeFace.Width - 10, 30).At(0, -42).As(out var name));
        return face.Node.AddComponent(new LeaderboardRewardCard { Face = face, NameLabel = name, AmountLabel = amount });
    }
}
