/*
 * Stores coupons and pays each one out at most once per account. TryAdd writes a coupon with its
 * optional limits as NULLs, and Claim reads those NULLs as no limit. Claim takes one from the
 * coupon's remaining count and then records the account, both in the call's transaction. Both
 * methods pass codes through Canonical, so they must keep sharing it.
 */
using System.Text.Json.Nodes;
using Harborline.Server.Api;
using Harborline.Server.Storage;

namespace Harborline.Server.Coupons;

/// <summary>The coupons on offer and who has claimed them. Codes match whatever their case.</summary>
internal static class CouponBook
{
    /// <summary>False when the code exists already.</summary>
    /// <param name="rewards">The coupon's rewards, as the game reads them.</param>
    public static bool TryAdd(Transaction sql, Coupon coupon, JsonArray rewards)
    {
        var (from, until) = (coupon.ValidFrom?.ToUnixTimeSeconds(), coupon.ValidUntil?.ToUnixTimeSeconds());
        // An ignored insert changes no row, so a count of zero means that the code was taken and
        // the stored coupon is untouched.
        return sql.Execute($"""
            INSERT OR IGNORE INTO coupons (code, rewards, valid_from, valid_until, claims_left)
            VALUES ({Canonical(coupon.Code)}, {rewards.ToJsonString()}, {from}, {until}, {coupon.MaxClaims})
            """) > 0;
    }

    public static JsonObject Claim(Call call)
    {
        var code = call.Fields["code"];
        // One statement checks and counts down together. With claims_left at 1 the claim passes
        // and leaves 0, which stops the next; NULL stays NULL after the subtraction and coalesce
        // lets it pass. Both dates are inclusive.
        var rewards = call.Sql.Text($"""
            UPDATE coupons SET claims_left = claims_left - 1
            WHERE code = {Canonical(code)} AND coalesce(claims_left > 0, TRUE)
                AND coalesce(valid_from <= {call.Now}, TRUE) AND coalesce(valid_until >= {call.Now}, TRUE)
                AND NOT EXISTS (SELECT 1 FROM coupon_claims WHERE coupon_claims.code = coupons.code AND account = {call.Caller.Id})
            RETURNING rewards
            """);
        // No row came back: the code is unknown, used up, outside its dates or already claimed by
        // this account, and the answer does not say which.
        if (rewards is null)
            return Reply.Refuse("That coupon can not be claimed.");

        // This row is what makes NOT EXISTS fail on the account's next claim.
        call.Sql.Execute($"INSERT INTO coupon_claims (code, account) VALUES ({Canonical(code)}, {call.Caller.Id})");
        return new JsonObject { ["code"] = code, ["rewards"] = JsonNode.Parse(rewards) };
    }

    private static string Canonical(string code) => code.Trim().ToUpperInvariant();
}
