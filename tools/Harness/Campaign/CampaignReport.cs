using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Harness;

/// <summary>How a campaign went.</summary>
/// <param name="LastLevel">The furthest main level won, as chapter x 100 + level; 0 for none.</param>
/// <param name="Battles">Fought to the end; sweeps do not count.</param>
public sealed record CampaignReport(int LastLevel, int Days, int Battles, int Errors, [property: JsonIgnore] bool HasFinished)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
