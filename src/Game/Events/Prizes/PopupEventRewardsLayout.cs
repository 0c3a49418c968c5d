/*
 * Builds the event rewards popup from a showcase, a description, the reward carousel and a time
 * pill. The parts that change later are caught with As and AsNode while the frame is built, then
 * handed to PopupEventRewards.
 */
namespace Harborline.Game.Events.Prizes;

static class PopupEventRewardsLayout
{
    public static Node Build()
    {
        // The coin gets no picture here, nor the timer a text: ShowCurrency and ShowTime supply
        // them when the popup opens.
        var frame = Kit.Dialog(Tone.Purple, Kit.Title("event-rewards-title", "Event Rewards"),
            Kit.Showcase(116,
                Kit.Icon(72).At(-92, 0).With(new Sway { Rock = 6 }).As(out var coin),
                Kit.Icon("Icon-Next", 34).At(-8, 0).Set(it => it.Color = Tone.Gold.Lip)
                    .With(new Sway { Bob = new Vector2(4, 0), Period = 1 }),
                Kit.Icon("Icon-Gift", 84).At(84, 0).With(new Sway { Breath = 0.04f })),
            Kit.Body().As(out var description),
            RewardCarouselLayout.Build().As(out var rewards),
            EventKit.TimePill(Kit.Outlined().As(out var timer)).AsNode(out var pill));

        var popup = new PopupEventRewards
        {
            TimerLabel = timer,
            TimerRoot = pill,
            DescriptionLabel = description,
            CoinIcon = coin,
            Rewards = rewards,
            Preview = new EventSkinPreview(),
        };
        return Kit.Popup(popup.With(popup.Preview), frame);
    }
}
