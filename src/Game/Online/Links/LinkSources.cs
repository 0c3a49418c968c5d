namespace Harborline.Game.Online.Links;

public static class LinkSources
{
    /// <summary>The player's notice node, to which only the server writes.</summary>
    public const string Notice = "notif";

    /// <summary>A link opened on this device, which anybody may have written.</summary>
    public const string Device = "DynamicLink";
}
