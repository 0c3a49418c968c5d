/*
 * Gives out invite codes and turns a claimed code into a friendship. GetUrl reads the account's
 * code, or has AssignCode draw one on first use. Claim looks up the inviter, lets Objection check
 * both sides, then adds the friendship and posts a notice. TryRefer decides separately whether the
 * claim also counts as a referral, so an older player still gains the friend without it.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Harborline.Server.Accounts;
using Harborline.Server.Api;
using Harborline.Server.Notices;

namespace Harborline.Server.Friends;

/// <summary>Each account's lasting invite code, and what claiming one brings: a friend, and for a new player a referral.</summary>
internal static class Invites
{
    private const int CodeLength = 7;

    /// <summary>Codes are read aloud and typed, so the look-alikes 0, O, 1, I and L are left out.</summary>
    private const string CodeAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Seven days, or 604800 seconds, counted from when the account was first seen; the last second
    /// still counts.
    /// </summary>
    private const long NewInstallSeconds = 7 * TimeSpan.SecondsPerDay;

    public static JsonObject GetUrl(Call call)
    {
        var code = call.Sql.Text($"SELECT invite_code FROM accounts WHERE id = {call.Caller.Id}") ?? AssignCode(call);
        return new JsonObject { ["url"] = GameLink.To(("refBy", code)), ["code"] = code };
    }

    public static JsonObject Claim(Call call)
    {
        // Codes are drawn from capitals and digits, so input typed in lower case or with spaces
        // around it must be brought to that form to match.
        var code = call.Fields["refBy"].Trim().ToUpperInvariant();
        if (Account.Find(call.Sql, call.Sql.Number($"SELECT id FROM accounts WHERE invite_code = {code}")) is not { } inviter)
            return Reply.Refuse("Nobody has that friend code.");

        // Must run before the friendship is added, since Add itself checks neither duplicates nor
        // limits.
        if (Objection(call, inviter) is { } objection)
            return Reply.Refuse(objection);

        Friendships.Add(call.Sql, call.Caller, inviter);
        NoticeBoard.Post(call.Sql, inviter, ("refreshFriends", "1"));
        var reply = new JsonObject { ["friend"] = Profile.FriendRecord(call.Sql, inviter.Id) };
        if (TryRefer(call, inviter))
        {
            NoticeBoard.Post(call.Sql, inviter, ("inviteClaimed", "1"), ("friendName", call.Caller.Name));
            reply["refSuccess"] = "1";
        }

        return reply;
    }

    private static string? Objection(Call call, Account inviter)
    {
        if (inviter.Id == call.Caller.Id)
            return "That is your own friend code.";

        var friends = Friendships.Of(call.Sql, call.Caller);
        if (friends.Contains(inviter.Id))
            return $"You are already friends with {inviter.Name}.";

        var limit = call.Rules.MaxFriends;
        // With a limit of 50, a player holding 49 may add one more and a player holding 50 may
        // not. The inviter is held to the same limit below, because a friendship adds a row on
        // both sides.
        if (friends.Count >= limit)
            return "You can not add any more friends!";

        return Friendships.Of(call.Sql, inviter).Count >= limit ? $"{inviter.Name} can not add any more friends." : null;
    }

    /// <summary>
    /// The update sets referred_by only while it is NULL, so an account is referred at most once,
    /// however many codes it claims. Zero changed rows means that it already was.
    /// </summary>
    private static bool TryRefer(Call call, Account inviter) =>
        call.Now - call.Caller.FirstSeen <= NewInstallSeconds
        && call.Sql.Execute($"UPDATE accounts SET referred_by = {inviter.Id} WHERE id = {call.Caller.Id} AND referred_by IS NULL") > 0;

    private static string AssignCode(Call call)
    {
        while (true)
        {
            var code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
            // OR IGNORE turns a clash with another account's code into zero changed rows, and the
            // loop draws again. Seven places of 31 characters give about 27.5 billion codes, so
            // clashes are rare. The caller's row must exist, or no draw would ever succeed.
            if (call.Sql.Execute($"UPDATE OR IGNORE accounts SET invite_code = {code} WHERE id = {call.Caller.Id}") > 0)
                return code;
        }
    }
}
