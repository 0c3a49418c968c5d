/*
 * Formats messages and passes them to the engine's log; three methods share Line, while LogFormat
 * fills a format string in the invariant culture.
 */
using System.Globalization;
using Sink = Harborline.Engine.Diagnostics.Log;

namespace Harborline.Game.Core.Developer;

/// <summary>Log lines for a developer's experiments, optionally naming the object that they are about.</summary>
public static class Dev
{
    public static void Log(object message, object? context = null) => Sink.Info(Line(message, context));

    public static void LogWarning(object message, object? context = null) => Sink.Warning(Line(message, context));

    public static void LogError(object message, object? context = null) => Sink.Error(Line(message, context));

    public static void LogFormat(string format, params object?[] values) =>
        Sink.Info(string.Format(CultureInfo.InvariantCulture, format, values));

    /// <summary>
    /// The message "loaded" with context "Pier" gives "loaded (Pier)"; a null context adds nothing,
    /// not even brackets.
    /// </summary>
    private static string Line(object message, object? context) => context == null ? $"{message}" : $"{message} ({context})";
}
