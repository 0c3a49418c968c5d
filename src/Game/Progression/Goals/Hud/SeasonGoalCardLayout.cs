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

    /// <summary>
    /// One or two cards have room for icon, words and reward side by side; three squeeze the reward in beside the bar. A title
    /// that would shrink beside the icon to fit a third line or a long word, such as one that names a boat with a long name,
    /// takes the card's whole width instead, with the icon stepped down beside the bar, so that it reads as large as its
    /// neighbours.
    /// </summary>
    private sealed class Fit : Component
    {
        private const float NarrowBelow = 170;

        private (Vector2 Size, bool IsReady, string Title)? arranged;

        public required SeasonGoalListItem Card { get; init; }

        protected override void OnRectChanged() => Arrange();

        protected override void OnLateUpdate() => Arrange();

        private void Arrange()
        {
            var title = Card.GoalTitleLabel;
            var wanted = (Node.Size, IsReady: Card.ReadyToCollectRoot.IsActive, Title: title.Text);
            if (wanted == arranged)
                return;

            arranged = wanted;
            bool isNarrow = Node.Width < NarrowBelow;
            PlaceBesideIcon(isNarrow);
            if (IsSqueezed(title.Renderer))
                PlaceOverIcon(isNarrow);

            if (isNarrow && !wanted.IsReady)
                // A column of its own at the right, wide enough for a count such as x120.
                Card.RewardIcon.Pinned(Anchor.BottomRight, -19, 16).Sized(21, 21);
            else
                Card.RewardIcon.Pinned(Anchor.Right, -24, 2).Sized(34, 34);
        }

        /// <summary>Whether it is drawn smaller than two lines of it would be, as a long word or a third line makes it.</summary>
        private static bool IsSqueezed(Label title)
        {
            float twoLines = title.Measure().Y * (1 + title.LineSpacing);
            return title.FittedFontSize < title.FontSize * MathF.Min(1, title.Node.Height / twoLines) - 0.1f;
        }

        private void PlaceBesideIcon(bool isNarrow)
        {
            if (isNarrow)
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
        }

        // The icon keeps to the bar's height, under the title's lines.
        private void PlaceOverIcon(bool isNarrow)
        {
            if (isNarrow)
            {
                Card.BackgroundImage.Docked(Anchor.BottomLeft, 4, 3).Sized(20, 20);
                Card.GoalTitleLabel.Fill(new Insets(4, 3, 4, 24));
                Card.ProgressFill.Fill(new Insets(28, 33, 38, 4));
            }
            else
            {
                Card.BackgroundImage.Docked(Anchor.BottomLeft, 5, 5).Sized(20, 20);
                Card.GoalTitleLabel.Fill(new Insets(5, 3, 42, 24));
                Card.ProgressFill.Fill(new Insets(29, 31, 44, 6));
            }
        }
    }
}
