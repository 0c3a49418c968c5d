using System.Security.Cryptography;
using Harborline.Services.Storage;

namespace Harborline.Services.Cloud;

/// <summary>
/// A sign-in without an account: the player is whoever holds a long random key. It lies outside the preferences, which a restore
/// wipes, and a copy of its file signs the same player in on another machine.
/// </summary>
public sealed class KeyFileSignIn(DataFolder folder) : IGameServices
{
    public const string FileName = "sign-in.key";

    private const int KeyLength = 64;

    private bool logsSteps;

    public string? UserId { get; private set; }

    public void Activate(bool debugLog) => logsSteps = debugLog;

    public void Authenticate(Action<bool> answer)
    {
        UserId = ReadOrMakeKey(Path.Combine(folder.Services, FileName));
        if (logsSteps)
            Log.Info(UserId is null ? "Game services: not signed in" : "Game services: signed in");
        answer(UserId is not null);
    }

    public void SignOut() => UserId = null;

    /// <summary>A damaged key is left as it is: a short one could be guessed, and a new one would lose the player's saves.</summary>
    private static string? ReadOrMakeKey(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                File.WriteAllText(path + ".new", RandomNumberGenerator.GetHexString(KeyLength, lowercase: true));
                File.Move(path + ".new", path);
            }

            if (File.ReadAllText(path).Trim() is { Length: KeyLength } key && key.All(char.IsAsciiHexDigit))
                return key;

            Log.Warning($"{path} does not hold a sign-in key.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in key cannot be used: {error.Message}");
        }

        return null;
    }
}
