namespace Lanternfall.Game.Battle;

/// <summary>The boss that the panel "BoosTip_Panel" shows, and the battle level in which its defeats are counted.</summary>
public sealed record UIBossTip_UIData(string monsterId, string levelId, bool showBossTime);
