using Harborline.Server.Operations;

namespace Harborline.Server.Coupons;

/// <summary>A code that pays each account once, optionally within dates and for a limited number of players.</summary>
public sealed record Coupon(string Code, IReadOnlyList<Reward> Rewards)
{
    public DateTimeOffset? ValidFrom { get; init; }

    public DateTimeOffset? ValidUntil { get; init; }

    public int? MaxClaims { get; init; }
}
