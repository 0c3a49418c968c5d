namespace Harborline.Services;

/// <summary>
/// A file of lines that cannot grow for ever: when it is full it becomes "name.old", and a new one begins. A disk that refuses costs
/// the line and nothing more, since a log has nowhere to report its own failure.
/// </summary>
public sealed class BoundedLogFile(string path, long maxBytes) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    /// <summary>Appends a line, which includes its own line break.</summary>
    public void Append(ReadOnlySpan<byte> line)
    {
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Position + line.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }

                file.Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private FileStream Open()
    {
        new FileInfo(path).Directory?.Create();

        // Unbuffered, so that the last lines before a crash are there to be read.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
