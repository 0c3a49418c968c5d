namespace Harborline.Game.Core.Timing;

/// <summary>The outcome of asking the server for its time.</summary>
/// <param name="Success">The server answered with a usable time.</param>
/// <param name="Delta">Seconds by which the game's clock was behind; 0 when it had never been set.</param>
/// <param name="ApiResponse">The answer; null when the device was offline.</param>
public sealed record TimeSyncResult(bool Success, double Delta = 0, ApiResponse? ApiResponse = null);
