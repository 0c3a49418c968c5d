using System.Security.Cryptography;
using System.Text;

namespace Harborline.Server.Accounts;

/// <summary>Makes values that cannot be guessed, and the form in which credentials are stored.</summary>
internal static class Secret
{
    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
