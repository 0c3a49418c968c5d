using System.Text.Json;

namespace Harborline.Game.Config.Loading;

/// <summary>
/// One look at the file store for a newer copy of a document, made by a worker that touches nothing but this record and the network.
/// Whatever goes wrong, the check just ends with nothing downloaded.
/// </summary>
/// <param name="isUsable">Tells a real document from other JSON; runs on the worker.</param>
public sealed class ConfigCheck<TDocument>(
    string configUrl, string lastConfigModifiedTime, bool forceDownload, Predicate<TDocument> isUsable)
    where TDocument : class
{
    private const int HeadTimeoutSeconds = 10;
    private const int GetTimeoutSeconds = 20;
    private const int StatusOk = 200;

    // Written last by the worker: whoever sees it set also sees the result.
    private volatile bool isComplete;

    /// <summary>The document that the store gave, if any. To be read once the wait of <see cref="Start"/> is over.</summary>
    public DownloadedConfig<TDocument>? Result { get; private set; }

    public Wait Start()
    {
        var http = Host.Http;
        http.StartWorker(configUrl, () => Work(http));
        return Wait.Until(() => isComplete);
    }

    private void Work(IHttp http)
    {
        try
        {
            if (forceDownload || HasChanged(http))
                Result = Download(http);
        }
        finally
        {
            isComplete = true;
        }
    }

    private bool HasChanged(IHttp http) =>
        http.Fetch(HttpCall.Head(configUrl, HeadTimeoutSeconds)) is { Status: StatusOk } reply
        && (reply.LastModified ?? "") != lastConfigModifiedTime;

    private DownloadedConfig<TDocument>? Download(IHttp http)
    {
        if (http.Fetch(HttpCall.Get(configUrl, GetTimeoutSeconds)) is not { Status: StatusOk, IsSuccess: true } reply
            || reply.Decompressed() is not { } body)
        {
            return null;
        }

        try
        {
            using var reader = new StreamReader(new MemoryStream(body));
            var downloadedJson = reader.ReadToEnd();
            var parsedConfigData = GameJson.Parse<TDocument>(downloadedJson);
            return isUsable(parsedConfigData) ? new(downloadedJson, parsedConfigData, reply.LastModified ?? "") : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A document from the file store, with its exact text and the "Last-Modified" that came with it.</summary>
public sealed record DownloadedConfig<TDocument>(string Json, TDocument Document, string LastModified);
