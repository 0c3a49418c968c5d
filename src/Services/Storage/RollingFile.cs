using System.Text;

namespace Harborline.Services.Storage;

/// <summary>A file of lines that stays within a size: when it is full it becomes "NAME.1", in place of the one before.</summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>Appends a line. One that cannot be written is dropped: a full disk must not stop the game.</summary>
    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".1", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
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

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
