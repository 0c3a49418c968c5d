using System.Security.Cryptography;
using System.Text;

namespace Harborline.Server.Api;

/// <summary>The salted hash over a call's data. Every copy of the game knows the salt, so a signature names nobody.</summary>
public static class RequestSignature
{
    public const string DefaultSalt = "~!@#%^&*()_+-=[]{}:;?";

    /// <summary>The setting <c>HARBORLINE_SALT</c>, which the game and its server must share.</summary>
    public static string ConfiguredSalt =>
        Environment.GetEnvironmentVariable("HARBORLINE_SALT") is { Length: > 0 } salt ? salt : DefaultSalt;

    public static string Sign(string salt, string data) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(salt + data)));

    internal static bool Matches(string salt, string data, string? signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(salt, data)), Encoding.UTF8.GetBytes(signature ?? ""));
}
