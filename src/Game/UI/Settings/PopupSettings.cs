/*
 * Runs the settings popup: its switches, the language list, the player ID and the version lines.
 * Click handlers change the saved options or call a manager, and Refresh copies the resulting
 * state to the controls on every update while the popup is visible. The language list and the
 * player ID line stay outside that polling: ShowLanguages and ShowPlayerId set them when something
 * happens. Hide treats the open language list as a page to leave before the popup itself closes.
 */
namespace Harborline.Game.UI.Settings;

/// <summary>The switches, the language, help, the cloud save, and the lines that say which game this is.</summary>
public sealed partial class PopupSettings : BasePopup<PopupSettings>
{
    /// <summary>
    /// How long the copied notice stands in for the player ID.
    /// </summary>
    private const float CopiedSeconds = 1;

    private static readonly Color Copied = new(0, 1, 0);

    public required TransformToggle MusicToggle { get; init; }
    public required TransformToggle SfxToggle { get; init; }
    public required TransformToggle NotificationsToggle { get; init; }
    public required UILabel PlayerIdLabel { get; init; }
    public required UILabel ConfigIdLabel { get; init; }
    public required UILabel BalanceConfigIdLabel { get; init; }
    public required UILabel BuildIdLabel { get; init; }
    public required Node LanguageSelectRoot { get; init; }

    /// <summary>The title, which names the language list while it is open.</summary>
    public required UISheetLabel TitleKey { get; init; }

    public required IReadOnlyList<LanguageChoice> LanguageChoices { get; init; }

    /// <summary>
    /// Fetched from GameState at each use, so no reference to an older options object is kept here.
    /// </summary>
    private static OptionsState Options => GameState.Options;

    /// <summary>Leaves the language list first, and only then the settings.</summary>
    public override void Hide()
    {
        // With the list open, the first call returns to the switches and the popup stays; the next
        // call closes it.
        if (LanguageSelectRoot.IsActiveInHierarchy)
            ShowLanguages(false);
        else
            base.Hide();
    }

    public void ToggleMusic()
    {
        // The flag is flipped first, and everything below reads the new value: from unmuted it
        // becomes true, the music is muted and the message says so.
        Options.MuteMusic = !Options.MuteMusic;
        if (Options.MuteMusic)
            SoundManager.MuteMusic();
        else
            SoundManager.PlayMusic();
        OverlayMessage.Show(
            Options.MuteMusic ? Language.Lookup("music-muted", "Music muted") : Language.Lookup("music-playing", "Playing music"));
    }

    public void ToggleSfx()
    {
        // The message and the sound manager both read the flag after it is flipped.
        Options.MuteSfx = !Options.MuteSfx;
        OverlayMessage.Show(Options.MuteSfx
            ? Language.Lookup("sfx-muted", "Sound effects muted")
            : Language.Lookup("sfx-playing", "Playing sound effects"));
        SoundManager.MuteSfx(Options.MuteSfx);
    }

    public void ToggleNotifications()
    {
        // Silencing means something only once the device is registered. Until then a tap asks for
        // registration and leaves the silence flag as it was.
        if (NotificationManager.Instance.IsRegistered)
        {
            Options.SilenceNotifications = !Options.SilenceNotifications;
            OverlayMessage.Show(Options.SilenceNotifications
                ? Language.Lookup("pn-inactive", "Muted push notification reminders")
                : Language.Lookup("pn-active", "Sending push notification reminders"));
        }
        else
        {
            NotificationManager.Instance.RegisterForNotifications();
        }

        Refresh();
    }

    public void ViewLanguages()
    {
        SoundManager.Play(ShowSoundName);
        ShowLanguages(true);
    }

    /// <summary>
    /// The name must be one that the Language class knows; the layout passes the name of the tapped
    /// choice.
    /// </summary>
    public void SetLanguage(string lang)
    {
        SoundManager.Play(HideSoundName);
        // This closes the list while the old language is still selected. The marks are worked out
        // afresh when ViewLanguages opens it again, so the new choice is ticked then.
        ShowLanguages(false);
        Language.SelectedLanguage = lang;
        // The inner lookup uses the name as both key and fallback, as the language buttons do.
        // Translations must keep {target}.
        OverlayMessage.Show(Language.Lookup("language-changed", "Language changed to {target}")
            .Replace("{target}", Language.Lookup(lang, lang)));
    }

    /// <summary>
    /// Switches between the list and the settings behind it, renames the title to match and marks
    /// the language in use.
    /// </summary>
    private void ShowLanguages(bool shown)
    {
        LanguageSelectRoot.SetActive(shown);
        TitleKey.LabelKey = shown ? "settings-language" : "settings-title";
        TitleKey.Refresh();
        // A language that the game does not speak reads English.
        string selected = Language.SelectedLanguage;
        // This changes only the mark, not the selected language. With "Polish" selected and no
        // such choice, the English button turns green and gets the tick.
        if (!LanguageChoices.Any(choice => choice.Name == selected))
            selected = "English";
        foreach (var choice in LanguageChoices)
        {
            choice.Button.Face.Tone = choice.Name == selected ? Tone.Go : Tone.Blue;
            choice.InUse.SetActive(choice.Name == selected);
        }
    }

    public void PlayerIDTapped()
    {
        Host.Shell.CopyToClipboard(GameState.PlayerID);
        (PlayerIdLabel.Text, PlayerIdLabel.Color) = (Language.Lookup("copied-to-clipboard", "Copied To Clipboard!"), Copied);
        // Refresh leaves this line alone, so the notice stays until this call puts the ID and its
        // white colour back.
        Invoke(ShowPlayerId, CopiedSeconds);
    }

    public void Refresh()
    {
        // OnUpdate calls this whether or not the popup is open, so hidden controls cost nothing
        // more than this check.
        if (!IsVisible)
            return;

        Switch(MusicToggle, !Options.MuteMusic);
        Switch(SfxToggle, !Options.MuteSfx);
        // On needs both registration and no silencing; an unregistered device shows Off whatever
        // the saved flag says.
        Switch(NotificationsToggle, NotificationManager.Instance.IsRegistered && !Options.SilenceNotifications);
        RefreshVersions();
        RefreshServices();
        RefreshSocialLinks();
    }

    protected override void OnStart() => SetUpServices();

    protected override void OnUpdate() => Refresh();

    protected override void OnShow()
    {
        // Each opening starts on the switches, even if the list was left open.
        ShowLanguages(false);
        ShowPlayerId();
        Refresh();
    }

    /// <summary>
    /// "On" and "Off" are the names that the layout gives to the two levers.
    /// </summary>
    private static void Switch(TransformToggle toggle, bool isOn) => toggle.Show(isOn ? "On" : "Off");

    private void ShowPlayerId() => (PlayerIdLabel.Text, PlayerIdLabel.Color) = ("ID: " + GameState.PlayerID, Color.White);

    private void RefreshVersions()
    {
        ConfigIdLabel.Show(GameSettingsManager.Settings?.SettingID, static id => "Config: " + id);
        BuildIdLabel.Show(DefaultSettings.RemoteAssetsVersion, static assets => $"Build: {BuildInfoManager.VersionString} bv{assets}");
        // One label serves both cases: an event location shows its event balance, any other place
        // the season's.
        if (EventManager.IsCurrentLocationEvent)
        {
            string id = GameState.CurrentLocationId;
            // Key and balance travel together in a tuple because a static lambda cannot capture
            // the local id. A missing balance gives an empty line.
            BalanceConfigIdLabel.Show((Key: EventManager.BalanceKeyFor(id), Balance: EventManager.BalanceSettingFor(id)),
                static shown => shown.Balance is null ? "" : $"Event Config: {shown.Key}, {shown.Balance.SettingID}");
        }
        else
        {
            // Season 3 with the setting id "b7" reads "Season Config: Season 3, b7"; no balance
            // gives an empty line.
            BalanceConfigIdLabel.Show(SeasonBalanceManager.GetSeasonBalance,
                static balance => balance is null ? "" : $"Season Config: Season {balance.SeasonNumber}, {balance.SettingID}");
        }
    }
}

/// <summary>One button of the language list, and the tick that it shows while its language is in use.</summary>
public sealed record LanguageChoice(string Name, Button Button, Node InUse);
