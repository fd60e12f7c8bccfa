namespace Lanternfall.Engine;

/// <summary>A component that sizes its node or places its children in the layout step.</summary>
internal interface IArranger
{
    /// <summary>Called every frame, so it must cost nothing while nothing has changed.</summary>
    void Arrange();
}
