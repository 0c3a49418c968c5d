using Harborline.Services.Machine;

namespace Harborline.Playtest.Driving;

/// <summary>A desktop that only remembers what the game copied, opened and played.</summary>
public sealed class RecordingDesktop : IDesktop, IAudioOutput
{
    public string Clipboard { get; private set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>How often each sound has been started.</summary>
    public Dictionary<string, int> SoundsPlayed { get; } = [];

    void IDesktop.CopyToClipboard(string text) => Clipboard = text;

    void IDesktop.OpenBrowser(Uri address) => OpenedPages.Add(address);

    void IAudioOutput.Start(SoundHandle sound) => SoundsPlayed[sound.Clip.Name] = SoundsPlayed.GetValueOrDefault(sound.Clip.Name) + 1;
}
