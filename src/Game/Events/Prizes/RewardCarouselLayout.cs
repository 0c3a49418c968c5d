/*
 * Builds the strip of reward cards that the event rewards and event end popups share. Build makes
 * a row run by an EventRewardList, wraps it in scroll arrows and puts the RewardCarousel on the
 * outer node. The list gets Card as its item prefab, which builds a slot with its face, goal strip
 * and marks.
 */
namespace Harborline.Game.Events.Prizes;

static class RewardCarouselLayout
{
    private const float ArrowStep = 0.1f;
    /// <summary>
    /// The face's 126 and 26 below it for the goal strip, which is 22 high with a margin of 2: 152
    /// in all.
    /// </summary>
    private const float SlotHeight = PrizeFace.Height + 26;

    // The arrows stand over the cards' pictures, clear of their names and prices below.
    private const float ArrowY = 30;

    /// <summary>Room after the last card, which brings it into view where the right arrow gives up.</summary>
    private const float Tail = 70;

    /// <param name="centred">For a list that may be too short to scroll.</param>
    public static RewardCarousel Build(bool centred = false)
    {
        // A centred row has 10 on both sides, so that it stays even; otherwise the right side gets
        // the 70 of Tail.
        var row = Kit.Row().Gap(7).Padded(new Insets(10, 0, centred ? 10 : Tail, 0));
        var list = row.Node.AddComponent(new EventRewardList { LayoutGroup = row, ListItemPrefab = Card });
        var arrows = ScrollArrows.Around(row, ArrowStep, arrowY: ArrowY);
        return arrows.Tall(SlotHeight + 16).FlexWidth().With(Kit.Panel(Theme.Well, 12, outline: 0)).Named(nameof(RewardCarousel))
            .Node.AddComponent(new RewardCarousel { List = list, Arrows = arrows });
    }

    private static EventDropListItem Card()
    {
        var marks = new TransformToggle().Add(
            Mark(EventDropListItem.GoalTrophy, Tone.Purple, Kit.Icon("Trophy3", 22)),
            Mark(EventDropListItem.GoalComplete, Tone.Go, Kit.Icon("Icon-Check", 19)),
            Mark(EventDropListItem.GoalIncomplete, Tone.Navy, Kit.Icon("Icon-Lock", 19)));
        var face = PrizeFace.Build().Docked(Anchor.Top).Add(
            Kit.Outlined("", Theme.SmallText).Wrapping().Sized(PrizeFace.Width - 6, 32).At(0, -41).As(out var value),
            Kit.Group("Mark", marks).Pinned(Anchor.TopRight, -11, -10).As(out var check));

        // The cash icon stands until RewardCarousel.ShowCoin puts in the event's coin, so ShowCoin
        // has to follow the making of the cards.
        var item = new EventDropListItem
        {
            Face = face,
            ItemValueLabel = value,
            GoalAmount = Kit.Amount("Icon-Cash", Theme.SmallText),
            GoalCheck = check,
            GoalToggle = marks,
        };
        // The whole slot takes the click, and DisplayCostumeDetails ignores it unless the prize is
        // a costume.
        return item.Sized(PrizeFace.Width, SlotHeight).With(new Button().OnClick(item.DisplayCostumeDetails))
            .Add(face, Kit.Panel(Theme.Navy, 11, Theme.ThinOutline).Across(Anchor.Bottom, 22, margin: 2).Add(item.GoalAmount));
    }

    private static Box Mark(string name, Tone tone, Image icon) =>
        Kit.Panel(tone.Face, 14, Theme.ThinOutline).Named(name).Sized(28, 28).Add(icon);
}
