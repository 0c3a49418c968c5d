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

    /// <summary>The material at a path below "Materials", given with or without the leading "/".</summary>
    public static Material? LoadMaterial(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var name = path.StartsWith('/') ? path[1..] : path;
        var material = AssetManager.FindMaterial(name);
        if (material == null)
            Log.Warning("Failed to find material at path: /" + name);
        return material;
    }
}
