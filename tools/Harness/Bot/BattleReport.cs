using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Harness;

/// <summary>How a battle went.</summary>
/// <param name="Seconds">In play, boss rounds included.</param>
/// <param name="Stars">Of the level, in all its battles so far.</param>
/// <param name="Revived">Whether the one free revive on offer was taken.</param>
/// <param name="BossSeconds">From the final boss's arrival to the end.</param>
/// <param name="Coins">Picked up on the field.</param>
public sealed record BattleReport(
    string Result, int Seconds, int Kills, int HeroLv, int Errors, int Supers, int Stars, bool Revived, int MostMonsters,
    int BossSeconds, int Coins)
{
    public const string Victory = "victory", Defeat = "defeat";

    [JsonIgnore]
    public bool IsVictory => Result == Victory;

    public static BattleReport FromJson(string line) =>
        JsonSerializer.Deserialize<BattleReport>(line, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
