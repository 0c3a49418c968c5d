using Harborline.Services.Machine;
using Harborline.Services.Storage;

namespace Harborline.Services;

/// <summary>Everything that a <see cref="GameSession"/> takes from its surroundings.</summary>
public sealed record SessionOptions
{
    public string DataDirectory { get; init; } = DataFolder.DefaultPath;

    /// <summary>A server to play against in place of the embedded one.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>What the embedded file store serves; by default the built content.</summary>
    public string? StoreDirectory { get; init; }

    /// <summary>The clock of both the game and the embedded server.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Without one, every run has its own luck.</summary>
    public int? Seed { get; init; }

    /// <summary>The caller of <see cref="GameSession.Update"/> moves <see cref="Time"/>; requests are answered between updates.</summary>
    public bool Stepped { get; init; }

    /// <summary>The window's owner; without one, nothing is copied or opened.</summary>
    public IDesktop? Desktop { get; init; }

    /// <summary>Without one, sounds play unheard.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The player's locale, such as "de_DE"; by default the system's, and English for a stepped game.</summary>
    public string? Locale { get; init; }
}
