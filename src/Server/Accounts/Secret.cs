using System.Security.Cryptography;
using System.Text;

namespace Harborline.Server.Accounts;

/// <summary>Makes values that cannot be guessed, and the forms in which credentials are stored.</summary>
internal static class Secret
{
    private const int TagBytes = 16;
    private static readonly int NonceBytes = AesGcm.NonceByteSizes.MaxSize;

    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>What the server keeps of a credential that it only ever compares.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>
    /// Locks <paramref name="value"/> with <paramref name="key"/>, a credential of which the server keeps only the hash, so that only
    /// a caller who sends that credential again can have the value back.
    /// </summary>
    public static byte[] Seal(string value, string key)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        var sealedValue = new byte[NonceBytes + plain.Length + TagBytes];
        var nonce = sealedValue.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(KeyFrom(key), TagBytes);
        cipher.Encrypt(nonce, plain, sealedValue.AsSpan(NonceBytes, plain.Length), sealedValue.AsSpan(NonceBytes + plain.Length));
        return sealedValue;
    }

    /// <summary>Null unless <paramref name="sealedValue"/> was sealed with this very key.</summary>
    public static string? Unseal(byte[]? sealedValue, string key)
    {
        if (sealedValue is null || sealedValue.Length < NonceBytes + TagBytes)
            return null;

        var plain = new byte[sealedValue.Length - NonceBytes - TagBytes];
        using var cipher = new AesGcm(KeyFrom(key), TagBytes);
        try
        {
            cipher.Decrypt(sealedValue.AsSpan(0, NonceBytes), sealedValue.AsSpan(NonceBytes, plain.Length), sealedValue.AsSpan(^TagBytes), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    // A key of its own, derived apart from the stored hash, which must not open anything.
    private static byte[] KeyFrom(string credential) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(credential), 32, info: "harborline sealed value"u8.ToArray());
}
