namespace Lanternfall.Engine;

// A label or layout takes the size of its content on each axis on which nobody else has given its node a size.
public sealed partial class Node
{
    private Vector2 fittedSize;

    internal bool Stretches(int axis) => anchorMin[axis] != anchorMax[axis];

    internal bool FitsContent(int axis) => !Stretches(axis) && (sizeOffset[axis] == 0 || sizeOffset[axis] == fittedSize[axis]);

    internal void FitTo(Vector2 content)
    {
        var (fitsX, fitsY) = (FitsContent(0), FitsContent(1));
        fittedSize = new(fitsX ? content.X : 0, fitsY ? content.Y : 0);
        SizeOffset = new(fitsX ? content.X : sizeOffset.X, fitsY ? content.Y : sizeOffset.Y);
    }
}
