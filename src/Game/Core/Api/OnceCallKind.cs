namespace Harborline.Game.Core.Api;

/// <summary>
/// One kind of call that gives or takes something, as the <see cref="Outbox"/> sends it: where it goes, what it carries and what
/// its answer gives. A call of the kind is named by its purpose, the kind's <see cref="Purpose"/> followed by its subject (a
/// coupon's code, say) when the kind's purpose ends in a colon; a kind without one has one call at a time.
/// </summary>
public sealed class OnceCallKind
{
    public required string Path { get; init; }

    /// <summary>The purpose of the kind's calls, or the start of it when each call has a subject.</summary>
    public required string Purpose { get; init; }

    /// <summary>Adds the call's own fields for a subject, at each sending; false when the call cannot go now and waits on.</summary>
    public Func<string, ApiRequest, bool> Fill { get; init; } = static (_, _) => true;

    /// <summary>
    /// Gives what the answer to a waiting call brings. The call has already ended when it is heard, so any save that it makes
    /// records the end too. True when all is given, and the outbox saves; false when the call must go on waiting, either
    /// because the answer could not be taken or because what it brings waits for the player, who ends it with
    /// <see cref="Outbox.Finish"/>.
    /// </summary>
    public required Func<string, ApiResponse, bool> Apply { get; init; }

    /// <summary>Hears a call whose answer was lost. It waits on: the server may have carried it out all the same.</summary>
    public Action<string, ApiResponse>? Lost { get; init; }

    private bool HasSubjects => Purpose.EndsWith(':');

    public bool Owns(string purpose) => HasSubjects ? purpose.StartsWith(Purpose, StringComparison.Ordinal) : purpose == Purpose;

    public string SubjectOf(string purpose) => purpose[Purpose.Length..];
}
