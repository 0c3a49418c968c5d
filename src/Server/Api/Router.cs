/*
 * Handles each request from arrival to answer. HandleAsync applies the body limit and hands over
 * to Route, which picks a handler by method and path. Handlers refuse by throwing, and HandleAsync
 * turns the exception into a response, through FailAsync unless the refusal writes itself. The
 * constructor builds one file store, one rules source, one API and one notice service, which all
 * requests then share.
 */
using Harborline.Server.Files;
using Harborline.Server.Limits;
using Harborline.Server.Notices;
using Harborline.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Harborline.Server.Api;

/// <summary>Sends each request to the game API, the notice service or the file store, and turns failures into statuses.</summary>
internal sealed class Router
{
    private readonly FileStore files;
    private readonly GameApi api;
    private readonly NoticeEndpoints notices;
    private readonly Action<string> logError;

    public Router(ServerOptions options, Database database, ClientGate? gate)
    {
        logError = options.LogError;
        files = new FileStore(options.StoreFolder);
        // Needs the file store and the log action set above, and must itself be set before the API
        // that receives it.
        Rules = new GameRulesSource(files, logError);
        api = new GameApi(options, database, Rules, gate);
        notices = new NoticeEndpoints(database, options.Time);
    }

    /// <summary>
    /// Public so that GameServer can give the operator desk the same source, with its cached rules,
    /// that the API uses.
    /// </summary>
    public GameRulesSource Rules { get; }

    public async Task HandleAsync(HttpContext http)
    {
        try
        {
            BodyLimit.Apply(http);
            // Awaited here rather than returned, so that a handler's failure reaches the catch
            // blocks below.
            await Route(http);
        }
        catch (TooManyRequestsException refusal)
        {
            await refusal.WriteAsync(http);
        }
        catch (BadHttpRequestException refusal)
        {
            // Its message tells what was wrong with the request in general terms, never what it carried.
            await FailAsync(http, refusal.StatusCode, refusal.Message);
        }
        catch (Exception) when (http.RequestAborted.IsCancellationRequested)
        {
            // The caller hung up: there is nobody to answer.
        }
        catch (Exception failure)
        {
            // The details go to the log only; the caller gets a bare 503 without a body.
            logError($"The server could not answer a request: {failure}");
            await FailAsync(http, StatusCodes.Status503ServiceUnavailable);
        }
    }

    private static async Task FailAsync(HttpContext http, int status, string? reason = null)
    {
        // Once headers are sent the status can not change, so the connection is cut and a partial
        // answer does not pass for a whole one.
        if (http.Response.HasStarted)
        {
            http.Abort();
            return;
        }

        // Drops headers that a handler set before it failed, such as the length and encoding of a
        // file, which would not fit this body.
        http.Response.Clear();
        http.Response.StatusCode = status;
        if (reason is not null)
        {
            http.Response.ContentType = "text/plain; charset=utf-8";
            await http.Response.WriteAsync(reason);
        }
    }

    private Task Route(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        var owner = NoticeEndpoints.OwnerOfNode(path);
        // The first matching arm wins, so the token exchange must stand before the general POST. A
        // GET whose path names no owner falls through to the file store, while such a DELETE ends
        // in 405.
        return http.Request.Method switch
        {
            "POST" when path == NoticeEndpoints.ExchangePath => notices.ExchangeTokenAsync(http),
            "POST" => api.AnswerAsync(http, path),
            "GET" when owner is not null => notices.ReadAsync(http, owner),
            "DELETE" when owner is not null => notices.ClearAsync(http, owner),
            "GET" or "HEAD" => files.ServeAsync(http, path),
            _ => throw new BadHttpRequestException("Unsupported method.", StatusCodes.Status405MethodNotAllowed),
        };
    }
}
