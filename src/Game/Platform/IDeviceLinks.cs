namespace Harborline.Game.Platform;

/// <summary>The links that the player has opened on this device. Each waits until the game takes it.</summary>
public interface IDeviceLinks
{
    /// <summary>The oldest link that has not been taken, or null.</summary>
    string? Take();
}

public static partial class Host
{
    public static IDeviceLinks Links => Get<IDeviceLinks>();
}
