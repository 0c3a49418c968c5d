namespace Harborline.Game.Events.Entrance;

static class PopupEventBeginLayout
{
    private const float WaitingHeight = 170;

    public static Node Build()
    {
        var times = Kit.Toggle(
            Countdown(PopupEventBegin.Active, Kit.Outlined("event-ends-in", "Ends in", 15), out var remaining),
            Countdown(PopupEventBegin.Upcoming, Kit.Outlined("event-starts-in", "Starts in", 15), out var upcoming));

        var loaded = Kit.Column(
            EventKit.Postcard(178, out var scene).Add(times.Across(Anchor.Bottom, 32, -12)),
            Kit.Body(size: 18).Tall(44).As(out var description),
            RewardCarouselLayout.Build().As(out var rewards),
            Kit.Row(
                Kit.Button(Tone.Blue, Kit.ButtonText("event-rewards-button", "Rewards", 17)).Named("Rewards").Wide(130).As(out var more),
                Kit.Button(Tone.Go, "event-join", "Join the event!").Named("Join").As(out var join)));

        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var title),
            Kit.Toggle(
                Kit.Column(Kit.Icon("Icon-Calendar", 72), Kit.Loading(), Kit.Ink().As(out var progress))
                    .Tall(WaitingHeight).Named(PopupEventBegin.Loading),
                loaded.Named(PopupEventBegin.Loaded),
                Kit.Column(Kit.Icon("Icon-Warning", 72), Kit.Body("event-load-error", "The event could not be loaded. Please try again."))
                    .Tall(WaitingHeight).Named(PopupEventBegin.Error)).As(out var views));

        var popup = new PopupEventBegin
        {
            UpcomingActiveToggle = times,
            LoadingToggle = views,
            DownloadingProgressLabel = progress,
            TitleLabel = title,
            EventDescriptionLabel = description,
            TimeRemainLabel = remaining,
            UpcomingTimeRemainLabel = upcoming,
            LocationSceneRoot = scene,
            Rewards = rewards,
            Preview = new EventSkinPreview(),
        };
        more.Clicked += popup.ShowRewards;
        join.Clicked += popup.InitiateEventStrains;
        return Kit.Popup(popup.With(popup.Preview), frame);
    }

    private static Stack Countdown(string name, UILabel caption, out UILabel time) =>
        EventKit.TimePill(caption, Kit.Outlined("", 17).Tinted(Tone.Gold.Face).As(out time)).Named(name);
}
