namespace Harborline.Playtest.Driving;

/// <summary>The game did not do what the playtest expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
