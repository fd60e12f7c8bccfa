using System.Text.Json.Nodes;

namespace Lanternfall.Game.Online;

/// <summary>The host's way to the cloud functions.</summary>
public interface ICloudBackend
{
    /// <summary>Makes the app of the environment that the settings name.</summary>
    ICloudApp CreateApp(TimeSpan timeout);
}

public interface ICloudApp
{
    /// <summary>Fails with an exception when the transport does: no network, an HTTP error, a time-out.</summary>
    Task<CloudResponse> CallFunction(string name, JsonObject payload);
}

/// <param name="Data">What the function answered; null when it did not, and the code and message then say why.</param>
public sealed record CloudResponse(JsonNode? Data, string Code = "", string Message = "");
