namespace Harborline.Services.Machine;

/// <summary>On the desktop, links come from the command line. Each waits until it is taken.</summary>
public sealed class DeviceLinks
{
    private readonly Queue<string> waiting = [];

    public void Open(string url) => waiting.Enqueue(url);

    public string? Take() => waiting.TryDequeue(out var url) ? url : null;
}
