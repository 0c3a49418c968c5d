/*
 * Builds the event popup's tree and connects it to PopupEventBegin. The pieces come first and are
 * caught in out variables, because the popup requires them as properties and has to exist before
 * its handlers can be attached to the buttons. The body is a toggle of three views, for loading,
 * loaded and error, and the loaded view holds a second toggle for the two countdowns.
 */
namespace Harborline.Game.Events.Entrance;

static class PopupEventBeginLayout
{
    private const float WaitingHeight = 170;

    public static Node Build()
    {
        var times = Kit.Toggle(
            Countdown(PopupEventBegin.Active, Kit.Outlined("event-ends-in", "Ends in", 15), out var remaining),
            Countdown(PopupEventBegin.Upcoming, Kit.Outlined("event-starts-in", "Starts in", 15), out var upcoming));

        var trophies = Kit.IconButton(Tone.Gold, "Trophy3", 46).Named("Trophies");
        // The out variable scene is the clipped window inside the postcard, which the popup
        // empties and refills with each event's art. The countdowns and the trophy button are
        // added to the postcard itself, so they are neither clipped nor destroyed with that art.
        var loaded = Kit.Column(
            EventKit.Postcard(178, out var scene).Add(times.Across(Anchor.Bottom, 32, -12), trophies.Pinned(Anchor.TopLeft, 33, -33)),
            Kit.Body(size: 18).Tall(44).As(out var description),
            RewardCarouselLayout.Build().As(out var rewards),
            Kit.Row(
                Kit.Button(Tone.Blue, Kit.ButtonText("event-rewards-button", "Rewards", 17)).Named("Rewards").Wide(130).As(out var more),
                Kit.Button(Tone.Go, Kit.ButtonText().As(out var joinText)).Named("Join").As(out var join)));

        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var title),
            Kit.Toggle(
                Kit.Column(Kit.Icon("Icon-Calendar", 72), Kit.Loading(), Kit.Ink().As(out var progress))
                    .Tall(WaitingHeight).Named(PopupEventBegin.Loading),
                loaded.Named(PopupEventBegin.Loaded),
                Kit.Column(
                        Kit.Icon("Icon-Warning", 72),
                        Kit.Body("event-load-error", "The event could not be loaded. Please try again."),
                        Kit.Button(Tone.Go, "event-retry", "Retry").Named("Retry").Wide(200).As(out var retry))
                    .Named(PopupEventBegin.Error)).As(out var views));
        var banner = Banner(frame);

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
            SceneBanner = banner,
            Rewards = rewards,
            JoinButton = join,
            JoinLabel = joinText,
            Preview = new EventSkinPreview(),
        };
        more.Clicked += popup.ShowRewards;
        retry.Clicked += popup.RetryPressed;
        join.Clicked += popup.InitiateEventStrains;
        trophies.Clicked += () => PopupEventTrophyRoom.Instance.ShowTrophyRoom();
        // The preview is also attached to the popup as a component, so that it ends with the popup
        // and gives its borrowed skin back in OnDestroy.
        return Kit.Popup(popup.With(popup.Preview), frame);
    }

    /// <summary>A strip of the event's picture in the header, under the title, which stays empty until the event has loaded.</summary>
    private static Image Banner(Stack frame)
    {
        // The header is found by name, so a dialog without one fails here, while the popup is
        // being built.
        var header = frame.Node.Find("Header") ?? throw new InvalidOperationException("A dialog has a header.");
        // The outline is a child of the image and therefore appears and disappears with it.
        var strip = new Mask { CornerRadius = 12 }.Fill(new Insets(58, 7, 58, 7)).Named("Banner").Add(
            new Image { Fit = SpriteFit.Cover }.Fill().Inactive().As(out var banner).Add(Kit.Panel(Color.Clear, 12, Theme.ThinOutline).Fill()));
        header.Add(strip);
        // Add puts the strip last. Moving it to index 1 lets the title be drawn over the picture.
        strip.Node.SiblingIndex = 1;
        return banner;
    }

    private static Stack Countdown(string name, UILabel caption, out UILabel time) =>
        EventKit.TimePill(caption, Kit.Outlined("", 17).Tinted(Tone.Gold.Face).As(out time)).Named(name);
}
