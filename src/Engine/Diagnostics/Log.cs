namespace Harborline.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's diagnostics. It may be written from any thread; whoever listens decides where lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(string message, Exception error) => Error($"{message}: {error}");

    /// <summary>Calls game code from the engine: an error is logged and ends that call only.</summary>
    public static void Guard(Action? action, string what)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Error($"{what} failed", error);
        }
    }
}
