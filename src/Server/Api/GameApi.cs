using System.Text.Json.Nodes;
using Harborline.Protocol;
using Harborline.Server.Accounts;
using Harborline.Server.Coupons;
using Harborline.Server.Files;
using Harborline.Server.Friends;
using Harborline.Server.Limits;
using Harborline.Server.Notices;
using Harborline.Server.Saves;
using Harborline.Server.Storage;
using Harborline.Server.Tournaments;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Api;

/// <summary>
/// The signed calls of the game. Each is one transaction on the caller's account, committed before it is answered. A call that
/// gives or takes something may carry an id; its first answer is kept with its effect and is the answer to every repeat.
/// </summary>
internal sealed class GameApi(ServerOptions options, Database database, GameRulesSource rules, ClientGate? gate)
{
    private static readonly Dictionary<string, Endpoint> Endpoints = new()
    {
        [GameCalls.SignIn] = new(SignIn.Login),
        [GameCalls.SessionStart] = new(Deliveries.HandOut),
        [GameCalls.CloudSave] = new(CloudSaves.Save, ReadsState: true),
        [GameCalls.FindCloudSave] = new(CloudSaves.Find),
        [GameCalls.Friends] = new(Friendships.List, ReadsState: true),
        [GameCalls.InviteLink] = new(Invites.GetUrl),
        [GameCalls.InviteClaim] = new(Invites.Claim, ReadsState: true, IsOnce: true),
        [GameCalls.Nickname] = new(Nicknames.Set, ReadsState: true),
        [GameCalls.CouponClaim] = new(CouponBook.Claim, IsOnce: true),
        [GameCalls.TournamentJoin] = new(TournamentCalls.Join, ReadsState: true),
        [GameCalls.TournamentScore] = new(TournamentCalls.Score, IsOnce: true),
        [GameCalls.TournamentStandings] = new(TournamentCalls.Standings),
    };

    public async Task AnswerAsync(HttpContext http, string path)
    {
        if (!Endpoints.TryGetValue(path, out var endpoint) && path != GameCalls.SessionTime)
            throw new BadHttpRequestException("Unknown call.", StatusCodes.Status404NotFound);

        var fields = await CallFields.ReadAsync(http.Request, options.Salt);
        var data = endpoint is null ? [] : await RunAsync(path, endpoint, fields, new ClientQuota(gate, ClientGate.ClientOf(http)));
        var time = options.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
        await Json.WriteAsync(http.Response, new JsonObject { ["data"] = data, ["time"] = time });
    }

    private Task<JsonObject> RunAsync(string path, Endpoint endpoint, CallFields fields, ClientQuota quota)
    {
        var requestId = AnsweredCalls.IdOf(fields);
        if (!Guid.TryParseExact(fields["saveId"], "D", out var saveId) || saveId == Guid.Empty)
            throw new BadHttpRequestException("The save id is missing or malformed.");

        // A document is the costly part of a call, so it is read before waiting for the database.
        var state = endpoint.ReadsState ? SaveDocument.Read(fields["state"]) : null;
        var profile = state?.Summarise(rules.Current);
        return database.RunAsync(sql =>
        {
            var now = options.Time.GetUtcNow().ToUnixTimeSeconds();
            var caller = Account.Identify(sql, saveId, fields["playerId"], now, quota.TakeNewAccount);
            profile?.Store(sql, caller);
            if (endpoint.IsOnce && requestId is not null && AnsweredCalls.Find(sql, caller, path, requestId) is { } first)
                return first;

            // A refusal changes nothing, so a repeat of it is asked again.
            var reply = endpoint.Answer(new Call(sql, caller, fields, state, rules, now) { RequestId = requestId, Quota = quota });
            if (Reply.IsRefusal(reply))
                sql.Discard();
            else if (endpoint.IsOnce && requestId is not null)
                AnsweredCalls.Keep(sql, caller, path, requestId, reply);

            return reply;
        });
    }

    /// <param name="IsOnce">
    /// Whether it gives or takes something, and so answers a repeat of its id from the first answer. The session start keeps its
    /// own record instead, as what it hands out may be a whole saved game.
    /// </param>
    private sealed record Endpoint(Func<Call, JsonObject> Answer, bool ReadsState = false, bool IsOnce = false);
}
