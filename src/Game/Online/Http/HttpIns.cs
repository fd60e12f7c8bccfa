/*
 * Runs web requests as coroutines of a component, over one shared HttpClient. The public methods
 * differ only in the body they send and the decoder they pass; Request waits for the download and
 * then hands on either the decoded value or an error text.
 */
using System.Text;

namespace Lanternfall.Game.Online;

public sealed class HttpIns : Behaviour
{
    /// <summary>
    /// Made at the first request and shared by all instances, since a client for each request would
    /// use up sockets.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new();

    public void GetRequest(string? url, Action<string> resultCb, Action<string>? errorCb) =>
        Run(Request(url, null, Encoding.UTF8.GetString, resultCb, errorCb));

    public void PostRequest(string? url, string param, Action<string> resultCb, Action<string>? errorCb) =>
        Run(Request(url, param, Encoding.UTF8.GetString, resultCb, errorCb));

    public void GetTexture(string? url, Action<EncodedImage> resultCb, Action<string>? errorCb) =>
        Run(Request(url, null, bytes => new EncodedImage(bytes), resultCb, errorCb));

    private static IEnumerator<Wait> Request<T>(string? url, string? json, Func<byte[], T> decode, Action<T> resultCb,
        Action<string>? errorCb)
    {
        if (string.IsNullOrEmpty(url))
        {
            errorCb?.Invoke("Empty URL");
            yield break;
        }
        var download = Download(url, json, decode);
        yield return Wait.For(download);
        if (download.IsCompletedSuccessfully)
        {
            resultCb(download.Result);
            yield break;
        }
        // A time-out cancels the task, which then has no exception, hence the fixed text. Other
        // failures are wrapped by the task, and the inner exception has the real message.
        var error = download.Exception?.InnerException?.Message ?? "Request timeout";
        Log.Error($"Req Fail {error}, req: {url}");
        errorCb?.Invoke(error);
    }

    private static async Task<T> Download<T>(string url, string? json, Func<byte[], T> decode)
    {
        using var request = new HttpRequestMessage(json == null ? HttpMethod.Get : HttpMethod.Post, url);
        // Null means GET; an empty string is still a POST, with an empty body.
        if (json != null) request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json))
        { Headers = { ContentType = new("application/json") } };
        using var response = await Client.Value.SendAsync(request);
        // A status outside 200 to 299 throws before anything is decoded, so an error page does not
        // reach the result call-back.
        return decode(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
    }
}
