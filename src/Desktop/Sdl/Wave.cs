using System.Buffers.Binary;
using SDL;

namespace Harborline.Desktop.Sdl;

/// <summary>
/// Where the samples of a 16-bit PCM WAV file lie and how they are laid out. They stay on the disk and are read as they play, so the
/// longest track costs memory for only the second that is queued.
/// </summary>
internal sealed record Wave(string File, SDL_AudioSpec Format, long DataStart, long DataLength)
{
    private const int RiffHeaderBytes = 12, ChunkHeaderBytes = 8, FormatBytes = 16, Pcm = 1, Bits = 16;

    public int FrameBytes => Format.channels * Bits / 8;

    public int BytesPerSecond => Format.freq * FrameBytes;

    /// <summary>Reads the header only. Null, with the reason logged, for a file that is missing or that this cannot play.</summary>
    public static Wave? Read(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            return Parse(stream, file) ?? throw new InvalidDataException("it is not a 16-bit PCM WAV file");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The sound {file} cannot be read: {error.Message}");
            return null;
        }
    }

    public WaveReader OpenSamples() => new(this);

    private static Wave? Parse(FileStream stream, string file)
    {
        Span<byte> header = stackalloc byte[RiffHeaderBytes];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !header[..4].SequenceEqual("RIFF"u8) || !header[8..].SequenceEqual("WAVE"u8))
            return null;

        SDL_AudioSpec? format = null;
        Span<byte> chunk = stackalloc byte[ChunkHeaderBytes];
        while (stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) == chunk.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var next = stream.Position + size + size % 2;
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                format = ReadFormat(stream, size);
            }
            else if (chunk[..4].SequenceEqual("data"u8) && format is { } known)
            {
                // A file cut short plays as far as it goes, in whole frames.
                var frameBytes = known.channels * Bits / 8;
                var length = Math.Min(size, stream.Length - stream.Position);
                return new Wave(file, known, stream.Position, length - length % frameBytes);
            }

            stream.Position = next;
        }

        return null;
    }

    private static SDL_AudioSpec? ReadFormat(FileStream stream, uint size)
    {
        Span<byte> fields = stackalloc byte[FormatBytes];
        if (size < FormatBytes || stream.ReadAtLeast(fields, fields.Length, throwOnEndOfStream: false) < fields.Length)
            return null;

        var (kind, channels, rate, bits) = (BinaryPrimitives.ReadUInt16LittleEndian(fields), BinaryPrimitives.ReadUInt16LittleEndian(fields[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(fields[4..]), BinaryPrimitives.ReadUInt16LittleEndian(fields[14..]));
        if (kind != Pcm || bits != Bits || channels is 0 or > 8 || rate <= 0)
            return null;

        return new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = channels, freq = rate };
    }
}

/// <summary>The samples of one playing of a <see cref="Wave"/>, from the disk, in order.</summary>
internal sealed class WaveReader(Wave wave) : IDisposable
{
    private FileStream? file;
    private long position;

    public bool IsAtEnd => position >= wave.DataLength;

    /// <summary>Fills as much of the buffer as the samples go, in whole frames, and returns the bytes read.</summary>
    /// <exception cref="IOException">The file cannot be read any more.</exception>
    public int Read(Span<byte> into)
    {
        if (IsAtEnd)
            return 0;

        file ??= new FileStream(wave.File, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        file.Position = wave.DataStart + position;
        var wanted = (int)Math.Min(into.Length - into.Length % wave.FrameBytes, wave.DataLength - position);
        var read = file.ReadAtLeast(into[..wanted], wanted, throwOnEndOfStream: false);

        // A file that has shrunk since it was opened ends here.
        position = read < wanted ? wave.DataLength : position + read;
        if (IsAtEnd)
            Close();
        return read - read % wave.FrameBytes;
    }

    /// <summary>Starts again from the first sample.</summary>
    public void Rewind() => position = 0;

    public void Dispose() => Close();

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
