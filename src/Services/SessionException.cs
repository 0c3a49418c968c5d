namespace Harborline.Services;

/// <summary>The game cannot start; the message is one line that tells the player why.</summary>
public sealed class SessionException(string message, Exception? cause = null) : Exception(message, cause);
