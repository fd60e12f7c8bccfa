namespace Lanternfall.Engine;

/// <summary>Something that shows a cut-out figure, on the stage or in the interface.</summary>
public interface ISkeletonView
{
    Skeleton Skeleton { get; }
}
