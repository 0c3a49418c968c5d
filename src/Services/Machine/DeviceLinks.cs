namespace Harborline.Services.Machine;

/// <summary>On the desktop, links come from the command line.</summary>
public sealed class DeviceLinks : IDeviceLinks
{
    private readonly Queue<string> waiting = [];

    public void Open(string url) => waiting.Enqueue(url);

    public string? Take() => waiting.TryDequeue(out var url) ? url : null;
}
