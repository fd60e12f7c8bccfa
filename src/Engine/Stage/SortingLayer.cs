namespace Lanternfall.Engine;

/// <summary>The stage from back to front. Inside a layer the order decides, and then what stands lower is in front.</summary>
public enum SortingLayer : byte
{
    Ground,

    /// <summary>What lies flat on the ground: auras, warnings, fire, shadows.</summary>
    Floor,

    Pickups,

    /// <summary>Whatever stands: creatures, obstacles, scenery.</summary>
    Figures,

    Effects,

    /// <summary>Numbers and bars.</summary>
    Overlay,
}
