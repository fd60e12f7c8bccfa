namespace Lanternfall.DevTool.Shots;

/// <summary>One picture of <c>./dev shots</c>.</summary>
/// <param name="Key">Names the file: the key of the template shown, and for a further state of it <c>Key-state</c>.</param>
/// <param name="Stage">Starts a world from the setup and plays it up to the moment to be drawn.</param>
public sealed record Shot(string Key, Func<WorldSetup, HeadlessWorld> Stage);
