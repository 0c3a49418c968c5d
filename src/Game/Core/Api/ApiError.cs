namespace Harborline.Game.Core.Api;

/// <summary>Why a call to the game server failed. Names and numbers reach analytics, so neither may change.</summary>
public enum ApiError
{
    WwwError = 0,
    InvalidResponse = 1,
    MissingField = 2,
    NotFound = 3,
    EmptyResult = 4,
    Unknown = 5,
    None = 6,
    ForceAppUpgrade = 7,
    Timeout = 8,
}
