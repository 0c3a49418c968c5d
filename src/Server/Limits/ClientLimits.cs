using System.Net;

namespace Harborline.Server.Limits;

/// <summary>
/// What one client address may ask of a shared server. Beyond it the server answers 429 with the reason and when to try again,
/// which the game takes as a lost reply. An IPv6 address counts with the rest of its /64, which one machine is usually given.
/// </summary>
public sealed record ClientLimits
{
    public int NewAccountsAnHour { get; init; } = 20;

    /// <summary>Every request counts, the file store's among them: a game fetches a handful of files as it starts.</summary>
    public int CallsASecond { get; init; } = 50;

    /// <summary>Of cloud copies. A player who plays all day sends about 3 MB, so several households can share an address.</summary>
    public int StoredBytesADay { get; init; } = 64 << 20;

    /// <summary>Proxies whose X-Forwarded-For names the client. From anyone else the header is ignored.</summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];
}
