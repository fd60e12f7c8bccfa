/*
 * Carries a load's progress from the queue that completes it to the caller that asked for it.
 */
namespace Lanternfall.Engine;

/// <summary>How far a load has come.</summary>
public sealed class AssetLoad
{
    internal static readonly AssetLoad Finished = new() { Fraction = 1, IsDone = true, Succeeded = true };

    public float Fraction { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool Succeeded { get; internal set; }
}
