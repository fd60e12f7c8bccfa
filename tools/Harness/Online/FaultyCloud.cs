using System.Text.Json.Nodes;

namespace Lanternfall.Harness;

/// <summary>
/// Stands between the game and the real cloud, and spoils the actions it is told to. Faults last until healed, also
/// across restarts.
/// </summary>
public sealed class FaultyCloud : ICloudBackend, ICloudApp
{
    private readonly Dictionary<string, Func<Func<Task<CloudResponse>>, Task<CloudResponse>>> faults = [];
    private readonly List<TaskCompletionSource> hanging = [];
    private ICloudBackend backend = null!;
    private ICloudApp app = null!;

    /// <summary>The actions that the game has asked for, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The call never arrives, and the transport fails.</summary>
    public void Fail(string action) => faults[action] = async _ =>
    {
        await Task.Yield();
        throw new HttpRequestException("The network is down.");
    };

    /// <summary>The cloud does its work, but the transport fails on the way back.</summary>
    public void LoseReply(string action) => faults[action] = async call =>
    {
        await call();
        throw new TimeoutException("The reply was lost.");
    };

    /// <summary>The call is held up until <see cref="Heal"/>.</summary>
    public void Hang(string action) => faults[action] = async call =>
    {
        hanging.Add(new());
        await hanging[^1].Task;
        return await call();
    };

    /// <summary>The call never arrives, and this is the reply's data; null gives a reply without any.</summary>
    public void Answer(string action, string? json) => faults[action] = async _ =>
    {
        await Task.Yield();
        return json == null ? new(null, "INTERNAL", "The function failed.") : new(JsonNode.Parse(json));
    };

    /// <summary>Ends every fault, and lets the calls that hang go through.</summary>
    public void Heal()
    {
        faults.Clear();
        var released = hanging.ToList();
        hanging.Clear();
        foreach (var call in released) call.SetResult();
    }

    ICloudApp ICloudBackend.CreateApp(TimeSpan timeout)
    {
        app = backend.CreateApp(timeout);
        return this;
    }

    Task<CloudResponse> ICloudApp.CallFunction(string name, JsonObject payload)
    {
        var action = (string)payload["action"]!;
        Calls.Add(action);
        Task<CloudResponse> Call() => app.CallFunction(name, payload);
        return faults.TryGetValue(action, out var fault) ? fault(Call) : Call();
    }

    internal void Wrap(ServiceRegistry services)
    {
        hanging.Clear();
        backend = services.Get<ICloudBackend>();
        services.Set<ICloudBackend>(this);
    }
}
