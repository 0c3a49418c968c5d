namespace Harborline.Server.Operations;

/// <summary>How a gift or a restore reaches the player.</summary>
public enum Delivery
{
    /// <summary>With the answer to the next session start.</summary>
    NextSession,

    /// <summary>As a notice, which a running game picks up by itself.</summary>
    Notice,
}
