namespace Lanternfall.Game.Foundation;

/// <summary>The opener's call-backs: one when the panel has opened, one (once) when it closes.</summary>
public sealed record UIOpenCloseCb(Action? OnOpen = null, Action? OnClose = null);
