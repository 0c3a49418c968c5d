using System.IO.Compression;

namespace Harborline.Server.Files;

/// <summary>A file of the store, and whether it is kept compressed.</summary>
internal sealed record StoredFile(FileInfo File, bool IsGzipped)
{
    public Stream OpenDecoded() => IsGzipped ? new GZipStream(File.OpenRead(), CompressionMode.Decompress) : File.OpenRead();
}
