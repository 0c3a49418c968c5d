using System.IO.Compression;

namespace Harborline.Game.Platform;

/// <summary>The file store answers with whatever encoding a file is kept in.</summary>
public static class ContentDecoding
{
    /// <summary>The body with its gzip or raw deflate undone; null when it is not what its header says.</summary>
    public static byte[]? Decompressed(this HttpReply reply)
    {
        var encoding = reply.ContentEncoding?.ToLowerInvariant() ?? "";
        if (encoding.Contains("gzip"))
            return ReadAll(new GZipStream(new MemoryStream(reply.Body), CompressionMode.Decompress));
        if (encoding.Contains("deflate"))
            return ReadAll(new DeflateStream(new MemoryStream(reply.Body), CompressionMode.Decompress));
        return reply.Body;
    }

    private static byte[]? ReadAll(Stream compressed)
    {
        using var source = compressed;
        using var plain = new MemoryStream();
        try
        {
            source.CopyTo(plain);
            return plain.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
