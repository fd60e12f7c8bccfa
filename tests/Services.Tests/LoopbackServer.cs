/*
 * Serves HTTP on a free loopback port for as long as a test needs it. The constructor picks the
 * port, starts the listener and leaves a background loop that takes one request after another.
 * Each request is added to Requests before it is answered, so a client that has its reply can rely
 * on finding it there. Dispose aborts the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanternfall.Services.Tests;

/// <summary>Gives every request the same answer, or with a null body none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(string? body, int status = 200)
    {
        // Port 0 lets the system choose a free port, which HttpListener cannot do by itself. The
        // probe must be closed before the listener can take over that port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var exchange = await listener.GetContextAsync();
                var text = await new StreamReader(exchange.Request.InputStream).ReadToEndAsync();
                Requests.Add((exchange.Request.ContentType, text));
                if (body == null) continue;
                exchange.Response.StatusCode = status;
                // Points back to this server, so a client that follows the redirect shows up as a
                // second request.
                if (status / 100 == 3) exchange.Response.RedirectLocation = Address + "elsewhere";
                exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        });
    }

    public string Address { get; }
    public List<(string? ContentType, string Body)> Requests { get; } = [];

    public void Dispose() => listener.Abort();
}
