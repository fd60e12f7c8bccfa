namespace Lanternfall.Game.Progression;

/// <summary>The lobby's pages, from left to right.</summary>
public enum LobbyTabEnum
{
    /// <summary>The shop.</summary>
    Prop = 0,

    /// <summary>The map copies.</summary>
    Card = 1,

    /// <summary>The adventure.</summary>
    Room = 2,

    /// <summary>The talents.</summary>
    Task = 3,

    /// <summary>The hero and the equipment.</summary>
    Role = 4,
}
