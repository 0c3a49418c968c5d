/*
 * Hashes text through GetBytes, so every digest depends on the same UTF-8 encoding: 40 digits for
 * SHA-1, 64 for SHA-256, 32 for MD5.
 */
using System.Security.Cryptography;
using System.Text;

namespace Harborline.Game.Core.Device;

/// <summary>Digests of a text's UTF-8 bytes, in lower-case hexadecimal.</summary>
public static class CryptoHelper
{
    public static string Sha1(string input) => Convert.ToHexStringLower(SHA1.HashData(GetBytes(input)));

    public static string Sha256(string input) => Convert.ToHexStringLower(SHA256.HashData(GetBytes(input)));

    public static string Md5(string input) => Convert.ToHexStringLower(MD5.HashData(GetBytes(input)));

    public static byte[] GetBytes(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>
    /// Invalid UTF-8 becomes replacement characters, so arbitrary bytes don't survive a round trip.
    /// </summary>
    public static string GetString(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
