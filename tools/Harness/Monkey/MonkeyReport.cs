namespace Lanternfall.Harness;

/// <param name="Panels">The classes of the panels that were on the screen.</param>
/// <param name="Failure">What ended the run early, with the moves that led to it.</param>
public sealed record MonkeyReport(int Taps, IReadOnlyCollection<string> Panels, string? Failure);
