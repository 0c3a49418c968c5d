using System.Globalization;
using Harborline.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Notices;

/// <summary>
/// The cloud backend's side of the server. A rejected token gets status 401.
/// <list type="bullet">
/// <item><c>POST /auth/token</c> with <c>{"token"}</c> answers <c>{"userId", "idToken"}</c>.</item>
/// <item><c>GET /Players/{userId}/Notifs</c> with the id token as bearer answers <c>{key: link, ...}</c>, oldest first.</item>
/// <item><c>DELETE /Players/{userId}/Notifs?through={key}</c> clears the notices up to that key.</item>
/// </list>
/// </summary>
internal sealed class NoticeEndpoints(Database database, TimeProvider time)
{
    public const string ExchangePath = "/auth/token";
    private const string Bearer = "Bearer ";

    /// <summary>The user id in the path of a notice node; null for any other path.</summary>
    public static string? OwnerOfNode(string path) => path.Split('/') is ["", "Players", var userId, "Notifs"] ? userId : null;

    public async Task ExchangeTokenAsync(HttpContext http)
    {
        var token = await Json.ReadAsync(http.Request, body => body.Member("token").Text ?? "");
        var user = await database.RunAsync(sql => SignIn.Exchange(sql, token, time.GetUtcNow().ToUnixTimeSeconds()));
        await Json.WriteAsync(http.Response, user ?? throw Rejected());
    }

    public async Task ReadAsync(HttpContext http, string userId) =>
        await Json.WriteAsync(http.Response, await database.RunAsync(sql => NoticeBoard.Read(sql, Authorise(sql, http, userId))));

    public async Task ClearAsync(HttpContext http, string userId)
    {
        if (!long.TryParse(http.Request.Query["through"], NumberStyles.None, CultureInfo.InvariantCulture, out var lastKey))
            throw new BadHttpRequestException("Name the last notice that was read.");

        await database.RunAsync(sql => NoticeBoard.ClearThrough(sql, Authorise(sql, http, userId), lastKey));
        http.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private static long Authorise(Transaction sql, HttpContext http, string userId)
    {
        var header = http.Request.Headers.Authorization.ToString();
        var account = header.StartsWith(Bearer, StringComparison.Ordinal) ? SignIn.Verify(sql, userId, header[Bearer.Length..]) : null;
        return account ?? throw Rejected();
    }

    private static BadHttpRequestException Rejected() => new("The token was rejected.", StatusCodes.Status401Unauthorized);
}
