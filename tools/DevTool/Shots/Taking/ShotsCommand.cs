/*
 * Turns the command line into a run that writes one PNG for each chosen shot. Run collects the
 * shots of all sets, picks those that match, and lets Take stage, draw and save them one after
 * another with a shared Studio. Faults are gathered in a list instead of stopping the run, then
 * printed to the error stream, and any fault makes the exit code 1.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Lanternfall.Desktop;
using Lanternfall.DevTool.Screen;

namespace Lanternfall.DevTool.Shots;

/// <summary><c>./dev shots</c>: pictures of the game's screens, through the real renderer.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var keys = new Argument<string[]>("KEY") { Description = "Beginnings of keys, with * and ? if you like; none takes all" };
        var montage = new Option<bool>("--montage", "-m") { Description = "Also put the shots side by side in montage.png" };
        var command = new Command("shots", "Write a 720 x 1280 picture of each scene and panel") { folder, keys, montage };
        command.SetAction(given =>
        {
            var faults = Run(given.GetRequiredValue(folder).FullName, given.GetValue(keys) ?? [], given.GetValue(montage));
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Run(string folder, string[] patterns, bool montage)
    {
        var all = Discovery.All<IShotSet>().SelectMany(set => set.Shots).ToList();
        // A shot that several patterns match is taken once, in the order of the patterns.
        var chosen = patterns.Length == 0 ? all : [.. patterns.SelectMany(pattern => Matching(all, pattern)).Distinct()];
        // These checks look at the whole set, not just the chosen shots. Missing screens are
        // reported only when no pattern was given.
        List<string> faults =
        [
            .. all.CountBy(shot => shot.Key).Where(key => key.Value > 1).Select(key => $"Two shots have the key {key.Key}."),
            .. patterns.Where(pattern => !Matching(all, pattern).Any()).Select(pattern => $"No shot matches {pattern}."),
            .. patterns.Length > 0 ? [] : ScreensWithoutShot(all).Select(key => $"The template {key} has no shot."),
        ];
        try
        {
            Directory.CreateDirectory(folder);
            using var studio = new Studio(ContentFolder.Shipped);
            foreach (var shot in chosen)
                if (Take(shot, studio, PathOf(shot)) is { } fault) faults.Add($"The shot {shot.Key} failed: {fault}");
            // Take deletes the old picture first, so a file found here comes from this run.
            var written = chosen.Where(shot => File.Exists(PathOf(shot))).Select(shot => shot.Key).ToList();
            Console.WriteLine($"{written.Count} of {chosen.Count} shots are in {folder}");
            if (montage) Montage.Write(folder, written);
        }
        catch (StartupException obstacle)
        {
            // Ends the whole run, unlike a failure inside a shot, which Take turns into a fault
            // before going on.
            faults.Add(obstacle.Message);
        }
        return faults;

        string PathOf(Shot shot) => Path.Combine(folder, shot.Key + ".png");
    }

    /// <summary>
    /// The added star makes each pattern a beginning, and case is ignored: "stage" picks
    /// stage-figures and stage-crowd.
    /// </summary>
    private static IEnumerable<Shot> Matching(List<Shot> shots, string pattern) =>
        shots.Where(shot => FileSystemName.MatchesSimpleExpression(pattern + "*", shot.Key));

    /// <summary>
    /// The dash matters: a shot "Key-state" covers the template "Key", but "KeyOther" does not.
    /// </summary>
    private static IEnumerable<string> ScreensWithoutShot(List<Shot> shots) =>
        TemplateCatalog.Of(typeof(GameEntry).Assembly).Values.Where(IsScreen).Select(template => template.Key)
            .Where(key => !shots.Any(shot => shot.Key == key || shot.Key.StartsWith(key + "-")))
            .Order();

    private static bool IsScreen(Template template) =>
        template.Key.EndsWith("Scene")
            || template.GetType().GenericTypeArguments is [var root] && root.IsAssignableTo(typeof(UIBase));

    /// <returns>What went wrong, if anything. After a logged error the picture is still written, to help find it.</returns>
    private static string? Take(Shot shot, Studio studio, string path)
    {
        File.Delete(path);
        try
        {
            using var staged = shot.Stage(new() { Font = studio.Font });
            var list = new DrawList();
            staged.World.Draw(list);
            studio.Take(list).SavePng(path);
            return null;
        }
        catch (Exception failure)
        {
            // If staging throws, there is no world yet for the using to dispose, so the one left
            // running is ended here before the next shot starts.
            if (World.IsRunning) World.Current.Dispose();
            return failure.ToString();
        }
    }
}
