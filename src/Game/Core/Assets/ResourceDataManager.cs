namespace Harborline.Game.Core.Assets;

/// <summary>Built-in resources whose absence is worth a line in the log.</summary>
public static class ResourceDataManager
{
    public static string? LoadText(string path)
    {
        var text = Host.Resources.LoadText(path);
        if (text == null)
            Log.Error("Failed to find Text resource: " + path);
        return text;
    }
}
