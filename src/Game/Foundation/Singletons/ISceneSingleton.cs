namespace Lanternfall.Game.Foundation;

/// <summary>
/// Marks a singleton that dies with its scene even when made on demand, so that the next scene can have its own.
/// </summary>
public interface ISceneSingleton;
