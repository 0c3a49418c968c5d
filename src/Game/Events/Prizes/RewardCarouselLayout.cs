namespace Harborline.Game.Events.Prizes;

static class RewardCarouselLayout
{
    private const float CardWidth = 91;
    private const float CardHeight = 126;
    private const float SlotHeight = CardHeight + 26;

    /// <summary>Room after the last card, which brings it into view where the right arrow gives up.</summary>
    private const float Tail = 70;

    /// <param name="centred">For a list that may be too short to scroll.</param>
    public static RewardCarousel Build(bool centred = false)
    {
        var row = Kit.Row().Gap(7).Padded(new Insets(10, 0, centred ? 10 : Tail, 0));
        var carousel = new RewardCarousel
        {
            List = row.Node.AddComponent(new EventRewardList { LayoutGroup = row, ListItemPrefab = Card }),
            ScrollWindow = Kit.Scroll(Axis.Horizontal, row.Node).Fill(),
            LeftArrow = Kit.IconButton(Tone.Gold, "Icon-Back", 34).Named("Left").Pinned(Anchor.Left, 2, 10).As(out var left).Node,
            RightArrow = Kit.IconButton(Tone.Gold, "Icon-Next", 34).Named("Right").Pinned(Anchor.Right, -2, 10).As(out var right).Node,
        };
        left.Clicked += carousel.LeftArrowTapped;
        right.Clicked += carousel.RightArrowTapped;
        return carousel.Tall(SlotHeight + 16).FlexWidth().With(Kit.Panel(Theme.Well, 12, outline: 0)).Add(carousel.ScrollWindow, left, right);
    }

    public static EventDropListItem Card()
    {
        var marks = new TransformToggle().Add(
            Mark(EventDropListItem.GoalTrophy, Tone.Purple, Kit.Icon("Trophy3", 22)),
            Mark(EventDropListItem.GoalComplete, Tone.Go, Kit.Icon("Icon-Check", 19)),
            Mark(EventDropListItem.GoalIncomplete, Tone.Navy, Kit.Icon("Icon-Lock", 19)));
        var face = Kit.Picture(CardWidth, CardHeight).Named("Card").Docked(Anchor.Top).Add(
            Kit.Icon("Glow", 96).At(0, 18).AsNode(out var overlay),
            Kit.Icon(58).At(0, 19).As(out var icon),
            Kit.Outlined("", Theme.SmallText).Wrapping().Sized(CardWidth - 10, 44).At(0, -34).As(out var value),
            Kit.Group("Mark", marks).Pinned(Anchor.TopRight, -11, -10).As(out var check));

        var item = new EventDropListItem
        {
            IconImage = icon,
            CardBackgroundImage = face,
            ItemValueLabel = value,
            GoalAmount = Kit.Amount("Icon-Cash", Theme.SmallText),
            GoalCheck = check,
            CardOverlyHandle = overlay,
            GoalToggle = marks,
        };
        return item.Sized(CardWidth, SlotHeight).With(new Button().OnClick(item.DisplayCostumeDetails))
            .Add(face, Kit.Panel(Theme.Navy, 11, Theme.ThinOutline).Across(Anchor.Bottom, 22, margin: 2).Add(item.GoalAmount));
    }

    private static Box Mark(string name, Tone tone, Image icon) => Kit.Panel(tone.Face, 14, Theme.ThinOutline).Named(name).Sized(28, 28).Add(icon);
}
