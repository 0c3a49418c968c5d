using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;

namespace Harborline.Server.Tournaments;

/// <summary>Joining an event's tournament, scoring in it and reading its standings.</summary>
internal static class TournamentCalls
{
    /// <summary>The game sends its score once a minute, so the last send comes a little after the end.</summary>
    public const long GraceSeconds = 120;

    /// <summary>The game repeats a join freely and never resends its total, so a row, once made, stays as it is.</summary>
    public static JsonObject Join(Call call)
    {
        var eventId = call.Fields["eventId"];
        if (call.Caller.IsBanned)
            return RefuseJoin("banned", "You are not eligible to participate in tournaments, contact support");

        var board = Leaderboard.Of(call.Sql, call.Caller, eventId);
        if (board is null && !IsOpen(call, eventId))
            return RefuseJoin("no_tournament", "That tournament is not running.");

        board ??= Leaderboard.Seat(call.Sql, call.Caller, eventId, call.Fields["tierId"], call.Now);

        // A name that the player brings from another server is kept when it is free here.
        if (call.Caller.ChosenName is null)
            Nicknames.TryTake(call, call.Fields["nickname"]);

        return new JsonObject
        {
            ["groupId"] = board.GroupId,
            ["leaderboard"] = board.Snapshot(call),
            ["nickname"] = Account.Find(call.Sql, call.Caller.Id)?.Name,
        };
    }

    public static JsonObject Score(Call call)
    {
        if (OwnBoard(call) is not { } board)
            return NotOnBoard();

        if (!IsOpen(call, call.Fields["eventId"]))
            return Reply.Refuse("That tournament is over.");

        if (call.Caller.IsBanned)
            return Banned();

        // Without an id, a score sent twice would count twice.
        if (call.RequestId is null)
            return Reply.Refuse("A score must name itself with a request id.");

        if (!double.TryParse(call.Fields["points"], NumberStyles.Float, CultureInfo.InvariantCulture, out var points)
            || !double.IsFinite(points) || points < 0)
        {
            return Reply.Refuse("Points are a finite number, not below zero.");
        }

        var ceiling = call.RulesSource.ScoreCeilingOf(call.Fields["eventId"]) ?? double.MaxValue;
        return board.TryAdd(call.Caller, points, ceiling, call.Now)
            ? new JsonObject { ["leaderboard"] = board.Snapshot(call) }
            : Reply.Refuse("That score is more than this tournament's harbour could earn.");
    }

    public static JsonObject Standings(Call call)
    {
        if (OwnBoard(call) is not { } board)
            return NotOnBoard();

        return call.Caller.IsBanned ? Banned() : new JsonObject { ["leaderboard"] = board.Snapshot(call) };
    }

    private static Leaderboard? OwnBoard(Call call) =>
        Leaderboard.Of(call.Sql, call.Caller, call.Fields["eventId"]) is { } board && board.GroupId == call.Fields["leaderboardId"]
            ? board
            : null;

    private static bool IsOpen(Call call, string eventId) =>
        call.Rules.Events.TryGetValue(eventId, out var dates) && call.Now >= dates.Start && call.Now <= dates.End + GraceSeconds;

    private static JsonObject NotOnBoard() => Reply.Refuse("You are not on that leaderboard.");

    private static JsonObject Banned() => new() { ["banned"] = true };

    private static JsonObject RefuseJoin(string reason, string message)
    {
        var reply = Reply.Refuse(reason);
        reply["message"] = message;
        return reply;
    }
}
