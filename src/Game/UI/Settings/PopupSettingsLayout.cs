/*
 * Builds the settings popup and its bottom bar button. Build lays out the scrolling sheet first
 * and catches the controls it needs through out variables, then makes the language page that
 * covers the sheet. It passes labels, toggles and nodes to a PopupSettings and only then binds the
 * clicks, since the handlers belong to that object. The small helpers below make the repeated
 * button shapes. Node names given to toggle children here are the strings PopupSettings passes to
 * Show, so the two must change together.
 */
namespace Harborline.Game.UI.Settings;

static class PopupSettingsLayout
{
    /// <summary>
    /// Space between the buttons of a row, shared so that the rows line up.
    /// </summary>
    private const float Gap = 7;
    private const float CaptionSize = 14;

    /// <summary>
    /// Each string is the button's text key, its fallback text and the value SetLanguage stores.
    /// "English" must stay, because ShowLanguages marks it when the selected language is not
    /// listed.
    /// </summary>
    private static readonly string[] Languages = ["English", "French", "Italian", "German", "Spanish"];

    public static Button BottomBarButton() =>
        HudKit.BottomButton(Kit.Icon("Icon-Settings", 38), "settings", "Settings").With(new HUDSettingsButton());

    public static Node Build()
    {
        // Kept in a variable because the popup needs its sheet label, to rename the title while
        // the language list is open.
        var title = Kit.Title("settings-title", "Settings");
        // The cloud toggle holds two children, "NotConnected" and "Connected", and the second is a
        // toggle with its own child, "GooglePlayGames". RefreshServices chooses by these names.
        // The gem tags sit on the first three links only, so three labels and three roots go to
        // the popup.
        var frame = Kit.Sheet(title, Kit.ScrollColumn(
            Kit.Row(
                Switch("Icon-Music", Kit.Ink("settings-music", "Music", CaptionSize), out var musicToggle).As(out var music),
                Switch("Icon-Sound", Kit.Ink("settings-sound", "Sound", CaptionSize), out var sfxToggle).As(out var sfx),
                Switch("Icon-Bell", Kit.Ink("settings-reminders", "Reminders", CaptionSize), out var remindersToggle).As(out var reminders))
                    .Gap(Gap),
            Kit.Row(
                Tile("Icon-Globe", Kit.ButtonText("settings-language", "Language", CaptionSize))
                    .As(out var language),
                Tile("Icon-Captain", Kit.ButtonText("settings-profile", "Your Name", CaptionSize))
                    .As(out var profile),
                NewsTile().As(out var news)).Gap(Gap),
            // Four long words side by side would shrink below the floor in some languages, so these go two by two.
            Kit.Row(
                Strip("Icon-Help", Kit.ButtonText("settings-help", "Help", CaptionSize)).As(out var help),
                Strip("Icon-Chat", Kit.ButtonText("settings-support", "Support", CaptionSize))
                    .Add(Kit.Badge().AsNode(out var ticketBadge)).As(out var support)).Gap(Gap),
            Kit.Row(
                Strip("Icon-Lock", Kit.ButtonText("settings-privacy", "Privacy", CaptionSize)).As(out var privacy),
                Strip("Icon-Video", Kit.ButtonText("settings-consent", "Consent", CaptionSize)).As(out var consent)).Gap(Gap),
            Slim(Tone.Gold, Kit.ButtonText("settings-restore", "Restore Purchases", Theme.BodyText)).As(out var restore),
            Kit.Well(
                Kit.Row(Kit.Icon("Icon-Cloud", 32), Kit.Ink("cloud-save-title", "Cloud Save", 18)),
                Kit.Row(
                    Kit.Toggle(
                        Slim(Tone.Go, Kit.ButtonText("settings-connect", "Connect", Theme.BodyText))
                            .Named("NotConnected").As(out var connect),
                        Kit.Toggle(Slim(Tone.Stop, Kit.ButtonText("settings-disconnect", "Disconnect", Theme.BodyText))
                            .Named("GooglePlayGames").As(out var disconnect))
                            .Named("Connected").As(out var disconnectToggle)).As(out var cloudToggle),
                    Slim(Tone.Blue, Kit.ButtonText("settings-load", "Load", Theme.BodyText)).As(out var load))).Gap(4).Padded(10, 8),
            Kit.Row(
                Link("Icon-Friends", Kit.ButtonText("settings-community", "Community", Theme.SmallText))
                    .Add(GemTag().As(out var first)).As(out var community),
                Link("Icon-Star", Kit.ButtonText("settings-tips", "Tips", Theme.SmallText))
                    .Add(GemTag().As(out var second)).As(out var tips),
                Link("Icon-Map", Kit.ButtonText("settings-voyage", "Voyage", Theme.SmallText))
                    .Add(GemTag().As(out var third)).As(out var voyage),
                Link("Icon-Heart", Kit.ButtonText("settings-about", "About", Theme.SmallText)).As(out var about))
                    .Gap(Gap).Padded(new Insets(0, 8, 0, 0)),
            Kit.Column(
                Kit.Tappable(Kit.Row(Kit.Outlined("", Theme.SmallText).AtMost(330).As(out var playerId), Kit.Icon("Icon-Copy", 18))
                    .Gap(6).Tall(26)
                    .With(new TouchArea())).Named("Player Id").As(out var copyId),
                Fine().As(out var config), Fine().As(out var balance), Fine().As(out var build))
                .Gap(1).Padded(10, 7).With(Kit.Panel(Theme.Navy, 12, outline: 0))));

        // Covers the sheet below its title: the top inset of 56 leaves the title in view, as it
        // names the list. The panel takes touches so that taps between the language buttons do not
        // reach the settings behind. It starts inactive, and ShowLanguages turns it on.
        var languages = Kit.Column(Kit.Showcase(130, Kit.Icon("Icon-Globe", 92).With(new Sway { Rock = 5, Period = 3 })))
            .Named("Languages").Padded(22, 14).Gap(14).Aligned(Anchor.Top).Fill(new Insets(4, 56, 4, 4))
            .With(Kit.Panel(Theme.Cream, 16, outline: 0).Set(panel => panel.TakesTouches = true)).Inactive();
        // Goes on the frame rather than into the scrolling column, so it keeps its corner while
        // the column moves.
        var settingsBadge = Kit.Badge().Pinned(Anchor.TopLeft, 10, -6);
        // The list must be built once. It is read again for the page, the popup and the click
        // bindings, and a lazy query would make new buttons on each pass, leaving the visible ones
        // without handlers.
        var choices = Languages.Select(LanguageButton).ToList();
        languages.Add(choices.Select(choice => choice.Button));

        // Every required member has to be set here, including those declared in the other parts of
        // the class.
        var popup = new PopupSettings
        {
            ShowGemsHUD = true,
            ShowBottomHUD = true,
            MusicToggle = musicToggle,
            SfxToggle = sfxToggle,
            NotificationsToggle = remindersToggle,
            PlayerIdLabel = playerId,
            ConfigIdLabel = config,
            BalanceConfigIdLabel = balance,
            BuildIdLabel = build,
            LanguageSelectRoot = languages.Node,
            TitleKey = title.Node.Require<UISheetLabel>(),
            LanguageChoices = choices,
            CloudSaveStateToggle = cloudToggle,
            CloudSaveDisconnectToggle = disconnectToggle,
            RestorePurchasesRoot = restore.Node,
            SettingsBadgeRoot = settingsBadge.Node,
            TicketBadgeRoot = ticketBadge,
            ConsentButton = consent.Node,
            SocialRewards = [first.Label, second.Label, third.Label],
            FbSocialGemRoot = first.Node,
            TwSocialGemRoot = second.Node,
            IgSocialGemRoot = third.Node,
        };
        // The out variables from the sheet are bound here. Each switch button is what gets tapped;
        // its toggle only shows the state that Refresh reads from the options.
        music.Clicked += popup.ToggleMusic;
        sfx.Clicked += popup.ToggleSfx;
        reminders.Clicked += popup.ToggleNotifications;
        language.Clicked += popup.ViewLanguages;
        profile.Clicked += popup.ProfileClicked;
        help.Clicked += popup.ViewFAQ;
        support.Clicked += popup.SupportClicked;
        privacy.Clicked += popup.ViewPrivacyPolicy;
        consent.Clicked += popup.ShowConsentPopup;
        restore.Clicked += popup.RestorePurchasesClicked;
        // Only one of these two buttons is on show at a time, as they sit under opposite children
        // of the cloud toggle.
        connect.Clicked += popup.GooglePlayGamesConnectClicked;
        disconnect.Clicked += popup.GooglePlayGamesLogoutClicked;
        load.Clicked += popup.LoadCloudSave;
        // The captions name topics, not services, so these four lines decide which page each link
        // opens and which reward flag it uses up.
        community.Clicked += popup.FacebookSocialClicked;
        tips.Clicked += popup.TwitterSocialClicked;
        voyage.Clicked += popup.InstagramSocialClicked;
        about.Clicked += popup.RedditSocialClicked;
        copyId.Clicked += popup.PlayerIDTapped;
        // The loop variable is new on each pass, so each handler keeps its own language name.
        foreach (var choice in choices)
            choice.Button.Clicked += () => popup.SetLanguage(choice.Name);
        // The language page is added after the sheet's content, so it lies over it.
        return Kit.Popup(popup, frame.Add(languages, settingsBadge));
    }

    /// <summary>Each language is written in its own words; a tick marks the one in use.</summary>
    private static LanguageChoice LanguageButton(string name)
    {
        // Inactive until ShowLanguages finds that this language is the selected one.
        var tick = Kit.Panel(Color.White, 17, Theme.ThinOutline).Sized(34, 34).Docked(Anchor.Right, -14, 0)
            .Add(Kit.Icon("Icon-Check", 24)).Named("In Use").Inactive();
        // The choice keeps the button and the tick's node, so that ShowLanguages can recolour one
        // and show the other without searching the tree.
        return new LanguageChoice(name, Kit.Button(Tone.Blue, name, name).Tall(62).Add(tick), tick.Node);
    }

    /// <summary>
    /// Returns the button for its click and hands the toggle out separately, since PopupSettings
    /// sets its state. The whole well is tappable, not just the lever.
    /// </summary>
    private static Button Switch(string icon, UILabel caption, out TransformToggle toggle)
    {
        // Both levers are built and one is shown at a time; the names must match those in
        // PopupSettings.Switch.
        toggle = Kit.Toggle(
            Lever(Tone.Go, Kit.Outlined("settings-on", "On", CaptionSize), knobSide: 1).Named("On"),
            Lever(Tone.Grey, Kit.Outlined("settings-off", "Off", CaptionSize), knobSide: -1).Named("Off"));
        return Kit.Tappable(Kit.Well(Kit.Icon(icon, 36), caption.FlexWidth(), toggle).Gap(3).Padded(6, 7).With(new TouchArea()))
            .Named(caption.Node.Name);
    }

    /// <summary>
    /// knobSide is 1 for right or -1 for left, and the text takes the other side. For 1, the
    /// 22-wide knob centred at 26 spans 15 to 37, inside the half-width of 40, and the 46-wide text
    /// centred at -11 spans -34 to 12. That leaves 3 between text and knob and 3 at the knob's
    /// edge, so a change to one size means moving the rest.
    /// </summary>
    private static Box Lever(Tone tone, UILabel state, int knobSide) => Kit.Panel(tone.Face, 14, Theme.ThinOutline).Sized(80, 28).Add(
        Kit.Panel(Color.White, 11, Theme.ThinOutline).Sized(22, 22).At(26 * knobSide, 0),
        state.Sized(46, 24).At(-11 * knobSide, 0));

    /// <summary>
    /// A tall button with the icon and caption as its content. Without a tone it is blue; Link
    /// passes purple. The node takes its caption's name, as in the other button helpers here.
    /// </summary>
    private static Button Tile(string icon, UILabel caption, Tone? tone = null) =>
        Kit.Button(tone ?? Tone.Blue, Kit.Icon(icon, 38), caption).Tall(78).Named(caption.Node.Name);

    /// <summary>A low button with its icon beside its caption.</summary>
    private static Button Strip(string icon, UILabel caption) =>
        Kit.Button(Tone.Blue, Kit.Row(Kit.Icon(icon, 28), caption.FlexHeight()).Gap(6).FlexWidth()).Tall(50).Named(caption.Node.Name);

    private static Button Link(string icon, UILabel caption) => Tile(icon, caption, Tone.Purple);

    /// <summary>
    /// The lowest of the button shapes, with a caption and no icon.
    /// </summary>
    private static Button Slim(Tone tone, UILabel caption) => Kit.Button(tone, caption).Tall(42).Named(caption.Node.Name);

    private static Button NewsTile()
    {
        var tile = Tile("Icon-News", Kit.ButtonText("settings-news", "News", CaptionSize))
            .Add(Kit.Badge().Pinned(Anchor.TopRight, -12, -8).AsNode(out var badge));
        // The same NewsButton is attached to the tile and handles its click, so the badge it is
        // given and the news it opens belong to one object.
        var news = new NewsButton { ShowIfUnseedNews = badge };
        return tile.With(news).OnClick(news.ShowNews);
    }

    /// <summary>
    /// The tag sits on a link's top right corner. RefreshSocialLinks fills in its amount and hides
    /// it once the reward is no longer due. Require expects a Stack on the node that Kit.Amount
    /// makes.
    /// </summary>
    private static LabeledIcon GemTag() => Kit.Amount("Icon-Gem", 12).Named("Reward").Docked(Anchor.TopRight, 0, 10)
        .With(Kit.Panel(Theme.Navy, 11, Theme.ThinOutline)).Set(tag => tag.Node.Require<Stack>().Gap(2).Padded(6, 2));

    /// <summary>
    /// A line of small print, empty until RefreshVersions writes a configuration or build id into
    /// it.
    /// </summary>
    private static UILabel Fine() => Kit.Ink("", Theme.SmallestText).Tinted(Theme.Sky).FlexWidth();
}
