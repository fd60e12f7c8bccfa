namespace Lanternfall.Game.Battle;

/// <summary>The boss that <see cref="UIBossTip"/> shows, and the battle level in which its defeats are counted.</summary>
public sealed record UIBossTip_UIData(string monsterId, string levelId, bool showBossTime);
