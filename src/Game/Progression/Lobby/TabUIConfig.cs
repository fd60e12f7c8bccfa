namespace Lanternfall.Game.Progression;

/// <summary>One page of the lobby.</summary>
/// <param name="zIndex">Pages with a lower one are drawn first.</param>
public sealed record TabUIConfig(LobbyTabEnum tabEnum, string uiPath, int zIndex = 0, bool showTopUI = true);
