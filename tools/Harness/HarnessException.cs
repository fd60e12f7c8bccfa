namespace Lanternfall.Harness;

/// <summary>The game did not do what a test or tool was counting on.</summary>
public sealed class HarnessException(string message) : Exception(message);
