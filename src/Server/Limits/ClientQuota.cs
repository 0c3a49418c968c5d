using System.Net;

namespace Harborline.Server.Limits;

/// <summary>What one call may still take of its client's limits; without a <see cref="ClientGate"/>, anything.</summary>
internal readonly record struct ClientQuota(ClientGate? Gate, IPAddress Client)
{
    public static ClientQuota Unlimited => new(null, IPAddress.None);

    public void TakeNewAccount() => Gate?.TakeNewAccount(Client);

    public void TakeStoredBytes(int bytes) => Gate?.TakeStoredBytes(Client, bytes);
}
