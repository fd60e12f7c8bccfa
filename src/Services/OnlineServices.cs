using Microsoft.Extensions.Logging;

namespace Lanternfall.Services;

/// <summary>Puts a working implementation behind each of the game's online interfaces. Dispose it after the world.</summary>
public sealed class OnlineServices : IDisposable
{
    private readonly Worker worker;
    private readonly IDisposable cloud;

    /// <param name="durable">False spares the waits for the disk, where nothing has to outlast a power cut.</param>
    public OnlineServices(Host host, OnlineSettings settings, Worker worker, bool durable = true)
    {
        this.worker = worker;
        if (settings.CloudEndpoint == "")
        {
            Embedded = new(new(host.Data, durable), host.Content, worker);
            cloud = Embedded;
        }
        else
        {
            var endpoint = new Uri(settings.CloudEndpoint);
            cloud = new HttpCloud(endpoint, settings.CloudEnvironmentId);
            host.Logger.RecordsKeptBy(endpoint.Host);
        }

        var analytics = new AnalyticsFile(host.Data, host.Clock, worker, host.Logger);
        var account = new LocalAccount(host.Data, worker, analytics, Embedded?.Database);
        host.Services
            .Set(settings)
            .Set((ICloudBackend)cloud)
            .Set<ITapDB>(analytics)
            .Set<ITapSdk>(account)
            .Set<IAntiAddictionUIKit>(new OpenPlayTimeCheck())
            .Set<IChannelBridge>(new LocalChannel(worker, account, Embedded?.Database, host.Logger));
    }

    /// <summary>Null when the cloud is a remote one.</summary>
    public EmbeddedCloud? Embedded { get; }

    public void Dispose()
    {
        worker.Finish();
        cloud.Dispose();
    }
}
