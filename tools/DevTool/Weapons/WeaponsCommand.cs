/*
 * Compares the shipped weapons by running each through WeaponTrial at level 1, at its highest
 * level and as its super weapon, against a crowd and then a boss. Run prints a table row per
 * weapon from the Figures that Try gathers, and Measure plays each of the six battles in a game of
 * its own. The crowd figures alone decide the exit code.
 */
using System.CommandLine;

namespace Lanternfall.DevTool.Weapons;

public sealed class WeaponsCommand : IDevCommand
{
    private const float Seconds = 60;

    /// <summary>The most that the best weapon may beat the worst by.</summary>
    private const float WidestSpread = 3;

    public Command Create()
    {
        var ids =
            new Argument<string[]>("id") { Description = "The weapons to try, each with its super weapon; all if none is named" };
        var command =
            new Command("weapons", "Tries each weapon alone on one crowd and one boss, and prints its damage per second") { ids };
        command.SetAction(parsed => Run(parsed.GetValue(ids) ?? []));
        return command;
    }

    private static int Run(string[] ids)
    {
        // Ids that match nothing are dropped silently as long as another one matches. An empty
        // list must return early, because Max and Min below throw on it.
        var weapons = ShippedWeapons().Where(row => ids.Length == 0 || ids.Contains(row.id)).ToList();
        if (weapons.Count == 0)
        {
            Console.Error.WriteLine("There is no such weapon.");
            return 1;
        }
        Console.WriteLine("| weapon | crowd: level 1 | maxed | super | boss: level 1 | maxed | super |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|");
        List<Figures> crowd = [];
        foreach (var weapon in weapons)
        {
            crowd.Add(Try(weapon, Opposition.Crowd));
            Console.WriteLine($"| {weapon.id} {weapon.skillName} | {crowd[^1]} | {Try(weapon, Opposition.Boss)} |");
        }
        // With maxed weapons at 90, 50 and 30 the spread is 3.00, which still passes; a single
        // weapon gives 1.
        var spread = crowd.Max(each => each.Maxed) / crowd.Min(each => each.Maxed);
        // The smallest gain counts, so one super that fails to beat its source fails the whole
        // run.
        var leastGain = crowd.Min(each => each.Super / each.Maxed);
        Console.WriteLine($"\nOn the crowd, the best maxed weapon deals {spread:0.00} times the worst,"
            + $" and each super at least {leastGain:0.00} times its source.");
        return spread <= WidestSpread && leastGain > 1 ? 0 : 1;
    }

    private static List<SkillConfig> ShippedWeapons()
    {
        using var game = TestGame.Loaded();
        // Only rows that can be synthesised are kept, since Try needs their resultSkillId. The
        // list is filled before the game is disposed.
        return [.. ConfigManager.Instance.SkillConfigData.GetAll().Where(row => row.skillSynthesis.canSynthesis)];
    }

    /// <summary>
    /// The super is measured at level 1, so it has to beat the maxed source without any upgrades.
    /// </summary>
    private static Figures Try(SkillConfig weapon, Opposition opposition) => new(
        Measure(weapon.id, 1, opposition), Measure(weapon.id, weapon.maxLv, opposition),
        Measure(weapon.skillSynthesis.resultSkillId, 1, opposition));

    private static float Measure(string skillId, int level, Opposition opposition)
    {
        var trial = new WeaponTrial(new(), skillId, level, opposition);
        using var game = trial.Game;
        trial.Run(Seconds);
        // The damage is divided by the frames played, so this must follow Run; it is read before
        // the game is disposed.
        return trial.DamagePerSecond;
    }

    private sealed record Figures(float First, float Maxed, float Super)
    {
        /// <summary>
        /// Fills three cells of the table, in the order of the header that Run prints.
        /// </summary>
        public override string ToString() => $"{First:0.0} | {Maxed:0.0} | {Super:0.0}";
    }
}
