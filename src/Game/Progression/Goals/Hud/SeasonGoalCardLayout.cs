namespace Harborline.Game.Progression.Goals.Hud;

static class SeasonGoalCardLayout
{
    public static SeasonGoalListItem Build()
    {
        var active = Kit.Group("Active",
            Kit.Panel(Theme.Cream, 11).Named("Progress").Fill().AsNode(out var progress).Add(
                new Box { Color = Theme.DeepSea, Corners = 8 }.As(out var tile).Add(
                    new Box { Color = Theme.Shallows, Corners = new Corners(8, 3) }.Fill(new Insets(0, 0, 0, 5)).As(out var tileLight),
                    new Image().Fill(1).As(out var icon)),
                Kit.Ink("", 14).Wrapping().Set(label => label.Renderer.LineSpacing = 0.8f).As(out var title),
                Kit.Bar(Tone.Blue, 18).As(out var bar)),
            new ButtonFace { Tone = Tone.Go, CornerRadius = 11 }.Named("Collect").Fill().AsNode(out var ready).Add(
                Kit.Outlined("goal-collect", "Collect!", Theme.LargeText).Fill(new Insets(8, 0, 46, ButtonFace.Lip))
                    .With(new Sway { Breath = 0.05f, Period = 0.9f })),
            new Image().Named("Reward").As(out var reward).Add(
                Kit.Outlined("", Theme.SmallestText).Pinned(Anchor.Bottom, 0, 3).As(out var count)),
            SeasonHUDLayout.PointingHand().Pinned(Anchor.Bottom, 24, -10).As(out var hand)).Fill();

        var card = new SeasonGoalListItem
        {
            ActiveRoot = active,
            ProgressRoot = progress,
            ProgressFill = bar,
            GoalIcon = icon,
            GoalTitleLabel = title,
            RewardIcon = reward,
            CollectCountLabel = count,
            ReadyToCollectRoot = ready,
            PointingHandRoot = hand,
            BackgroundImage = tile,
            BackgroundHighlightImage = tileLight,
        };
        card.Named("Goal").FlexWidth().FlexHeight().With(new Fit { Card = card }).Add(active);
        Kit.Tappable(card).Clicked += card.Collect;
        return card;
    }

    /// <summary>One or two cards have room for icon, words and reward side by side; three squeeze the reward in beside the bar.</summary>
    private sealed class Fit : Component
    {
        private const float NarrowBelow = 170;

        private (bool IsNarrow, bool IsReady)? arranged;

        public required SeasonGoalListItem Card { get; init; }

        protected override void OnRectChanged() => Arrange();

        protected override void OnLateUpdate() => Arrange();

        private void Arrange()
        {
            var wanted = (IsNarrow: Node.Width < NarrowBelow, IsReady: Card.ReadyToCollectRoot.IsActive);
            if (wanted == arranged)
                return;

            arranged = wanted;
            if (wanted.IsNarrow)
            {
                Card.BackgroundImage.Docked(Anchor.Left, 4).Sized(37, 47);
                Card.GoalTitleLabel.Fill(new Insets(42, 3, 2, 24));
                Card.ProgressFill.Fill(new Insets(43, 33, 38, 4));
            }
            else
            {
                Card.BackgroundImage.Docked(Anchor.Left, 5).Sized(45, 45);
                Card.GoalTitleLabel.Fill(new Insets(53, 3, 42, 24));
                Card.ProgressFill.Fill(new Insets(55, 31, 44, 6));
            }

            if (wanted is { IsNarrow: true, IsReady: false })
                // A column of its own at the right, wide enough for a count such as x120.
                Card.RewardIcon.Pinned(Anchor.BottomRight, -19, 16).Sized(21, 21);
            else
                Card.RewardIcon.Pinned(Anchor.Right, -24, 2).Sized(34, 34);
        }
    }
}
