/*
 * Composes the trophy room's nodes and hands them to the popup that switches them on and off.
 * Build captures the nodes and both lists through out variables while the sheet is put together,
 * so the frame has to be made before the popup. The order within the scroll column is the order on
 * screen: empty notice, earned trophies, missed events.
 */
namespace Harborline.Game.Events.Prizes.Trophies;

static class PopupEventTrophyRoomLayout
{
    public static Node Build()
    {
        var frame = Kit.Sheet(Tone.Purple, Kit.Title("trophy-room-title", "Trophy Room"),
            Kit.ScrollColumn(
                Kit.Well(Kit.Icon("Trophy-Sillouette", 80), Kit.Body("trophy-room-empty", "No trophies yet.")).AsNode(out var none),
                Banner(Tone.Gold, Kit.Outlined("trophy-room-earned", "Your trophies", 18)).AsNode(out var earnedBanner),
                Kit.Column().Gap(6).As(out var earnedRows)
                    .With(new EarnedTrophyList { LayoutGroup = earnedRows, ListItemPrefab = Row }.As(out var earned)),
                Banner(Tone.Navy, Kit.Outlined("trophy-room-missed", "Missed events", 18)).AsNode(out var missedBanner),
                Kit.Column().Gap(6).As(out var missedRows)
                    .With(new MissedTrophyList { LayoutGroup = missedRows, ListItemPrefab = Row }.As(out var missed))));

        return Kit.Popup(
            new PopupEventTrophyRoom
            {
                TrophyListController = earned,
                MissedEventsRoot = missed,
                NoTrophiesRoot = none,
                HasTrophiesBanner = earnedBanner,
                MissedEventBanner = missedBanner,
            },
            frame);
    }

    private static Stack Banner(Tone tone, UILabel caption) => Kit.Row(caption).Tall(34).With(Kit.Panel(tone.Face, 12, Theme.ThinOutline));

    /// <summary>
    /// Makes a new row at each call, with blank texts that TrophyInfoComponent.Show fills later.
    /// The component sits on the row's own node and holds the labels captured here, so a list can
    /// fill a row without searching its children.
    /// </summary>
    private static TrophyInfoComponent Row()
    {
        var row = Kit.Row(
            Kit.Icon(60).As(out var image),
            Kit.Column(
                Kit.Ink("", Theme.LargeText).FlexWidth().Aligned(Anchor.Left).As(out var title),
                Kit.Ink("", 14).FlexWidth().Aligned(Anchor.Left).Tinted(Theme.Faded).As(out var description),
                Kit.Ink("", 13).FlexWidth().Aligned(Anchor.Left).Tinted(Theme.Faded).As(out var dates)).Gap(0));
        return row.InWell().Padded(12, 6).Node.AddComponent(
            new TrophyInfoComponent { TrophyTitle = title, TrophyDescription = description, TrophyImage = image, TrophyDates = dates });
    }
}
