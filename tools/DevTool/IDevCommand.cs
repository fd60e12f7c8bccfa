using System.CommandLine;

namespace Lanternfall.DevTool;

/// <summary>One command of <c>./dev</c>. Every class that implements this is listed by itself.</summary>
public interface IDevCommand
{
    Command Create();
}
