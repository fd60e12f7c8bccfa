/*
 * Builds the seed option and turns its text into numbers; the parser goes through the shared
 * number check, which reports bad text as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Lanternfall.DevTool;

internal static class NumberOptions
{
    public static Option<int[]> Seeds() => new("--seed", "--seeds")
    {
        Description = "A seed N, or the seeds A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = SeedRange,
    };

    public static int[] Numbers(ArgumentResult result, IEnumerable<string> texts)
    {
        if (texts.FirstOrDefault(text => !int.TryParse(text, out _)) is not { } odd) return [.. texts.Select(int.Parse)];
        result.AddError($"\"{odd}\" is not a number.");
        return [0];
    }

    private static int[] SeedRange(ArgumentResult result)
    {
        // "3-7" gives 3 to 7, and so does "7-3"; a lone "5" gives itself. After an error the array
        // is [0], so Min and Max still have an element.
        var ends = Numbers(result, result.Tokens[0].Value.Split('-', 2));
        return [.. Enumerable.Range(ends.Min(), ends.Max() - ends.Min() + 1)];
    }
}
