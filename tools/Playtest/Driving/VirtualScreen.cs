/*
 * Runs Xvfb as a child process for as long as the object lives, with its frame buffer kept as a
 * file in a temporary folder. The constructor learns the display number from the server, Xdotool
 * sends input to that display, and PixelAt reads colours straight from the file.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Harborline.Playtest.Driving;

/// <summary>An X server in memory, with xdotool as its mouse and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harborline-screen-").FullName;
    private readonly Process server;

    public VirtualScreen()
    {
        // The server picks a free display, and prints its number when it is ready.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1100x24", "-fbdir", folder, "-noreset", "-nolisten", "tcp");
        Display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>
    /// Empty while the server itself is being started, since Start already reads it for the
    /// environment.
    /// </summary>
    public string Display { get; } = "";

    public string Xdotool(string arguments)
    {
        // Splitting at each space means that no single argument can contain one.
        using var xdotool = Start("xdotool", arguments.Split(' '));
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public Color PixelAt(Vector2 pixel)
    {
        const int HeaderSizeAt = 0, BytesPerLineAt = 48, PaletteSizeAt = 76, PaletteEntryBytes = 12;

        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        var pixels = Field(HeaderSizeAt) + Field(PaletteSizeAt) * PaletteEntryBytes;
        // Rows are BytesPerLine apart and pixels 4 bytes: with 5120 bytes to a line, pixel (10, 2)
        // lies 10280 bytes after the first.
        return Color.Rgb(BitConverter.ToUInt32(dump, pixels + (int)pixel.Y * Field(BytesPerLineAt) + (int)pixel.X * 4));
    }

    public void Dispose()
    {
        // The server must have ended before its folder is deleted.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
