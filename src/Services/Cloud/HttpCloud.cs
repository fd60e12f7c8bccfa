/*
 * Posts each function call as JSON to one endpoint and turns the reply into a CloudResponse. The
 * App objects from CreateApp add only a time limit and share one HttpClient, so they are of no use
 * after Dispose. A late answer surfaces as TimeoutException and an unreadable one as
 * InvalidDataException.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Services;

/// <summary>The cloud functions behind a web address. docs/online.md describes the exchange.</summary>
public sealed class HttpCloud(Uri endpoint, string environmentId) : ICloudBackend, IDisposable
{
    /// <summary>
    /// A reply that names a property twice is refused, instead of one value winning.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // A redirect would hand the signing token to whichever host it names.
    private readonly HttpClient client =
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    public ICloudApp CreateApp(TimeSpan timeout) => new App(this, timeout);

    public void Dispose() => client.Dispose();

    private async Task<CloudResponse> Post(string name, JsonObject payload, TimeSpan timeout)
    {
        var request = new JsonObject { ["env"] = environmentId, ["function"] = name, ["payload"] = payload.DeepClone() };
        using var body = new StringContent(request.ToJsonString(), Encoding.UTF8, "application/json");
        // This one deadline covers both the request and the reading of the reply, since the
        // client's own timeout is infinite.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.PostAsync(endpoint, body, deadline.Token).ConfigureAwait(false);
            // Redirects are not followed, so a 302 throws here like any other status outside 200
            // to 299.
            var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            // An array or a bare null does parse, but ends in the same failure as broken JSON.
            var reply = JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException();
            return new(reply["data"], reply["code"]?.ToString() ?? "", reply["message"]?.ToString() ?? "");
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"The cloud did not answer within {timeout.TotalMilliseconds} ms.");
        }
        catch (JsonException)
        {
            // The parser's own message could quote a token.
            throw new InvalidDataException("The cloud's reply is not a JSON object.");
        }
    }

    private sealed class App(HttpCloud cloud, TimeSpan timeout) : ICloudApp
    {
        public Task<CloudResponse> CallFunction(string name, JsonObject payload) => cloud.Post(name, payload, timeout);
    }
}
