using Harborline.Server.Accounts;
using Harborline.Server.Files;
using Harborline.Server.Limits;
using Harborline.Server.Saves;
using Harborline.Server.Storage;

namespace Harborline.Server.Api;

/// <summary>One verified call of the game, inside its transaction.</summary>
/// <param name="State">The document that came with the call, when it was readable.</param>
/// <param name="Now">Seconds since the epoch.</param>
internal sealed record Call(Transaction Sql, Account Caller, CallFields Fields, SaveDocument? State, GameRulesSource RulesSource, long Now)
{
    public GameRules Rules => RulesSource.Current;

    /// <summary>The id under which the game repeats a call whose answer it lost; null when it sent none.</summary>
    public string? RequestId { get; init; }

    public ClientQuota Quota { get; init; } = ClientQuota.Unlimited;

    /// <summary>What the caller's game calls itself. Anyone can send any value, so it never grants or refuses anything.</summary>
    public string PlayerId => Fields["playerId"];
}
