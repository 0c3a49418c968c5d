namespace Harborline.Game.Core.Boot;

/// <summary>
/// What a game whose data folder lies on a full disk shows in place of its start: no game can run without writing, so the window
/// says why, and offers to try again once there is room, or to quit. It touches nothing in the folder, and needs nothing of the
/// game but the built-in art and configuration, whose labels give it the player's language.
/// </summary>
public sealed class FullDiskScreen : Component
{
    public const string SceneName = "FullDisk";

    public required UILabel MessageLabel { get; init; }

    /// <summary>What the player chose: true to try again, false to quit, null while the screen waits.</summary>
    public static bool? Choice { get; private set; }

    public static SceneDefinition Scene(string language, string folder) => new(SceneName, () => [Build(new Wording(language), folder)]);

    private static Node Build(Wording words, string folder)
    {
        Choice = null;
        var frame = Kit.Dialog(Tone.Stop, Kit.Title(words["disk-full-title", "The Disk Is Full"]),
            OfflinePicture.Build(),
            Kit.Body(words["disk-full-body", "The disk that holds the game's folder is full, so the game can't start. Make some room on it, then tap Retry."]).As(out var message),
            Kit.Body(folder, Theme.SmallestText).Named("Folder"),
            Kit.Row(
                Kit.Button(Tone.Stop, Kit.ButtonText(words["quit-confirm", "Quit"])).Named("Quit").As(out var quit),
                Kit.Button(Tone.Go, Kit.ButtonText(words["boot-retry", "Retry"])).Named("Retry").As(out var retry)));
        quit.Clicked += () => Choice = false;
        retry.Clicked += () => Choice = true;

        var screen = Canvas.OnScreen().Named("FullDisk").Add(
            Kit.Picture("Loading-Background", Screen.Width, Screen.Height),
            new Box { Color = Theme.Dimmer, TakesTouches = true }.Fill(),
            frame.At(0, -20));
        screen.Node.AddComponent(new FullDiskScreen { MessageLabel = message });
        return screen.Node;
    }

    /// <summary>The rows of the built-in label sheet, in one language; English where a row or the sheet is missing.</summary>
    private sealed class Wording(string language)
    {
        private readonly List<LabelSetting> labels = GameJson.Read<GameConfigData>(Host.Resources.LoadText(GameConfigData.BuiltInResource))?.Settings?.Labels ?? [];

        public string this[string key, string english] =>
            labels.Find(label => label.Key == key)?.BodyForLanguage(language) is { Length: > 0 } text ? text : english;
    }
}
